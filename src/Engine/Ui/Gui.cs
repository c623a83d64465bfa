/*
 * Draws controls and reads their input in the same call, with only a few static fields remembered
 * between passes. RunPass resets the painter, the ids and the origin, then runs the hooks, and
 * each control converts its rectangle to screen pixels, records it as covered, handles the pointer
 * and draws. A control is known by its place in the order of calls, so that order must hold from
 * press to release. The values of toggles, sliders and window positions belong to the caller, who
 * passes them in and must keep what is returned.
 */
namespace Kerbside.Engine;

/// <summary>
/// The immediate-mode GUI for the scene-change fade and the developer tools: called inside <c>OnGui()</c> hooks,
/// each call draws at once and controls answer at once. Rectangles are screen pixels with the origin at the top
/// left. Outside the pass the calls do nothing.
/// </summary>
public static class Gui
{
    /// <summary>Tints everything drawn; its alpha fades it.</summary>
    public static Color color = Color.White;

    public static Color backgroundColor = new(0.08f, 0.14f, 0.24f, 0.92f);

    public static Color contentColor = new(0.965f, 0.957f, 0.933f);

    /// <summary>Pixels.</summary>
    public static int fontSize = 14;

    /// <summary>
    /// Set only while RunPass runs the hooks; the public drawing calls test it first, because the
    /// painter's target and clip are prepared for that time alone.
    /// </summary>
    static bool inPass;
    /// <summary>
    /// Restarts at 1 in each pass, which leaves 0 free to mean that no control is held.
    /// </summary>
    static int nextId;
    /// <summary>
    /// Id of the control that took the press, or 0. It outlives the pass, so a release some frames
    /// later still finds its control.
    /// </summary>
    static int hot;
    static int draggedWindow;
    /// <summary>
    /// Pointer position at the last drag step, in pixels from the bottom left.
    /// </summary>
    static Vector2 dragFrom;
    /// <summary>
    /// Top left corner that rectangles are measured from, in pixels down from the top of the
    /// screen; Window moves it for its contents.
    /// </summary>
    static Vector2 origin;
    static List<Rect> covered = [];
    static List<Rect> covering = [];
    static UiPainter painter = new();
    static TextLayout layout = new();
    static Texture? white;
    /// <summary>
    /// Frame of the latest pass; starting at -1 makes a first pass in frame 0 count as fresh.
    /// </summary>
    static int inputFrame = -1;
    static bool freshInput;

    // A second pass in one frame (a host that also draws) draws again but does not take the same clicks twice.
    static IReadOnlyList<InputEvent> Events => freshInput ? Input.FrameEvents : [];

    /// <summary>One white pixel, for plain rectangles and the fade.</summary>
    public static Texture WhiteTexture => white ??= new Texture(1, 1, [255, 255, 255, 255], "white");

    public static void Label(Rect area, string text, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        // Labels take no id and cover nothing, so adding or removing one does not disturb the
        // controls after it.
        if (inPass)
            DrawText(ToScreen(area), text, alignment, contentColor);
    }

    /// <summary>True in the frame the button is clicked.</summary>
    public static bool Button(Rect area, string text) => DrawButton(area, text, repeat: false);

    /// <summary>True in every frame the button is held down, and in the frame of a click.</summary>
    public static bool RepeatButton(Rect area, string text) => DrawButton(area, text, repeat: true);

    static bool DrawButton(Rect area, string text, bool repeat)
    {
        if (!inPass)
            return false;
        // The id is taken even if the button is never touched, which keeps the numbering of later
        // controls steady.
        var id = nextId++;
        var screen = ToScreen(area);
        Cover(screen);
        var clicked = Clicked(id, screen);
        var over = screen.Contains(Input.PointerPosition);
        // A held button stays dark even when the pointer slides off it. With red at 0.08 the
        // result is 0.11 held, 0.15 hovered and 0.13 at rest.
        var look =
            hot == id && Input.GetPointer() ? 0.75f
            : over ? 1.25f
            : 1;
        Fill(
            screen,
            backgroundColor with
            {
                r = backgroundColor.r * look + 0.05f,
                g = backgroundColor.g * look + 0.05f,
                b = backgroundColor.b * look + 0.05f,
            }
        );
        DrawText(Inset(screen, 2), text, TextAnchor.MiddleCenter, contentColor);
        // A quick press and release within one frame leaves the pointer up by now, so clicked has
        // to count for repeat buttons too.
        return clicked || (repeat && hot == id && over && Input.GetPointer());
    }

    /// <summary>A picture, or with none a plain rectangle, in the GUI colour: the fade draws black with an alpha.</summary>
    public static void DrawTexture(Rect area, Texture? texture, Color? tint = null)
    {
        // Nothing is added to the covered rectangles, so a full-screen fade does not make Covers
        // answer true.
        if (!inPass)
            return;
        painter.Direct(ToScreen(area), new Rect(0, 0, 1, 1), (tint ?? Color.White) * color, texture ?? WhiteTexture);
    }

    public static bool Toggle(Rect area, bool value, string text)
    {
        if (!inPass)
            return value;
        var id = nextId++;
        var screen = ToScreen(area);
        Cover(screen);
        if (Clicked(id, screen))
            value = !value;
        // The box is at most 18 pixels and centred in height: a row 30 high leaves 6 pixels above
        // and below it.
        var box = MathF.Min(screen.height, 18);
        var mark = new Rect(screen.x, screen.y + (screen.height - box) / 2, box, box);
        Fill(mark, backgroundColor);
        if (value)
            Fill(Inset(mark, 4), new Color(0.1f, 0.72f, 0.65f));
        DrawText(
            new Rect(screen.x + box + 6, screen.y, screen.width - box - 6, screen.height),
            text,
            TextAnchor.MiddleLeft,
            contentColor
        );
        return value;
    }

    public static float Slider(Rect area, float value, float min, float max)
    {
        if (!inPass)
            return value;
        var id = nextId++;
        var screen = ToScreen(area);
        Cover(screen);
        // Only the press must land on the slider; after that the value follows the pointer
        // anywhere until release.
        foreach (var happened in Events)
            if (
                happened.kind == InputEventKind.PointerDown
                && happened.button == 0
                && screen.Contains(happened.position)
            )
                hot = id;
        if (hot == id)
        {
            // A slider at x 100, 200 wide, with the pointer at 150 gives t = 0.25, which is 2.5 on
            // a range of 0 to 10. The floor of 1 avoids dividing by a zero width.
            var t = Math.Clamp((Input.PointerPosition.X - screen.x) / MathF.Max(1, screen.width), 0, 1);
            value = float.Lerp(min, max, t);
            // Let go only after the value is read, so the position at release still counts.
            if (!Input.GetPointer())
                hot = 0;
        }
        var track = new Rect(screen.x, screen.center.Y - 2, screen.width, 4);
        Fill(track, backgroundColor);
        // An empty range would divide by zero, so the knob rests at the left. The clamp affects
        // only the drawing; a value outside the range is returned as it came.
        var knob = max == min ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        Fill(new Rect(screen.x + knob * (screen.width - 10), screen.center.Y - 8, 10, 16), contentColor);
        return value;
    }

    /// <summary>A window with a title bar it can be dragged by; its contents are placed from the top left under the bar.</summary>
    public static Rect Window(int id, Rect area, Action<int> contents, string title)
    {
        if (!inPass)
            return area;
        const float Bar = 22;
        // The offset keeps a window with id 0 apart from the 0 that means nothing is dragged.
        var windowId = 1_000_000 + id;
        var screen = ToScreen(area);
        var bar = new Rect(screen.x, screen.yMax - Bar, screen.width, Bar);
        foreach (var happened in Events)
            if (happened.kind == InputEventKind.PointerDown && happened.button == 0 && bar.Contains(happened.position))
            {
                draggedWindow = windowId;
                dragFrom = happened.position;
            }
        if (draggedWindow == windowId)
        {
            // Movement since the last step, not since the press, because the caller passes the
            // moved rectangle back in. A second pass in the same frame finds no movement left.
            var moved = Input.PointerPosition - dragFrom;
            dragFrom = Input.PointerPosition;
            // Y is subtracted because the pointer's y grows upward and the window's grows
            // downward.
            area = area with { x = area.x + moved.X, y = area.y - moved.Y };
            screen = ToScreen(area);
            bar = new Rect(screen.x, screen.yMax - Bar, screen.width, Bar);
            if (!Input.GetPointer())
                draggedWindow = 0;
        }
        Cover(screen);
        Fill(screen, backgroundColor);
        Fill(
            bar,
            backgroundColor with
            {
                a = 1,
                r = backgroundColor.r * 0.7f,
                g = backgroundColor.g * 0.7f,
                b = backgroundColor.b * 0.7f,
            }
        );
        DrawText(Inset(bar, 3), title, TextAnchor.MiddleCenter, contentColor);
        var outerOrigin = origin;
        var outerClip = painter.clip;
        // Contents count from below the title bar, and are clipped to the window. The finally
        // block restores both settings even if the callback throws.
        origin = new Vector2(area.x, area.y + Bar);
        painter.clip = screen.Intersect(outerClip);
        try
        {
            contents(id);
        }
        finally
        {
            origin = outerOrigin;
            painter.clip = outerClip;
        }
        return area;
    }

    /// <summary>Whether the last pass drew a box, control or window over a screen point (pixels, bottom left).</summary>
    internal static bool Covers(Vector2 point)
    {
        foreach (var area in covered)
            if (area.Contains(point))
                return true;
        return false;
    }

    /// <summary>Runs every <c>OnGui()</c> hook into the overlay, after the canvases: the renderer calls it when it draws.</summary>
    internal static void RunPass()
    {
        (covered, covering) = (covering, covered);
        covering.Clear();
        painter.target = Graphics.Overlay;
        painter.toTarget = Matrix4x4.Identity;
        painter.alpha = 1;
        painter.clip = new Rect(0, 0, Screen.width, Screen.height);
        nextId = 1;
        origin = Vector2.Zero;
        // Compared before inputFrame is overwritten below; the other way round, no pass would ever
        // see events.
        freshInput = inputFrame != Time.FrameCount;
        inputFrame = Time.FrameCount;
        inPass = true;
        try
        {
            World.RunGui();
        }
        finally
        {
            inPass = false;
        }
        (covered, covering) = (covering, covered);
        Glyphs.Publish();
    }

    static bool Clicked(int id, Rect screen)
    {
        var clicked = false;
        foreach (var happened in Events)
        {
            // Events are read in order, so a press and release in the same frame still make a
            // click. A release outside the control lets go without one.
            if (happened.button != 0)
                continue;
            if (happened.kind == InputEventKind.PointerDown && screen.Contains(happened.position))
                hot = id;
            else if (happened.kind == InputEventKind.PointerUp && hot == id)
            {
                clicked |= screen.Contains(happened.position);
                hot = 0;
            }
        }
        return clicked;
    }

    /// <summary>
    /// Flips y: on a screen 1080 high, a rectangle at y 10 and 30 high gets its bottom edge at
    /// 1040.
    /// </summary>
    static Rect ToScreen(Rect topLeft) =>
        new(
            topLeft.x + origin.X,
            Screen.height - (topLeft.y + origin.Y) - topLeft.height,
            topLeft.width,
            topLeft.height
        );

    static Rect Inset(Rect area, float by) =>
        new(area.x + by, area.y + by, MathF.Max(0, area.width - 2 * by), MathF.Max(0, area.height - 2 * by));

    /// <summary>
    /// Cut by the current clip, so the part of a control hidden outside its window does not count
    /// as covered.
    /// </summary>
    static void Cover(Rect screen) => covering.Add(screen.Intersect(painter.clip));

    static void Fill(Rect screen, Color colour) =>
        painter.Direct(screen, new Rect(0, 0, 1, 1), colour * color, WhiteTexture);

    static void DrawText(Rect screen, string text, TextAnchor alignment, Color colour)
    {
        if (text.Length == 0)
            return;
        // The layout is shared by all text here, so its lines and glyphs are valid only until the
        // next call.
        RichText.Parse(text, true, FontWeight.Regular, fontSize, layout.chars);
        layout.Run(1, 1, screen.width, 1);
        var top = (screen.height - layout.height) * (1 - AnchorParts.Up(alignment));
        var across = AnchorParts.Across(alignment);
        var tint = colour * color;
        foreach (var line in layout.lines)
        {
            var left = (screen.width - line.width) * across;
            for (var g = line.first; g < line.end; g++)
            {
                var placed = layout.glyphs[g];
                var glyph = placed.glyph;
                if (glyph.texture is null)
                    continue;
                // Rounded to whole pixels so glyphs stay sharp. The baseline is subtracted because
                // the layout runs downward and the screen upward.
                var x = MathF.Round(screen.x + left + placed.x) + glyph.left;
                var y = MathF.Round(screen.yMax - top - placed.baseline) + glyph.bottom;
                painter.Direct(
                    new Rect(x, y, glyph.width, glyph.height),
                    glyph.uv,
                    placed.ownColor ? placed.color * color : tint,
                    glyph.texture
                );
            }
        }
    }
}
