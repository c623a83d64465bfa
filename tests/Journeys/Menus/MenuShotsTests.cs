/*
 * Runs the menus in a headless game and has MenuShots draw them; after a screen is drawn, the
 * callback captures the renderer's picture and writes it as a PNG named after screen and shape.
 * Problems gather in the verdict and in the game's failure list, and both must end empty.
 */
using Kerbside.Desktop;

namespace Kerbside.Journeys.Menus;

/// <summary>Pictures of every menu screen, drawn by the real renderer without a display, as the shots command draws them.</summary>
public sealed class MenuShotsTests
{
    [Fact]
    public void Every_menu_screen_is_drawn()
    {
        var folder =
            Environment.GetEnvironmentVariable("KERBSIDE_SHOTS")
            ?? Path.Combine(Path.GetTempPath(), "kerbside-menu-shots");
        Directory.CreateDirectory(folder);
        // The shape sets only the width, since the height stays at 720: 4x3 gives 960, 21x9 gives
        // 1680, and an unset or unknown value falls back to 1280.
        var (shape, width, height) = Environment.GetEnvironmentVariable("KERBSIDE_SHOT_SHAPE") switch
        {
            "4x3" => ("4x3", 960, 720),
            "21x9" => ("21x9", 1680, 720),
            _ => ("16x9", 1280, 720),
        };
        using var renderer = OffscreenRenderer.TryStart(width, height, out var problem);
        if (renderer is null)
        {
            // With no renderer, the test fails where CI holds a non-empty value, giving the
            // renderer's own reason; elsewhere it passes without drawing.
            Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
            return;
        }
        using var game = GameHost.Start(GameContent.Register);
        var verdict = new Verdict("menu shots");
        MenuShots.Draw(
            game,
            screen =>
                File.WriteAllBytes(
                    Path.Combine(folder, $"{screen}-{shape}.png"),
                    ImageCodec.EncodePng(renderer.Capture())
                ),
            verdict
        );
        Assert.Empty(verdict.Problems);
        Assert.Empty(game.Failures);
    }
}
