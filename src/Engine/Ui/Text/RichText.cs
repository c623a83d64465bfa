/*
 * Turns a marked-up string into a flat list of styled characters, one per code point, which the
 * text layout measures and places. Parse walks the string once and asks TryTag at each opening
 * bracket whether a tag starts there; one it accepts changes the running style and is skipped, and
 * anything else is added as characters. Plain runs the same walk and drops the styles, so both
 * agree on what counts as markup.
 */
namespace Kerbside.Engine;

/// <summary>One character with its style, as rich text leaves it.</summary>
internal struct StyledChar
{
    public int codepoint;
    public FontWeight weight;

    /// <summary>Size in canvas units before best fit scales it.</summary>
    public float size;
    public Color color;
    /// <summary>
    /// Set while a colour tag is open. When false, painting ignores the white stored in color and
    /// uses the text's own colour.
    /// </summary>
    public bool ownColor;
}

/// <summary>
/// Reads the markup the game's texts use: &lt;b&gt;, &lt;i&gt; (shown upright), &lt;color=#RRGGBB&gt; or a colour
/// name, and &lt;size=N&gt;, each closed by its end tag. Anything else that looks like a tag shows as written.
/// </summary>
internal static class RichText
{
    public static void Parse(string text, bool rich, FontWeight weight, float size, List<StyledChar> into)
    {
        into.Clear();
        // A count, not a flag, so closing an inner bold tag leaves the outer one in force.
        var bold = 0;
        // Open sizes and colours are stacked separately, so closing one brings back the value
        // around it and the two kinds may overlap. With 16 already open, a further opening tag
        // shows as written.
        Span<float> sizes = stackalloc float[16];
        Span<Color> colours = stackalloc Color[16];
        var sizeDepth = 0;
        var colourDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && TryTag(text, i, out var end, out var name, out var value, out var closing))
            {
                var known = true;
                switch (name)
                {
                    case "b":
                        // A stray end tag is swallowed and the count stays at zero.
                        bold += closing ? (bold > 0 ? -1 : 0) : 1;
                        break;
                    case "i":
                        break;
                    case "size" when closing:
                        sizeDepth = Math.Max(0, sizeDepth - 1);
                        break;
                    // A percentage is of the text's base size, not of the enclosing tag: with a
                    // base of 20, 150% gives 30 even inside a size of 40. An unreadable number
                    // falls to the default case, and the tag shows as written.
                    case "size"
                        when sizeDepth < sizes.Length
                            && float.TryParse(
                                value.TrimEnd('%'),
                                System.Globalization.NumberStyles.Float,
                                System.Globalization.CultureInfo.InvariantCulture,
                                out var n
                            ):
                        sizes[sizeDepth++] = value.EndsWith('%') ? size * n / 100 : n;
                        break;
                    case "color" when closing:
                        colourDepth = Math.Max(0, colourDepth - 1);
                        break;
                    case "color" when colourDepth < colours.Length && TryColour(value, out var c):
                        colours[colourDepth++] = c;
                        break;
                    default:
                        known = false;
                        break;
                }
                if (known)
                {
                    // Lands on the closing bracket; the loop's own increment steps past it.
                    i = end;
                    continue;
                }
            }
            var codepoint = (int)text[i];
            // Joins a surrogate pair into one code point and consumes its second half, so an emoji
            // takes one entry.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            into.Add(
                new StyledChar
                {
                    codepoint = codepoint,
                    weight = bold > 0 ? (weight >= FontWeight.Bold ? FontWeight.Heavy : FontWeight.Bold) : weight,
                    size = sizeDepth > 0 ? sizes[sizeDepth - 1] : size,
                    color = colourDepth > 0 ? colours[colourDepth - 1] : Color.White,
                    ownColor = colourDepth > 0,
                }
            );
        }
    }

    /// <summary>Strips the markup, leaving what a reader sees.</summary>
    public static string Plain(string text)
    {
        var chars = new List<StyledChar>();
        // Weight and size are arbitrary here, since only the code points are read back.
        Parse(text, true, FontWeight.Regular, 1, chars);
        var builder = new System.Text.StringBuilder(chars.Count);
        foreach (var c in chars)
            builder.Append(char.ConvertFromUtf32(c.codepoint));
        return builder.ToString();
    }

    static bool TryTag(string text, int at, out int end, out string name, out string value, out bool closing)
    {
        end = text.IndexOf('>', at + 1);
        name = value = "";
        closing = false;
        // The length limit keeps a lone bracket in ordinary prose from pairing with one far along.
        if (end < 0 || end - at > 40)
            return false;
        var inner = text.AsSpan(at + 1, end - at - 1);
        if (inner.StartsWith("/"))
        {
            closing = true;
            inner = inner[1..];
        }
        var equals = inner.IndexOf('=');
        // Case, outer spaces and quotes are dropped: COLOR = "Red" gives the name color and the
        // value Red.
        name = (equals < 0 ? inner : inner[..equals]).ToString().Trim().ToLowerInvariant();
        if (closing && equals >= 0)
            return false;
        if (equals >= 0)
            value = inner[(equals + 1)..].ToString().Trim().Trim('"');
        return name is "b" or "i" or "size" or "color";
    }

    static bool TryColour(string value, out Color colour)
    {
        colour = Color.White;
        if (value.StartsWith('#'))
        {
            var digits = value.Length - 1;
            // The hash is not counted, so three-digit shorthand is refused.
            if (digits != 6 && digits != 8)
                return false;
            colour = Color.Hex(value);
            return true;
        }
        // Null marks an unknown name, which white could not, being a valid colour. Here green is
        // the half-bright shade and lime the full one.
        Color? named = value.ToLowerInvariant() switch
        {
            "red" => Color.Red,
            "green" => new Color(0, 0.5f, 0),
            "lime" => Color.Green,
            "blue" => Color.Blue,
            "white" => Color.White,
            "black" => Color.Black,
            "yellow" => new Color(1, 1, 0),
            "orange" => new Color(1, 0.65f, 0),
            "grey" or "gray" => Color.Grey,
            "cyan" or "aqua" => new Color(0, 1, 1),
            "magenta" or "fuchsia" => new Color(1, 0, 1),
            "brown" => new Color(0.65f, 0.16f, 0.16f),
            "purple" => new Color(0.5f, 0, 0.5f),
            _ => null,
        };
        if (named is not { } found)
            return false;
        colour = found;
        return true;
    }
}
