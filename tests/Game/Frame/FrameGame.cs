namespace Kerbside.Game.Tests.Frame;

/// <summary>Starts a headless game with the real content, for the frame's tests.</summary>
static class FrameGame
{
    /// <summary>The game data and the frame's templates, without scenes, so that nothing changes scene under a test.</summary>
    public static GameHost Start() => GameHost.Start(Content);

    static void Content()
    {
        GameDataResource.Register();
        FrameContent.RegisterResources();
    }

    public static bool Logged(this GameHost host, string text) =>
        host.LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));
}
