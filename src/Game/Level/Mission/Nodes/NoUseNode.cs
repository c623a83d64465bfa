namespace Kerbside.Game;

/// <summary>A pass-through step: it completes as soon as it starts.</summary>
public sealed class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }
}
