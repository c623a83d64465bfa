namespace Kerbside.Content;

/// <summary>
/// A named spot in the world where a level can put a stop, a box or the bus: the bus stands at
/// <see cref="position"/> facing <see cref="heading"/> (degrees, 0 along +z, 90 along +x). <see cref="side"/> is the
/// kerb's side for stops and kerbs (1 right of the heading, -1 left, 0 none). A place off the street is reached
/// from <see cref="road"/>, on the lane nearest the kerb, through the <see cref="approach"/> points; for a
/// <see cref="PlaceKind.ReverseBay"/> the last leg, from the last approach point to the place, is driven backwards.
/// </summary>
public sealed record Place(
    string name,
    District district,
    PlaceKind kind,
    Vector3 position,
    float heading,
    int side,
    RoadSpot road,
    IReadOnlyList<Vector3> approach
)
{
    /// <summary>The unit direction the bus faces at the place.</summary>
    public Vector3 Forward => RoadGraph.DirectionOf(heading);

    /// <summary>The place's name within its district, as in "MarketStop" for "OldTown/MarketStop".</summary>
    public string ShortName => name[(name.IndexOf('/') + 1)..];

    /// <summary>The Euler angles a level gives the bus or a box here.</summary>
    public Vector3 Angles => new(0, heading, 0);
}
