namespace Kerbside.Game;

/// <summary>Optional targets show red on the minimap.</summary>
internal static class MinimapMark
{
    public static void Optional(Component? marked)
    {
        if (marked?.Get<MiniMapPoint>() is { } point)
            point.uiColor = Color.Red;
    }
}
