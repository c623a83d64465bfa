namespace Kerbside.Engine.Tests.Tweening;

/// <summary>A headless game with nothing of its own in it, stepped at 60 frames a second.</summary>
public static class TweenGame
{
    public static GameHost Start() => GameHost.Start(static () => { }, "tweening");

    /// <summary>Runs whole frames for the seconds given; a tween made between frames moves by every one of them.</summary>
    public static void Play(this GameHost host, double seconds) => host.Step((int)Math.Round(seconds * 60));
}
