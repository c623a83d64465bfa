namespace Kerbside.Content;

/// <summary>
/// One bus as a row of measures and looks, handed to <see cref="BusBuilder"/>. Lengths in metres along +z (the
/// front), across x and up y, from the bus's origin on the road between its axles.
/// </summary>
internal sealed record BusRow
{
    /// <summary>Item key of the bus record, and the template's name under "Bus/".</summary>
    public required string key;

    /// <summary>The showroom model's name under "ShowBus/", as the bus record's <c>toshow</c> gives it.</summary>
    public required string show;

    /// <summary>Handling and the physics hull.</summary>
    public required VehicleMeasures measures;

    /// <summary>Height of the window band's lower edge above the road.</summary>
    public float windowSill = 1.35f;

    /// <summary>Height of the window band.</summary>
    public float windowHeight = 1.25f;

    /// <summary>Metres of glass between two window pillars.</summary>
    public float paneLength = 1.45f;

    /// <summary>A second deck: the height of its window band's lower edge; 0 for one deck.</summary>
    public float upperSill;

    /// <summary>A bonnet in front of the windscreen: its length and the height of its top; 0 for a flat front.</summary>
    public float bonnetLength;
    public float bonnetHeight = 1.3f;

    /// <summary>How round the body's edges are: across, up and along the bus.</summary>
    public Vector3 rounding = new(0.16f, 0.22f, 0.3f);

    /// <summary>
    /// Where the driver's eyes are, in the bus's frame; the seat and the wheel go under and before them. A metre or
    /// more behind the cab's front wall, so that the gauges stand at arm's length before him, under the road ahead.
    /// </summary>
    public Vector3 driverSeat = new(-0.65f, 1.55f, 5.0f);

    /// <summary>Kerb-side doors (+x): their centres along z, and their width.</summary>
    public float[] doors = [4.95f, 0.0f];
    public float doorWidth = 1.2f;

    /// <summary>What sits on the roof.</summary>
    public RoofKit roof = RoofKit.Cooler;

    /// <summary>Lamps: round ones on stalks for an old bus, else flat clusters.</summary>
    public bool roundLamps;

    /// <summary>Luggage lockers along the lower side, between the axles.</summary>
    public bool lockers;

    /// <summary>A guard bar before the grille, mud flaps and a ladder: for snowy hills.</summary>
    public bool guard;

    /// <summary>The five liveries the garage offers, first the default.</summary>
    public required Livery[] liveries;

    /// <summary>Window frames and pillars, bumpers, mirrors.</summary>
    public string trim = "#20262F";

    /// <summary>The destination board's words.</summary>
    public string destination = "CITY CENTRE";

    public float Front => measures.hullCenterZ + measures.length / 2;

    public float Back => measures.hullCenterZ - measures.length / 2;

    /// <summary>Where the cab's front wall stands: the bus's front, or the bonnet's back.</summary>
    public float CabFront => Front - bonnetLength;

    /// <summary>Top of the highest window band.</summary>
    public float WindowTop => (upperSill > 0 ? upperSill : windowSill) + windowHeight;
}

internal enum RoofKit
{
    None,

    /// <summary>The long flat box of a cooling unit.</summary>
    Cooler,

    /// <summary>Battery packs and a charging rail.</summary>
    Battery,

    /// <summary>A rack with cases and skis.</summary>
    Rack,
}

/// <summary>One paint: its pattern and three colours (body, stripe and a second accent), and the roof's colour.</summary>
internal readonly record struct Livery(
    LiveryPattern pattern,
    string body,
    string stripe,
    string accent,
    string roof = "#F2F2EE"
);

internal enum LiveryPattern
{
    /// <summary>Lower body in one colour, upper in another, split by a thin line.</summary>
    TwoTone,

    /// <summary>A broad band under the windows with a thin one under it.</summary>
    Band,

    /// <summary>A sweep rising from the back towards the front.</summary>
    Swoosh,

    /// <summary>Rolling waves along the skirt.</summary>
    Waves,

    /// <summary>Chevrons pointing forwards along the band.</summary>
    Chevrons,

    /// <summary>A row of dots that grow towards the back.</summary>
    Dots,

    /// <summary>Chequered band.</summary>
    Checker,

    /// <summary>Three thin lines that dip along the side.</summary>
    Pinstripes,
}
