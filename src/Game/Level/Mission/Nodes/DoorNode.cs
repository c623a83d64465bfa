namespace Kerbside.Game;

/// <summary>Opens or closes the bus's door panel, then moves on.</summary>
public sealed class DoorNode : MissionNode
{
    public bool isOpen = true;

    public override void MissionStart()
    {
        base.MissionStart();
        if (isOpen)
        {
            UITween.ShowTween("Door");
            Sounds.Play("Door_Open");
        }
        else
            UITween.HideTween("Door");
        MissionComplete();
    }
}
