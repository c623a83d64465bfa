/*
 * Checks splines by numbers that can be worked out by hand: distances, points, tangents,
 * neighbouring control points and the movement of something travelling along them. Road builds the
 * spline in its own space; the curve test then moves and turns it to compare local with world
 * results.
 */
using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Splines;

public sealed class SplineTests
{
    static Spline Road(bool closed, params Vector3[] points)
    {
        var road = new SceneObject("Road").Add<Spline>(s => s.closed = closed);
        foreach (var point in points)
            road.AddPoint(point);
        // Refresh runs after all points are added, so the lengths and positions read by the tests
        // cover the whole road.
        road.Refresh();
        return road;
    }

    [Fact]
    public void Distances_relative_positions_points_and_tangents_agree_on_a_straight_road()
    {
        using var host = PhysicsYard.Start();
        var road = Road(false, new(0, 0, 0), new(0, 0, 10), new(0, 0, 20));

        Assert.Equal(20, road.Length, 3);
        Assert.Equal(0.25f, road.DistanceToRelative(5), 3);
        Assert.Equal(15, road.RelativeToDistance(0.75f), 2);
        // Distances off either end are held to the range 0 to 1 and do not run past it.
        Assert.Equal(0, road.DistanceToRelative(-3));
        Assert.Equal(1, road.DistanceToRelative(99));
        Assert.Equal(5, road.GetPoint(0.25f).Z, 2);
        Assert.Equal(Vector3.UnitZ, road.GetTangent(0.6f));

        var points = road.ControlPoints;
        Assert.Equal([0f, 0.5f, 1f], points.Select(p => p.RelativePosition));
        Assert.Same(points[1], points[0].Next);
        Assert.True(points[2].IsLast);
        Assert.Null(points[2].Next);
    }

    [Fact]
    public void A_curve_passes_through_its_points_and_turns_its_tangent_with_them_in_world_space()
    {
        using var host = PhysicsYard.Start();
        var road = Road(false, new(0, 0, 0), new(10, 0, 10), new(20, 0, 0));
        road.transform.SetPositionAndRotation(new Vector3(100, 0, 0), Angles.AroundY(90));

        Assert.Equal(new Vector3(10, 0, 10), road.GetPoint(0.5f));
        // The straight lines between the points are each √200, about 14.14, long; a curve through
        // the same points must be longer than their sum of 28.28.
        Assert.True(road.Length > 2 * MathF.Sqrt(200));
        Assert.InRange(road.GetTangent(0.5f).X, 0.99f, 1.01f);
        // Turned a quarter right, the spline's +x is the world's -z.
        var world = road.GetWorldPoint(0.5f);
        Assert.Equal(110, world.X, 3);
        Assert.Equal(-10, world.Z, 3);
        Assert.Equal(-1, road.GetWorldTangent(0.5f).Z, 2);
        Assert.Equal(0, Vector3.Distance(new Vector3(110, 0, -10), road.ControlPoints[1].Position), 3);
    }

    /// <summary>
    /// The road is 30 long. Going 35 forwards stops at 30, wraps to 5, or bounces back to 25 with
    /// the direction reversed; going 7 backwards from the start bounces to 7 or wraps to 23.
    /// </summary>
    [Theory]
    [InlineData(SplineEnd.Clamp, 35, 1, 30, 1)]
    [InlineData(SplineEnd.Loop, 35, 1, 5, 1)]
    [InlineData(SplineEnd.PingPong, 35, 1, 25, -1)]
    [InlineData(SplineEnd.PingPong, -7, -1, 7, 1)]
    [InlineData(SplineEnd.Loop, -7, -1, 23, -1)]
    public void A_mover_obeys_the_end_mode(SplineEnd end, float travel, int direction, float endsAt, int facing)
    {
        using var host = PhysicsYard.Start();
        var road = Road(false, new(0, 0, 0), new(0, 0, 15), new(0, 0, 30));

        // Move takes an unsigned distance and a separate direction, which it flips through the ref
        // on a bounce; the sign in the test data is therefore dropped here.
        var relative = road.Move(0, ref direction, MathF.Abs(travel), end);

        Assert.Equal(endsAt, road.RelativeToDistance(relative), 2);
        Assert.Equal(facing, direction);
    }

    [Fact]
    public void A_closed_spline_joins_its_last_point_to_its_first()
    {
        using var host = PhysicsYard.Start();
        var ring = Road(true, new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10));

        Assert.Same(ring.ControlPoints[0], ring.ControlPoints[3].Next);
        // Closing adds a fourth stretch from the last point back to the first, so the last point
        // sits at three quarters and position 1 is the start again.
        Assert.Equal(0.75f, ring.ControlPoints[3].RelativePosition, 4);
        Assert.Equal(Vector3.Zero, ring.GetPoint(1));
        // The square through the corners measures 40 and the circle through them 14.14π, about
        // 44.4; the rounded ring lies between.
        Assert.InRange(ring.Length, 40, 44.5f);
    }
}
