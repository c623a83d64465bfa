namespace Kerbside.Content;

/// <summary>
/// The street's two lanes as roads for the traffic: right-hand traffic, northbound on the right and southbound on
/// the left, each turning into the other at the ends of the street.
/// </summary>
internal static class StreetTraffic
{
    public static void Build(EasyTrafficSystem traffic)
    {
        var north = Lane(traffic.transform, "Northbound", 2.2f, Street.Start + 12, Street.Start + Street.Length - 12);
        var south = Lane(traffic.transform, "Southbound", -2.2f, Street.Start + Street.Length - 12, Street.Start + 12);
        Link(north, south);
        Link(south, north);
        traffic.roads = [north, south];
        traffic.creatPointDistance = 45;
        traffic.CreatPoints();
    }

    static Spline Lane(Transform parent, string name, float x, float from, float to)
    {
        var road = new SceneObject(name, parent).Add<Spline>();
        var points = 8;
        for (var i = 0; i <= points; i++)
            road.AddPoint(new Vector3(x, 0.05f, from + (to - from) * i / points));
        road.Refresh();
        return road;
    }

    /// <summary>At a lane's end a car turns round into the other lane's start.</summary>
    static void Link(Spline from, Spline to) =>
        from.ControlPoints[^1].sceneObject.Add<TrafficPointInfo>(t => t.nextSegments = [to.ControlPoints[0]]);
}
