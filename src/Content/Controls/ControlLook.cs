namespace Kerbside.Content;

/// <summary>The interface's colours as the control panel names them, and the pixel density its pictures are drawn at.</summary>
internal static class ControlLook
{
    public static readonly Color Navy = Palette.Navy;

    /// <summary>The ground of the dials and the gear letters.</summary>
    public static readonly Color NavyDeep = Color.Hex("#0E1A2E");
    public static readonly Color Amber = Palette.Amber;
    public static readonly Color Teal = Palette.Teal;
    public static readonly Color Coral = Palette.Coral;
    public static readonly Color OffWhite = Palette.Text;

    /// <summary>Texture pixels per canvas unit: sharp up to a 2400-pixel-wide window.</summary>
    public const int Density = 3;
}
