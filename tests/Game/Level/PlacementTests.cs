namespace Kerbside.Game.Tests.Level;

public sealed class PlacementTests
{
    static void Slab(string name, float top, bool trigger = false)
    {
        var slab = new SceneObject(name);
        slab.transform.Position = new Vector3(0, top - 0.05f, 0);
        slab.Add<BoxCollider>(c => (c.size, c.isTrigger) = (new Vector3(4, 0.1f, 4), trigger));
    }

    [Fact]
    public void The_ground_is_the_highest_solid_or_ground_trigger_within_the_search()
    {
        using var host = GameHost.Start(() => { }, "empty");
        Slab("Road", 0);
        Slab("Kerb", 0.15f);
        Slab("Cloud", 0.6f, trigger: true);
        Slab("Step Ground", 0.3f, trigger: true);
        host.Step(2);

        Assert.Equal(0.3f, SetGroundPosition.GetGroundPosition(new Vector3(0, 0.5f, 0), 1, Layers.Everything).Y, 3);
    }

    [Fact]
    public void With_nothing_below_the_ground_is_the_bottom_of_the_search()
    {
        using var host = GameHost.Start(() => { }, "empty");
        host.Step();
        Assert.Equal(
            new Vector3(3, 4, 5),
            SetGroundPosition.GetGroundPosition(new Vector3(3, 5, 5), 1, Layers.Everything)
        );
    }

    [Fact]
    public void Places_are_handed_out_once_each_and_then_none()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var stop = new SceneObject("Stop");
        for (var i = 0; i < 3; i++)
            new SceneObject($"Place{i}", stop.transform);
        var places = stop.Add<PeoplePositions>();
        places.SearchPositions();
        host.Step();

        var given = new[] { places.RandomGetInPosition(), places.RandomGetInPosition(), places.RandomGetInPosition() };

        Assert.Equal(3, given.Distinct().Count());
        Assert.Null(places.RandomGetInPosition());
        Assert.All(stop.transform.Children, c => Assert.False(c.sceneObject.Active));
    }
}
