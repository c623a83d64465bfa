namespace Kerbside.Content;

/// <summary>
/// One way along an edge: <see cref="forward"/> runs from the edge's first node to its second. Right-hand traffic:
/// a lane lies to the right of its direction of travel.
/// </summary>
public readonly record struct Lane(int edge, bool forward)
{
    public Lane Reverse => new(edge, !forward);
}

/// <summary>A spot on a lane: <see cref="along"/> metres from the lane's first node, in the lane nearest the kerb.</summary>
public readonly record struct RoadSpot(Lane lane, float along);
