namespace Kerbside.Game;

/// <summary>
/// Lights a parking box's marking by how the bus stands in it: its own colour while it waits, the holding colour
/// while the time runs and once parked, the blocked colour while the bus is in but over a line or turned round.
/// </summary>
public sealed class ParkGlow : Component
{
    public ParkArea? area;

    public Color holding = Color.Green;

    public Color blocked = Color.Red;

    /// <summary>Share of the colour the marking gives off as light.</summary>
    public float glow = 0.35f;

    Material? material;
    Color idle;
    Color idleGlow;
    ParkHold shown = ParkHold.Empty;

    protected override void OnStart()
    {
        material = Get<Renderer>()?.material;
        if (material is null)
            return;
        idle = material.color;
        idleGlow = material.TryGetColor(Material.EmissionProperty, out var light) ? light : Color.Black;
    }

    protected override void OnFrame()
    {
        if (material is null || area is null || area.hold == shown)
            return;
        shown = area.hold;
        var lit = shown switch
        {
            ParkHold.Holding or ParkHold.Done => holding,
            ParkHold.OnALine or ParkHold.Turned => blocked,
            _ => (Color?)null,
        };
        material.color = lit ?? idle;
        material.SetColor(
            Material.EmissionProperty,
            lit is { } c ? new Color(c.r * glow, c.g * glow, c.b * glow) : idleGlow
        );
    }
}
