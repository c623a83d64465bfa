namespace Kerbside.Engine;

/// <summary>The keyboard axes and how quickly they move, in units per second.</summary>
internal static class AxisTable
{
    internal sealed record KeyAxis(string name, Key[] positive, Key[] negative, float sensitivity, float gravity);

    /// <summary>A stick closer to the centre than this counts as let go.</summary>
    public const float StickDeadZone = 0.15f;

    public static readonly KeyAxis[] all =
    [
        new("Horizontal", [Key.D, Key.Right], [Key.A, Key.Left], sensitivity: 3, gravity: 3),
        new("Vertical", [Key.W, Key.Up], [Key.S, Key.Down], sensitivity: 3, gravity: 3),
        new("Jump", [Key.Space], [], sensitivity: 1000, gravity: 1000),
    ];

    public static KeyAxis? Find(string name) => Array.Find(all, a => a.name == name);
}
