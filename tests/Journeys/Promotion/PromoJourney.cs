using Corvane;
using Kerbside.Workbench.PromoServer;

namespace Kerbside.Journeys.Promotion;

/// <summary>A headless game pointed at a sample promotion server started for the test.</summary>
public sealed class PromoJourney : IAsyncDisposable
{
    PromoJourney(PromoServer server, GameHost host)
    {
        Server = server;
        Host = host;
    }

    public PromoServer Server { get; }

    public GameHost Host { get; }

    public static async Task<PromoJourney> Start(PromoServerMode mode = PromoServerMode.Normal)
    {
        var server = await PromoServer.StartAsync(mode);
        var host = GameHost.Start(Register, "promotion-journeys");
        Settings.Set("promotion.address", server.Address);
        Settings.Set("promotion.appKey", server.AppKey);
        Settings.Set("promotion.appSecretId", server.AppSecretId);
        Settings.Set("promotion.androidStoreWebHost", "store.example");
        PromotSettings.Reload();
        ServerConnector.DeviceId = "device-1";
        return new PromoJourney(server, host);
    }

    /// <summary>Something to run routines on.</summary>
    public Runner Runner() => new SceneObject("Runner").Add<Runner>();

    /// <summary>
    /// Steps frames until the condition holds, letting the network finish between frames: the test waits on the
    /// server's answers, never on a clock. False when it has not held within the frames allowed.
    /// </summary>
    public async Task<bool> Until(Func<bool> done, int frames = 600)
    {
        for (var i = 0; i < frames; i++)
        {
            if (done())
                return true;
            await Task.WhenAll(WebRequest.InFlight.Select(r => r.Finished));
            Host.Step();
        }
        return done();
    }

    public IEnumerable<string> Lines(string part) =>
        Host.LogLines.Where(l => l.Contains(part, StringComparison.Ordinal));

    public async ValueTask DisposeAsync()
    {
        Host.Dispose();
        await Server.DisposeAsync();
    }

    static void Register() => Scenes.AddToBuild(new SceneDefinition("Promo", _ => { }));
}

public sealed class Runner : Component { }
