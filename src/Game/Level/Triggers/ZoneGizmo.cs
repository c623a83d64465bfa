namespace Kerbside.Game;

/// <summary>How a zone shows in the developer view: a box of its position and scale.</summary>
internal static class ZoneGizmo
{
    public static void Draw(Transform zone, Color color)
    {
        Gizmos.color = color;
        Gizmos.DrawWireCube(zone.Position, zone.LossyScale);
    }
}
