/*
 * Walks once through the splash, cover, settings, exit dialog, help and loading screens and writes
 * a PNG of each. The shape comes from sizes, the renderer is started before the game, and Save
 * captures the picture as it stands, so enough frames must run before each call.
 */
using Kerbside.Desktop;

namespace Kerbside.Journeys.Frame;

/// <summary>Pictures of the frame's screens at 4:3, 16:9 and 21:9, drawn by the real renderer without a display.</summary>
public sealed class FrameShotsTests
{
    // One renderer a process: the shape comes from KERBSIDE_SHOT_SHAPE (4x3, 16x9 or 21x9), 16:9 by default.
    static readonly (string name, int width, int height)[] shapes =
    [
        ("4x3", 960, 720),
        ("16x9", 1280, 720),
        ("21x9", 1680, 720),
    ];

    /// <summary>
    /// Holds one shape a run: "4x3" gives 960 by 720, while an unset or unknown name falls back to
    /// the second entry, 16x9. Pictures of all three shapes take three runs.
    /// </summary>
    static (string name, int width, int height)[] sizes =>
        [shapes.FirstOrDefault(s => s.name == Environment.GetEnvironmentVariable("KERBSIDE_SHOT_SHAPE"), shapes[1])];

    [Fact]
    public void Every_frame_screen_is_drawn_at_every_shape()
    {
        var folder =
            Environment.GetEnvironmentVariable("KERBSIDE_SHOTS")
            ?? Path.Combine(Path.GetTempPath(), "kerbside-frame-shots");
        Directory.CreateDirectory(folder);
        foreach (var (shape, width, height) in sizes)
        {
            using var renderer = OffscreenRenderer.TryStart(width, height, out var problem);
            if (renderer is null)
            {
                // With CI unset or empty, a machine that cannot start the renderer passes without
                // pictures; with CI set, the test fails and shows the problem.
                Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
                return;
            }
            // Declared after the renderer and so disposed before it, which keeps the renderer
            // alive for as long as the game runs.
            using var game = GameHost.Start(GameContent.Register);
            var player = new Player(game);
            game.Run(0.8);
            Save(renderer, folder, shape, "splash");
            player.WaitForScene("Cover");
            Save(renderer, folder, shape, "cover");
            player.Click("Settings");
            game.Run(0.4);
            Save(renderer, folder, shape, "settings");
            player.Click("Close");
            game.Run(0.4);
            player.Press(Key.Escape);
            game.Run(0.2);
            Save(renderer, folder, shape, "exit");
            player.Click("Stay");
            player.Click("Play");
            player.WaitForScene("Help");
            Save(renderer, folder, shape, "help");
            // Names the scene that Loading leads to, so it is set before that scene is loaded.
            Loading.loadName = "Cover";
            Scenes.Load("Loading");
            game.Run(0.5);
            Save(renderer, folder, shape, "loading");
            Assert.Empty(game.Failures);
        }
    }

    /// <summary>
    /// The name joins screen and shape, as in cover-16x9.png, so runs of different shapes share a
    /// folder and a repeated run overwrites its own pictures.
    /// </summary>
    static void Save(OffscreenRenderer renderer, string folder, string shape, string screen)
    {
        var picture = renderer.Capture();
        File.WriteAllBytes(Path.Combine(folder, $"{screen}-{shape}.png"), ImageCodec.EncodePng(picture));
    }
}
