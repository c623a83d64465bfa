/*
 * Checks how text is measured, wrapped, fitted, marked up and turned into glyph quads. Most tests
 * put labels on a canvas and read either the label's own figures or the quads in the overlay list.
 * The overlay is refilled by UiSystem.BeforeDraw, so the tests that count or inspect quads call it
 * after each change and before reading.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class TextTests
{
    /// <summary>
    /// The setup action runs after the defaults, so it can replace the font size of 20.
    /// </summary>
    static Text Label(Component parent, string text, Vector2 box, Action<Text>? setup = null)
    {
        var rect = Element("Label", parent, Vector2.Zero, box);
        return rect.sceneObject.Add<Text>(t =>
        {
            t.text = text;
            t.fontSize = 20;
            setup?.Invoke(t);
        });
    }

    const string Long = "Park the bus inside the glowing box and wait for the passengers to climb aboard";

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits_and_lets_a_short_one_grow()
    {
        using var host = Start();
        var canvas = Canvas();
        var tight = Label(
            canvas,
            Long,
            new Vector2(200, 60),
            t =>
            {
                t.bestFit = true;
                t.minSize = 6;
                t.maxSize = 40;
            }
        );
        var roomy = Label(
            canvas,
            "Go",
            new Vector2(200, 60),
            t =>
            {
                t.bestFit = true;
                t.maxSize = 30;
            }
        );
        host.Step();

        Assert.InRange(tight.ShownFontSize, 6, 15);
        // preferredHeight is measured at the label's own size of 20, not at the shrunken size that
        // is shown.
        Assert.True(tight.preferredHeight > 60, "at its own size the text would overflow");
        Assert.True(tight.LineCount >= 3);
        // The short text grows beyond its own size of 20 and stops at maxSize.
        Assert.Equal(30, roomy.ShownFontSize, 1);
    }

    [Fact]
    public void Wrapped_text_breaks_between_words_and_a_fitter_grows_its_box_so_nothing_is_cut_off()
    {
        using var host = Start();
        var canvas = Canvas();
        var label = Label(canvas, Long, new Vector2(220, 20));
        label.sceneObject.Add<ContentSizeFitter>();
        host.Step();
        var lines = label.LineCount;
        var height = label.uiRect.Size.Y;

        label.text = Long + " " + Long;
        host.Step();

        Assert.True(lines >= 3, $"{lines} lines");
        // Twice the text should take about twice the height; 1.7 leaves room for line breaks
        // falling differently where the copies join.
        Assert.True(label.uiRect.Size.Y > height * 1.7f);
        Assert.Equal(label.preferredHeight, label.uiRect.Size.Y, 1);
        // The line count is read without another step, so it must answer to the new wrap setting
        // at once.
        label.wrap = false;
        Assert.Equal(1, label.LineCount);
    }

    /// <summary>
    /// The last case shows the halves of a pair judged apart: an opening mark with an unreadable
    /// colour stays as text, while its closing mark still vanishes.
    /// </summary>
    [Theory]
    [InlineData("<b>Hi</b> <color=red>there</color>", "Hi there")]
    [InlineData("<color=#FFB627>1,200</color> <size=30>coins</size>", "1,200 coins")]
    [InlineData("a < b and <unknown>tags</unknown> stay", "a < b and <unknown>tags</unknown> stay")]
    [InlineData("<color=nonsense>kept</color>", "<color=nonsense>kept")]
    public void Rich_text_marks_vanish_and_anything_else_shows_as_written(string marked, string shown) =>
        Assert.Equal(shown, RichText.Plain(marked));

    [Fact]
    public void Small_text_is_drawn_one_atlas_pixel_to_one_screen_pixel()
    {
        using var host = Start();
        var canvas = Canvas();
        // 7.5 units on a 1.6 scale canvas are 12 pixels.
        var label = Label(canvas, "Tiny print 0123", new Vector2(300, 30), t => t.fontSize = 7.5f);
        // Puts the label off the pixel grid, by 0.48 and 1.12 pixels, so the whole-number corners
        // below come from snapping and not from luck.
        label.uiRect.AnchoredPosition = new Vector2(0.3f, 0.7f);
        host.Step();
        UiSystem.BeforeDraw();

        var quads = Graphics.Overlay.Quads.ToArray().Where(q => q.texture is not null).ToArray();
        // Spaces produce no quad, which leaves 13 glyphs.
        Assert.Equal("Tinyprint0123".Length, quads.Length);
        foreach (var quad in quads)
        {
            Assert.Equal(MathF.Round(quad.p0.X), quad.p0.X);
            Assert.Equal(MathF.Round(quad.p0.Y), quad.p0.Y);
            // Converts the uv span to atlas texels. Width serves both axes, which relies on a
            // square atlas. Equal texel and pixel sizes mean that the glyph is not stretched.
            var texels = (quad.uv2 - quad.uv0) * quad.texture!.width;
            Assert.Equal(texels.X, quad.p2.X - quad.p0.X, 3);
            Assert.Equal(texels.Y, quad.p2.Y - quad.p0.Y, 3);
        }
        var tallest = quads.Max(q => q.p2.Y - q.p0.Y);
        Assert.InRange(tallest, 9, 14);
    }

    [Fact]
    public void Text_that_does_not_fit_below_is_left_out_unless_it_may_overflow()
    {
        using var host = Start();
        var canvas = Canvas();
        // At size 20 the 30-unit box has room for one line but not two, so three glyphs are drawn.
        var label = Label(canvas, "one\ntwo\nthree", new Vector2(200, 30));
        host.Step();
        UiSystem.BeforeDraw();
        var truncated = Graphics.Overlay.Count;

        label.verticalOverflow = VerticalOverflow.Overflow;
        UiSystem.BeforeDraw();
        Assert.Equal("one".Length, truncated);
        Assert.Equal("onetwothree".Length, Graphics.Overlay.Count);

        // A shadow draws every glyph once more, beneath and first.
        label.shadowOffset = new Vector2(1, -1);
        UiSystem.BeforeDraw();
        Assert.Equal(2 * "onetwothree".Length, Graphics.Overlay.Count);
        Assert.Equal(label.shadowColor, Graphics.Overlay.Quads[0].color);
    }

    [Fact]
    public void Letters_are_kerned_in_pairs_as_the_typeface_means()
    {
        using var host = Start();
        var canvas = Canvas();
        // Adds a new label on every call and measures it straight away, without a step.
        float Width(string text) => Label(canvas, text, new Vector2(400, 40), t => t.fontSize = 30).preferredWidth;
        host.Step();

        Assert.True(Width("AV") < Width("A") + Width("V") - 1, "AV is set tighter than its letters apart");
        // A pair of H serves as the control: it must be as wide as two single ones, to the nearest
        // unit.
        Assert.Equal(Width("H") * 2, Width("HH"), 0);
        Assert.DoesNotContain(host.LogLines, line => line.Contains("kerning"));
    }
}
