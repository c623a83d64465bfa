namespace Kerbside.Content;

/// <summary>The game's interface colours and the pixel density its pictures are drawn at.</summary>
internal static class ControlLook
{
    public static readonly Color Navy = Color.Hex("#14233C");
    public static readonly Color NavyDeep = Color.Hex("#0E1A2E");
    public static readonly Color Amber = Color.Hex("#FFB627");
    public static readonly Color Teal = Color.Hex("#19B8A6");
    public static readonly Color Coral = Color.Hex("#F2594B");
    public static readonly Color OffWhite = Color.Hex("#F6F4EE");

    /// <summary>Texture pixels per canvas unit: sharp up to a 2400-pixel-wide window.</summary>
    public const int Density = 3;
}
