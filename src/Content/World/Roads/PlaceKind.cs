namespace Kerbside.Content;

/// <summary>What a named place is for.</summary>
public enum PlaceKind
{
    /// <summary>A bus stop at the kerb, with pavement for a shelter and waiting people on <see cref="Place.side"/>.</summary>
    Stop,

    /// <summary>A box on open asphalt, driven into nose first.</summary>
    Bay,

    /// <summary>A box backed into: the bus ends facing out, along <see cref="Place.heading"/>.</summary>
    ReverseBay,

    /// <summary>A tight bay in the bus depot.</summary>
    DepotBay,

    /// <summary>A gap at the kerb between parked cars.</summary>
    ParallelKerb,

    /// <summary>A spot at the quay's edge, where the water counts as an accident.</summary>
    Quay,

    /// <summary>An open square or yard.</summary>
    Square,

    /// <summary>A gate or entrance that a level may close with its own barrier.</summary>
    Gate,

    /// <summary>Where free ride starts the bus in a district.</summary>
    Start,

    /// <summary>Open country off the road.</summary>
    Open,
}
