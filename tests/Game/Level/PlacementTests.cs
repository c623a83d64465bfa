/*
 * Checks where things stand in a level: the ground height found under a point, the places handed
 * to waiting people, and a player walking on a slab. Each test starts its own host on an empty
 * scene, builds its objects by hand and steps the host before reading results. Slab supplies the
 * floors, which differ only in name, height and whether they are triggers.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class PlacementTests
{
    static void Slab(string name, float top, bool trigger = false)
    {
        var slab = new SceneObject(name);
        // The position is the middle of a box 0.1 tall, so it goes half of that below the wanted
        // surface: top 0.3 puts the centre at 0.25.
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

        // The search starts at 0.5 and reaches 1 down. Road (0), Kerb (0.15) and Step Ground (0.3)
        // have their tops inside it, and the highest wins although it is a trigger. Cloud spans
        // 0.5 to 0.6 and must not count.
        Assert.Equal(0.3f, SetGroundPosition.GetGroundPosition(new Vector3(0, 0.5f, 0), 1, Layers.Everything).Y, 3);
    }

    [Fact]
    public void With_nothing_below_the_ground_is_the_bottom_of_the_search()
    {
        using var host = GameHost.Start(() => { }, "empty");
        host.Step();
        // With no collider in the scene the result is the start height less the search length, 5 -
        // 1 = 4, with X and Z unchanged.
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
        // Called once the three children exist, as they are the places to be found.
        places.SearchPositions();
        host.Step();

        var given = new[] { places.RandomGetInPosition(), places.RandomGetInPosition(), places.RandomGetInPosition() };

        Assert.Equal(3, given.Distinct().Count());
        Assert.Null(places.RandomGetInPosition());
        Assert.All(stop.transform.Children, c => Assert.False(c.sceneObject.Active));
    }

    [Fact]
    public void A_walker_falls_onto_the_ground_walks_where_it_faces_and_turns_the_other_way_when_backing()
    {
        using var host = GameHost.Start(() => { }, "empty");
        Slab("Road", 0);
        var walker = new SceneObject("Walker").Add<Player>(p => p.speed = 2);
        walker.transform.Position = new Vector3(0, 1, 0);
        host.Run(1);
        Assert.Equal(0, walker.transform.Position.Y, 3);
        Assert.Equal(Player.PlayerState.stand, walker.state);

        VirtualInput.SetAxis("Vertical", 1);
        // Speed 2 for half a second is 1 unit along Z, the way an unturned walker faces; the range
        // below allows for a few frames of difference.
        host.Run(0.5);
        Assert.Equal(0, walker.transform.Position.Y, 2);
        Assert.InRange(walker.transform.Position.Z, 0.9f, 1.05f);
        Assert.Equal(Player.PlayerState.walk, walker.state);

        // Backing while steering right turns the person left, as a driver backing would.
        VirtualInput.SetAxis("Vertical", -1);
        VirtualInput.SetAxis("Horizontal", 1);
        host.Run(0.5);
        // Headings are read from 0 to 360, so a left turn from 0 wraps to just under 360. A right
        // turn would give a small number and fail here.
        Assert.True(walker.transform.EulerAngles.Y > 300, $"heading {walker.transform.EulerAngles.Y}");
        // The axes are set through static calls and not on the host, so they are released before
        // the test ends.
        VirtualInput.SetAxis("Vertical", 0);
        VirtualInput.SetAxis("Horizontal", 0);
        Assert.Empty(host.Failures);
    }
}
