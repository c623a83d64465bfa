/*
 * Covers how passengers are chosen and how they walk: the template pool that deals people out, the
 * order in which they leave the bus, and the door path for getting on and off. The first two tests
 * call the choosing methods directly, while the walking ones start WalkToTarget and run the host
 * until the person has arrived.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class PassengerTests
{
    static DancePeople Person(string name) => new SceneObject(name).Add<DancePeople>();

    [Fact]
    public void Templates_come_round_once_each_before_any_repeats()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var templates = new[] { Person("Ada"), Person("Bo"), Person("Cy") };
        var pool = new SceneObject("Pool").Add<PeoplePrefabLoader>(p =>
            p.dancePeoplePrefabList_Student = [.. templates]
        );

        var firstRound = Enumerable.Range(0, 3).Select(_ => pool.RandomDancePeoplePrefab()).ToList();
        var fourth = pool.RandomDancePeoplePrefab();

        // Sorting both sides by name leaves the random order out of the comparison. The fourth
        // pick finds the pool used up, so it is filled again with three and gives one away,
        // leaving two.
        Assert.Equal(templates.OrderBy(t => t.name), firstRound.OrderBy(t => t!.name));
        Assert.NotNull(fourth);
        Assert.Equal(2, pool.dancePeoplePrefabList_Student.Count);
    }

    /// <summary>
    /// The pick is random among the others, but the last to board is held back until nobody else is
    /// left. Picked people leave the list, so three calls empty it.
    /// </summary>
    [Fact]
    public void The_passenger_who_boarded_last_leaves_last()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var bus = BusContainer.GetSington();
        var last = Person("Last");
        bus.inbusPersons.AddRange([Person("A"), Person("B"), last]);

        Assert.NotSame(last, bus.GetRandomInBusPerson());
        Assert.NotSame(last, bus.GetRandomInBusPerson());
        Assert.Same(last, bus.GetRandomInBusPerson());
    }

    [Fact]
    public void A_boarding_passenger_walks_the_door_path_and_vanishes_inside()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var kerb = new SceneObject("Kerb");
        kerb.transform.Position = new Vector3(0, 0, 2);
        var door = new SceneObject("Door");
        door.transform.Position = new Vector3(0, 0, 4);
        var person = Person("Rider");
        person.transform.Position = new Vector3(0, 0, -1);
        host.Step();

        // isGetOn is left at its default here, which means boarding: at the last point the person
        // is hidden and the walking flag is cleared.
        person.WalkToTarget([kerb.transform, door.transform]);
        host.Run(8);

        Assert.False(person.sceneObject.Active);
        Assert.False(person.walkToTarget);
    }

    [Fact]
    public void An_alighting_passenger_ends_standing_at_the_last_point()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var step = new SceneObject("Step");
        step.transform.Position = new Vector3(2, 0, 0);
        var place = new SceneObject("Place");
        place.transform.Position = new Vector3(4, 0, 0);
        var person = Person("Leaver");
        // With isGetOn off, the same walk ends with the person still visible and isOver set.
        person.isGetOn = false;
        host.Step();

        person.WalkToTarget([step.transform, place.transform]);
        host.Run(10);

        Assert.True(person.isOver);
        Assert.True(person.sceneObject.Active);
        // Height is left out of the distance, and stopping within 0.6 m of the point is near
        // enough.
        Assert.True(Vector3.Distance(place.transform.Position, person.transform.Position with { Y = 0 }) < 0.6f);
    }
}
