namespace Kerbside.Content;

/// <summary>
/// Where a building stands: the middle of its front at street level, the way its front faces, its width along the
/// street and depth back from it.
/// </summary>
internal readonly record struct Footing(Vector3 front, float yaw, float width, float depth)
{
    public Vector3 Forward => RoadGraph.DirectionOf(yaw);

    public Vector3 Right => RoadGraph.RightOf(Forward);

    /// <summary>The middle of the footprint, at a height.</summary>
    public Vector3 Centre(float y = 0) => front - Forward * (depth / 2) + new Vector3(0, y, 0);

    /// <summary>A point on the front face: <paramref name="across"/> metres right of its middle, at a height.</summary>
    public Vector3 OnFront(float across, float y, float outward = 0.04f) =>
        front + Right * across + Forward * outward + new Vector3(0, y, 0);

    /// <summary>The footprint on the ground, x and z.</summary>
    public Rect Plan()
    {
        var c = Centre();
        var half = Vector3.Abs(Right * (width / 2)) + Vector3.Abs(Forward * (depth / 2));
        return Rect.FromMinMax(new Vector2(c.X - half.X, c.Z - half.Z), new Vector2(c.X + half.X, c.Z + half.Z));
    }
}
