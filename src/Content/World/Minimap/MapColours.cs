/*
 * Gives the minimap its colours, with opacity in the last two hex digits: CC is 204/255, or 0.8,
 * and F2 about 0.95.
 */
namespace Kerbside.Content;

/// <summary>The minimap's flat colours, in the interface's own family.</summary>
internal static class MapColours
{
    /// <summary>
    /// Same red, green and blue as the backing picture in MinimapPanel.
    /// </summary>
    public static readonly Color Grass = Color.Hex("#7FB86ACC");
    public static readonly Color Country = Color.Hex("#9CC77ACC");
    public static readonly Color Block = Color.Hex("#E9E1D2E6");
    public static readonly Color Road = Color.Hex("#3D4350F2");
    public static readonly Color Yard = Color.Hex("#7A808CF2");
    public static readonly Color Water = Color.Hex("#3F8FC7E6");
    public static readonly Color Clear = new(0, 0, 0, 0);
}
