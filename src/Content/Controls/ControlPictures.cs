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
