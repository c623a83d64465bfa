namespace Kerbside.Content;

/// <summary>
/// One bus as a row of measures and looks, handed to <see cref="BusBuilder"/>. Lengths in metres along +z (the
/// front), across x and up y, from the bus's origin on the road between its axles.
/// </summary>
internal sealed record BusRow
{
    /// <summary>Item key of the bus record, and the template's name under "Bus/".</summary>
    public required string key;

    /// <summary>Handling and the physics hull.</summary>
    public required VehicleMeasures measures;

    /// <summary>Height of the window band's lower edge above the road.</summary>
    public float windowSill = 1.35f;

    /// <summary>Height of the window band.</summary>
    public float windowHeight = 1.25f;

    /// <summary>How far the windscreen leans back at its top, metres.</summary>
    public float windscreenLean = 0.25f;

    /// <summary>Where the driver sits, in the bus's frame.</summary>
    public Vector3 driverSeat = new(-0.65f, 1.55f, 5.0f);

    /// <summary>Front doors (kerb side, +x) and a middle door: their centres along z, and their width.</summary>
    public float[] doors = [4.6f, -0.4f];
    public float doorWidth = 1.2f;

    /// <summary>Body colour, livery stripe and trim, for the paints the garage offers (first is the default).</summary>
    public required (string body, string stripe)[] paints;

    /// <summary>Hub colours of the wheel designs.</summary>
    public required string[] wheels;

    public string trim = "#2B3442";
}
