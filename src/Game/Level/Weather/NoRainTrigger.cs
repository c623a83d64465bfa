namespace Kerbside.Game;

/// <summary>A shelter: no rain falls on the bus while it stands under it.</summary>
public sealed class NoRainTrigger : ProbeTrigger
{
    /// <summary>The scene's weather; a shelter built with the world, before the weather exists, finds it when the bus first comes.</summary>
    public SceneChanger? sceneChanger;

    SceneChanger? Weather => sceneChanger ??= World.FindFirst<SceneChanger>();

    protected override void ProbeEntered() => Weather?.StopRain();

    protected override void ProbeLeft() => Weather?.StartRain();
}
