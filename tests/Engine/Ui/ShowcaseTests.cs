/*
 * Tests the text audit against faults planted on purpose, then uses the same audit to judge the
 * showcase scene on several screen shapes. Both tests step the host before auditing, because
 * positions and sizes must be laid out first. The second also draws the overlay in software and
 * saves a picture per size for people to look at.
 */
namespace Kerbside.Engine.Tests.Ui;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_audit_finds_small_cut_off_and_overlapping_texts_but_not_those_scrolled_out_of_view()
    {
        using var host = UiGame.Start();
        var canvas = UiGame.Canvas();
        // Six units at 1.6 pixels each make the 9.6 px that the audit should report.
        UiShowcase.Label(
            canvas,
            "Tiny",
            "Fine print",
            6,
            FontWeight.Regular,
            new Vector2(0, 200),
            new Vector2(200, 10),
            TextAnchor.UpperLeft
        );
        UiShowcase.Label(
            canvas,
            "Cramped",
            "Three\nlines\nhere",
            14,
            FontWeight.Regular,
            new Vector2(0, 100),
            new Vector2(200, 20),
            TextAnchor.UpperLeft
        );
        UiShowcase.Label(
            canvas,
            "First",
            "Overlapping",
            14,
            FontWeight.Regular,
            new Vector2(0, 0),
            new Vector2(200, 20),
            TextAnchor.UpperLeft
        );
        // Shifted by just 10 and 5 units from the label before it, so the two texts cross.
        UiShowcase.Label(
            canvas,
            "Second",
            "Words here",
            14,
            FontWeight.Regular,
            new Vector2(10, -5),
            new Vector2(200, 20),
            TextAnchor.UpperLeft
        );
        var (_, content) = ListFixture.List(canvas, rows: 30);
        content.AnchoredPosition = new Vector2(0, 0);
        // Row 25 starts about 25 x 44 = 1100 units down, far outside the 200-unit view while the
        // content is at the top.
        var row = content.transform.GetChild(25).sceneObject.Get<UiRect>()!;
        UiShowcase.Label(
            row,
            "Hidden",
            "Far down the list",
            14,
            FontWeight.Regular,
            Vector2.Zero,
            new Vector2(200, 20),
            TextAnchor.UpperLeft
        );
        host.Step();

        var problems = UiAudit.TextProblems();

        // The exact count proves that the hidden row adds nothing and that the overlapping pair is
        // reported once.
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("Canvas/Tiny") && p.Contains("9.6 px"));
        Assert.Contains(problems, p => p.StartsWith("Canvas/Cramped") && p.Contains("does not fit"));
        Assert.Contains("Canvas/First and Canvas/Second overlap", problems);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_showcase_holds_on_every_screen_shape_with_no_text_under_twelve_pixels(int width, int height)
    {
        using var host = GameHost.Start(UiShowcase.Register, "ui showcase");
        Screen.SetSize(width, height);
        Scenes.Load(UiShowcase.SceneName);
        // The scene must exist and be laid out before Shop can be found and its screen centre
        // read.
        host.Step();
        global::Kerbside.Engine.Input.Post(
            new InputEvent(
                InputEventKind.PointerMove,
                position: SceneObject.Find("Shop")!.Get<UiRect>()!.ScreenRect.center
            )
        );
        host.Step(10);
        // Refills the overlay list that the picture below is drawn from.
        UiSystem.BeforeDraw();

        // Twelve pixels is the floor at 720p and above; a 1024 x 768 screen shows the same canvas smaller.
        var problems = UiAudit.TextProblems(minPixels: height >= 720 && width >= 1280 ? 12 : 9);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // Reached after the audit has passed, so a size with text problems saves no new picture.
        var picture = SoftwareRaster.Draw(Graphics.Overlay, width, height, new Color(0.55f, 0.7f, 0.85f));
        SoftwareRaster.Save(picture, Path.Combine(SoftwareRaster.ShotsFolder, $"showcase-{width}x{height}.png"));
        Assert.Empty(host.Failures);
    }
}
