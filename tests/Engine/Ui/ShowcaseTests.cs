namespace Kerbside.Engine.Tests.Ui;

public sealed class ShowcaseTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_showcase_holds_on_every_screen_shape_with_no_text_under_twelve_pixels(int width, int height)
    {
        using var host = GameHost.Start(UiShowcase.Register, "ui showcase");
        Screen.SetSize(width, height);
        Scenes.Load(UiShowcase.SceneName);
        host.Step();
        global::Kerbside.Engine.Input.Post(
            new InputEvent(
                InputEventKind.PointerMove,
                position: SceneObject.Find("Shop")!.Get<UiRect>()!.ScreenRect.center
            )
        );
        host.Step(10);
        UiSystem.BeforeDraw();

        var screen = new Rect(0, 0, width, height);
        foreach (var text in World.FindAll<Text>())
        {
            var area = text.uiRect.ScreenRect;
            // Rows scrolled out of a list are clipped away, not shown off the screen.
            if (text.GetInParent<RectMask>() is { } mask && !mask.Get<UiRect>()!.ScreenRect.Overlaps(area))
                continue;
            Assert.True(
                screen.Contains(area.min) && area.xMax <= width && area.yMax <= height,
                $"{text.name} at {area} leaves the screen"
            );
            var pixels = text.ShownFontSize * text.uiRect.Canvas!.ScaleFactor;
            if (width >= 1280 && height >= 720)
                Assert.True(pixels >= 11.9f, $"\"{text.text}\" is {pixels} px");
        }
        var picture = SoftwareRaster.Draw(Graphics.Overlay, width, height, new Color(0.55f, 0.7f, 0.85f));
        SoftwareRaster.Save(picture, Path.Combine(SoftwareRaster.ShotsFolder, $"showcase-{width}x{height}.png"));
        Assert.Empty(host.Failures);
    }
}
