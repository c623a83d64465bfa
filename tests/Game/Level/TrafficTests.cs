/*
 * Checks how cars follow a road and when new ones are let in, using a bare template with nothing
 * but NpcCar on it. A CreatCarTrigger names the traffic system and the point its cars drive to;
 * CreatCar is called with it and adds a car to npcList or leaves the list as it was. The tests
 * call it 50 times in a row and count the list, so the count shows the limit and not the outcome
 * of one call.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class TrafficTests
{
    static Spline Road(params Vector3[] points)
    {
        var road = new SceneObject("Road").Add<Spline>();
        foreach (var point in points)
            road.AddPoint(point);
        road.Refresh();
        return road;
    }

    static SceneObject CarTemplate() => Templates.Build("Car", car => car.Add<NpcCar>(n => n.speed = 10));

    [Fact]
    public void A_car_drives_from_point_to_point_and_leaves_the_road_at_a_dead_end()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var road = Road(new Vector3(0, 0, 0), new Vector3(0, 0, 20), new Vector3(0, 0, 40));
        var car = SceneObject.Instantiate(CarTemplate()).Get<NpcCar>()!;
        car.target = road.ControlPoints[1];
        host.Step();

        host.Run(1.5);
        // At speed 10 the car has covered about 15 in 1.5 seconds, yet its target is already the
        // point after Z 20: the target moves on before the point is reached.
        Assert.Same(road.ControlPoints[2], car.target);
        Assert.True(car.transform.Position.Z > 10);

        // 4.5 seconds in all would carry the car past the last point at Z 40, where there is no
        // further target and it is removed.
        host.Run(3);
        Assert.False(car.Exists());
    }

    [Fact]
    public void No_car_comes_in_the_first_second_nor_beyond_the_most()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var road = Road(new Vector3(0, 0, 0), new Vector3(0, 0, 100));
        var traffic = new SceneObject("Traffic").Add<EasyTrafficSystem>(t => (t.cars, t.maxNpc) = ([CarTemplate()], 2));
        // Three places 40 apart, so that cars do not block each other and only the most of 2 can
        // hold the third back.
        var spawns = new[] { 0f, 40, 80 }
            .Select(z =>
            {
                var spawn = new SceneObject("Spawn");
                spawn.transform.Position = new Vector3(0, 0, z);
                return spawn.Add<CreatCarTrigger>(c => (c.rootSystem, c.target) = (traffic, road.ControlPoints[1]));
            })
            .ToList();
        host.Step();

        foreach (var spawn in spawns)
            for (var i = 0; i < 50; i++)
                traffic.CreatCar(spawn);
        Assert.Empty(traffic.npcList);

        // Together with the single step above this passes the first second, so the same calls now
        // bring cars.
        host.Run(1.1);
        foreach (var spawn in spawns)
            for (var i = 0; i < 50; i++)
                traffic.CreatCar(spawn);
        Assert.Equal(2, traffic.npcList.Count);
    }

    [Fact]
    public void No_car_comes_on_top_of_another_and_one_comes_once_the_first_has_moved_off()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var road = Road(new Vector3(0, 0, 0), new Vector3(0, 0, 200));
        var traffic = new SceneObject("Traffic").Add<EasyTrafficSystem>(t => (t.cars, t.maxNpc) = ([CarTemplate()], 5));
        var spawn = new SceneObject("Spawn").Add<CreatCarTrigger>(c =>
            (c.rootSystem, c.target) = (traffic, road.ControlPoints[1])
        );
        host.Run(1.1);

        for (var i = 0; i < 50; i++)
            traffic.CreatCar(spawn);
        // The most is 5 here, so it is the car still standing at the spawn that turns the other 49
        // calls away.
        Assert.Single(traffic.npcList);

        // Two seconds at speed 10 take the first car about 20 away. Again just one comes, as it
        // then blocks the place itself.
        host.Run(2);
        for (var i = 0; i < 50; i++)
            traffic.CreatCar(spawn);
        Assert.Equal(2, traffic.npcList.Count);
    }
}
