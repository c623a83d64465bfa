namespace Kerbside.Game;

/// <summary>A shelter: no rain falls on the bus while it stands under it.</summary>
public sealed class NoRainTrigger : ProbeTrigger
{
    public SceneChanger? sceneChanger;

    protected override void ProbeEntered() => sceneChanger?.StopRain();

    protected override void ProbeLeft() => sceneChanger?.StartRain();
}
