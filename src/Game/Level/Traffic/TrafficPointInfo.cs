namespace Kerbside.Game;

/// <summary>On a road's last control point: where a car may go on, on other roads.</summary>
public sealed class TrafficPointInfo : Component
{
    public List<SplinePoint> nextSegments = [];

    /// <summary>A continuation drawn at random; none at a dead end.</summary>
    public SplinePoint? GetNextTarget() =>
        nextSegments.Count == 0 ? null : nextSegments[Dice.Range(0, nextSegments.Count)];

    protected override void OnDrawGizmos()
    {
        Gizmos.color = new Color(0, 1, 0, 0.5f);
        foreach (var next in nextSegments)
            if (next.Exists())
                Gizmos.DrawLine(transform.Position, next.Position);
    }
}
