namespace Kerbside.Game.Tests.Frame;

/// <summary>Starts a headless game with the real content, for the frame's tests.</summary>
static class FrameGame
{
    public static GameHost Start() => GameHost.Start(GameContent.Register);

    public static bool Logged(this GameHost host, string text) =>
        host.LogLines.Any(line => line.Contains(text, StringComparison.Ordinal));
}
