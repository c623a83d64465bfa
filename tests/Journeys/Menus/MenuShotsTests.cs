using Kerbside.Desktop;
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>Pictures of the garage, its popups and the level list, drawn by the real renderer without a display.</summary>
public sealed class MenuShotsTests
{
    [Fact]
    public void Every_menu_screen_is_drawn()
    {
        var folder =
            Environment.GetEnvironmentVariable("KERBSIDE_SHOTS")
            ?? Path.Combine(Path.GetTempPath(), "kerbside-menu-shots");
        Directory.CreateDirectory(folder);
        var (shape, width, height) = Environment.GetEnvironmentVariable("KERBSIDE_SHOT_SHAPE") switch
        {
            "4x3" => ("4x3", 960, 720),
            "21x9" => ("21x9", 1680, 720),
            _ => ("16x9", 1280, 720),
        };
        using var renderer = OffscreenRenderer.TryStart(width, height, out var problem);
        if (renderer is null)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
            return;
        }
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        Scenes.Load("Garage");
        game.Run(2.5);
        Save(renderer, folder, shape, "garage-daily");
        player.Click("Close");
        game.Run(0.4);
        Save(renderer, folder, shape, "garage");
        player.Click("Part_1");
        game.Run(0.3);
        Save(renderer, folder, shape, "part-popup");
        player.Click("Close");
        player.Click("WheelTab");
        game.Run(0.4);
        Save(renderer, folder, shape, "garage-wheels");
        player.Click("UpgradeTab");
        game.Run(0.4);
        Save(renderer, folder, shape, "garage-upgrade");
        player.Click("Next");
        game.Run(0.4);
        Save(renderer, folder, shape, "garage-locked");
        player.Click("BuyBus");
        game.Run(0.3);
        Save(renderer, folder, shape, "dialog");
        player.Click("No");
        player.Click("Previous");
        player.Click("Play");
        game.Run(0.4);
        Save(renderer, folder, shape, "modes");
        player.Click("Career");
        player.WaitForScene("LevelSelect");
        game.Run(1.6);
        Save(renderer, folder, shape, "levels");
        Scenes.Load("Shop");
        game.Run(0.6);
        Save(renderer, folder, shape, "shop");
        Assert.Empty(game.Failures);
    }

    static void Save(OffscreenRenderer renderer, string folder, string shape, string screen) =>
        File.WriteAllBytes(Path.Combine(folder, $"{screen}-{shape}.png"), ImageCodec.EncodePng(renderer.Capture()));
}
