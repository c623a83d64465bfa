namespace Kerbside.Content;

/// <summary>The panel's pictures, drawn from SVG once per game at the size they are shown.</summary>
internal static class ControlPictures
{
    static Dictionary<string, Sprite> made = [];

    /// <summary>A packaged icon under Controls/Icons, at a size in canvas units.</summary>
    public static Sprite Icon(string name, Vector2 size) =>
        Make($"{name}@{size.X}x{size.Y}", () => EmbeddedText.Read($"Controls/Icons/{name}.svg"), size, Vector4.Zero);

    /// <summary>
    /// A white rounded panel with a soft shadow below it, for tinting; sliced, so one picture serves every size
    /// with the same corner radius.
    /// </summary>
    public static Sprite Panel(float radius)
    {
        var side = radius * 2 + 8;
        var svg = $$"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {{side}} {{side}}">
            <rect x="1" y="3.5" width="{{side - 2}}" height="{{side
                - 4.5}}" rx="{{radius}}" fill="#000000" fill-opacity="0.32"/>
            <rect x="1" y="1" width="{{side - 2}}" height="{{side - 4}}" rx="{{radius}}" fill="#FFFFFF"/>
            </svg>
            """;
        var border = (radius + 3) * ControlLook.Density;
        return Make($"panel@{radius}", () => svg, new Vector2(side), new Vector4(border));
    }

    /// <summary>
    /// A button face at its own size: a rounded panel in a colour with a soft shadow, and for a lit look a ring in
    /// the look's colour. Drawn at the size it is shown, so that it is its picture's natural size.
    /// </summary>
    public static Sprite Face(Vector2 size, float radius, Color face, Color? ring)
    {
        var (w, h) = (size.X, size.Y);
        var ringSvg = ring is { } r
            ? $"""<rect x="3" y="3" width="{w - 6}" height="{h - 8}" rx="{radius - 2}" fill="none" stroke="{Hex(r)}" stroke-width="3"/>"""
            : "";
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}">
            <rect x="1" y="3.5" width="{w - 2}" height="{h - 4.5}" rx="{radius}" fill="#000000" fill-opacity="0.32"/>
            <rect x="1" y="1" width="{w - 2}" height="{h - 4}" rx="{radius}" fill="{Hex(
                face
            )}" fill-opacity="{face.a}"/>
            {ringSvg}
            </svg>
            """;
        return Make($"face {w}x{h} {Hex(face)} {(ring is { } k ? Hex(k) : "")}", () => svg, size, Vector4.Zero);
    }

    static string Hex(Color c) => $"#{(int)(c.r * 255):X2}{(int)(c.g * 255):X2}{(int)(c.b * 255):X2}";

    static Sprite Make(string key, Func<string> svg, Vector2 size, Vector4 border)
    {
        if (made.TryGetValue(key, out var sprite))
            return sprite;
        var width = (int)MathF.Ceiling(size.X * ControlLook.Density);
        var height = (int)MathF.Ceiling(size.Y * ControlLook.Density);
        var texture =
            ImageCodec.RasterizeSvg(svg(), width, height, key)
            ?? throw new InvalidOperationException($"The picture {key} could not be drawn");
        sprite = new Sprite(texture, border: border, name: key) { pixelsPerUnit = ControlLook.Density };
        made[key] = sprite;
        return sprite;
    }
}
