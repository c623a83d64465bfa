namespace Kerbside.Game;

/// <summary>Wins the level when it starts; the node itself stays running.</summary>
public sealed class SuccessNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        Broadcaster.Post("MissionComplete", this);
    }
}
