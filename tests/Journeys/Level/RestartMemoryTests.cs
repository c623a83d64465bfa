using Kerbside.Desktop;
using Kerbside.Tests;

namespace Kerbside.Journeys.Level;

/// <summary>Playing a level again and again must not pile up memory, in the process or on the graphics card.</summary>
public sealed class RestartMemoryTests
{
    const int Restarts = 100;

    // The first restarts fill caches that are made once (the loading screen, pictures and letters first drawn).
    const int Settle = 10;

    [NeedsFact(Need.OpenGl)]
    public void A_hundred_restarts_of_a_level_grow_neither_memory_nor_what_the_card_holds()
    {
        // The renderer sets the screen's size; tests that come later find it as it was.
        var (width, height) = (Screen.width, Screen.height);
        try
        {
            PlayAgainAndAgain();
        }
        finally
        {
            Screen.SetSize(width, height);
        }
    }

    static void PlayAgainAndAgain()
    {
        using var renderer =
            OffscreenRenderer.TryStart(320, 180, out var problem)
            ?? throw new InvalidOperationException("No OpenGL 3.3 context: " + problem);
        using var game = GameHost.Start(GameContent.Register, "game");
        // The host keeps every line of the log, which would grow by itself; here only the faults are kept.
        var faults = new FaultsOnly();
        Platform.LogSink = faults;
        var player = new Player(game);
        player.WaitForScene("Cover");
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        WaitForLevel(game, null);
        renderer.Capture();

        (long bytes, (int buffers, int textures, int programs) card) settled = default;
        for (var i = 1; i <= Restarts; i++)
        {
            var before = CarParkGameRule.single;
            CloseAd(player);
            player.Click("Pause");
            CloseAd(player);
            player.Click("Restart");
            WaitForLevel(game, before);
            renderer.Capture();
            if (i == Settle)
                settled = Measure(renderer);
        }
        var end = Measure(renderer);

        Assert.Empty(game.Failures);
        Assert.Empty(faults.lines);
        Assert.True(
            end.bytes - settled.bytes < 512 << 10,
            $"Managed memory grew from {settled.bytes >> 10} KiB to {end.bytes >> 10} KiB"
        );
        Assert.True(
            end.card.buffers - settled.card.buffers <= 8 && end.card.textures - settled.card.textures <= 4,
            $"The card held {settled.card} after {Settle} restarts and {end.card} after {Restarts}"
        );
        Assert.Equal(settled.card.programs, end.card.programs);
    }

    // An interstitial comes now and then at the level's start or at the pause, as it does for the player.
    static void CloseAd(Player player)
    {
        if (((OfflineAdNetwork)Engine.Ads.Network).Showing != AdShowing.None)
            player.Click("CloseAd");
    }

    static void WaitForLevel(GameHost game, CarParkGameRule? before)
    {
        Assert.True(
            game.RunUntil(() => CarParkGameRule.single is { } rule && rule != before && rule.userCar is not null, 20),
            $"The level did not start again; the scene is {Scenes.Active.name}"
        );
        game.Run(0.5);
    }

    sealed class FaultsOnly : ILogSink
    {
        public readonly List<string> lines = [];

        public void Write(LogLevel level, string line)
        {
            if (level >= LogLevel.Error)
                lines.Add(line);
        }
    }

    /// <summary>What is alive after a full collection, once the renderer has given back what was let go.</summary>
    static (long bytes, (int buffers, int textures, int programs) card) Measure(OffscreenRenderer renderer)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        // The card's objects of collected meshes and pictures are deleted at the start of the next frame.
        renderer.Capture();
        return (GC.GetTotalMemory(forceFullCollection: true), renderer.LiveGpuObjects);
    }
}
