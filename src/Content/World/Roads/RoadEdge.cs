namespace Kerbside.Content;

/// <summary>
/// A straight stretch of road between two nodes. <see cref="lanes"/> lanes run each way on a carriageway
/// <see cref="width"/> metres wide; with <see cref="parking"/> a strip for parked cars lies outside the lanes on both
/// sides, and the kerb moves out by <see cref="RoadEdge.ParkingStrip"/>.
/// </summary>
public sealed record RoadEdge(string name, int from, int to, int lanes, float width, RoadKind kind, bool parking)
{
    /// <summary>Metres of a parking strip beside the lanes.</summary>
    public const float ParkingStrip = 3.2f;

    /// <summary>Metres from the centre line to the kerb.</summary>
    public float KerbOffset => width / 2 + (parking ? ParkingStrip : 0);

    public float LaneWidth => width / (2f * lanes);

    /// <summary>Metres from the centre line to the middle of the lane nearest the kerb.</summary>
    public float KerbLaneOffset => width / 2 - LaneWidth / 2;

    /// <summary>Metres from the centre line to the middle of the parking strip.</summary>
    public float ParkingOffset => width / 2 + ParkingStrip / 2;
}
