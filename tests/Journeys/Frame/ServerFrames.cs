namespace Kerbside.Journeys.Frame;

/// <summary>Frames of a game that talks to the sample promotion server, which answers on threads of its own.</summary>
static class ServerFrames
{
    /// <summary>Steps frames until <paramref name="done"/> holds, letting the server answer between them.</summary>
    public static async Task<bool> Until(GameHost game, Func<bool> done, int frames = 1500)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            await Task.WhenAll(WebRequest.InFlight.Select(r => r.Finished));
            game.Step();
        }
        return done();
    }
}
