/*
 * Holds a colour as four floats and converts it to and from hex text, a vector and a packed
 * integer. Neither the constructor nor the multiply operators clamp, so a channel may leave 0 to 1
 * between steps. ToHex and ToRgba32 bring each channel back into range as they turn it into a
 * byte.
 */
using System.Globalization;

namespace Kerbside.Engine;

/// <summary>A colour with red, green, blue and alpha from 0 to 1, in sRGB as pictures and the interface use it.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; anything else gives white.</summary>
    public static Color Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (
            (digits.Length != 6 && digits.Length != 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)
        )
            return White;
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: "#FF8000"
        // becomes FF8000FF, giving red 1, green 128/255, blue 0, alpha 1.
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        return new Color(
            (value >> 24) / 255f,
            ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f,
            (value & 0xFF) / 255f
        );
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte, so Grey gives "#808080FF".
    /// </summary>
    public string ToHex() =>
        $"#{(int)(Math.Clamp(r, 0, 1) * 255 + 0.5f):X2}{(int)(Math.Clamp(g, 0, 1) * 255 + 0.5f):X2}{(int)(Math.Clamp(b, 0, 1) * 255 + 0.5f):X2}{(int)(Math.Clamp(a, 0, 1) * 255 + 0.5f):X2}";

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color from, Color to, float t)
    {
        // Keeps the result between the two colours; a t of 1.5 gives the second one.
        t = Math.Clamp(t, 0, 1);
        return new Color(
            from.r + (to.r - from.r) * t,
            from.g + (to.g - from.g) * t,
            from.b + (to.b - from.b) * t,
            from.a + (to.a - from.a) * t
        );
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Alpha is scaled too; follow with WithAlpha to dim a colour and keep its opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    public Vector4 ToVector() => new(r, g, b, a);

    /// <summary>Packed as bytes R, G, B, A in memory order.</summary>
    public uint ToRgba32()
    {
        // Red takes the lowest byte, which a little-endian machine stores first: opaque red packs
        // to 0xFF0000FF.
        static uint Byte(float v) => (uint)(Math.Clamp(v, 0, 1) * 255 + 0.5f);
        return Byte(r) | (Byte(g) << 8) | (Byte(b) << 16) | (Byte(a) << 24);
    }
}
