/*
 * Checks the passenger figures as they really appear: their number, names and heights, that their
 * feet stay on the ground while they move, and how the wave starts and ends. Make loads a template
 * by index and places a fresh copy, and Extent measures that copy from its rendered meshes, so the
 * ground checks see the posed figure and not its raw data. The last test drives a bus built of
 * several parts through a stop's wave zone and watches the zone's flag.
 */
namespace Kerbside.Game.Tests.Level;

/// <summary>The twenty passenger templates as the stops use them, and the wave at a stop.</summary>
public sealed class PassengerLookTests
{
    static GameHost Start() => GameHost.Start(Passengers.Register, "passengers");

    /// <summary>
    /// The name comes from the same index used for counting, so running over 0 to Count - 1 also
    /// proves that each name leads to a registered template.
    /// </summary>
    static SceneObject Make(int index) =>
        SceneObject.Instantiate(Resources.Load<SceneObject>(Passengers.Folder + Passengers.NameOf(index))!);

    static Bounds Extent(SceneObject person)
    {
        var renderers = person.GetAllInChildren<MeshRenderer>();
        // Growing from the first renderer's box keeps the world origin out of the result, which an
        // empty starting box would pull in. The figure must have at least one MeshRenderer.
        var extent = renderers[0].bounds;
        foreach (var renderer in renderers)
            extent.Encapsulate(renderer.bounds);
        return extent;
    }

    [Fact]
    public void Twenty_people_of_many_heights_stand_on_their_feet_and_have_the_four_moves()
    {
        using var host = Start();
        Assert.Equal(20, Passengers.Count);
        Assert.Equal(20, Enumerable.Range(0, 20).Select(Passengers.NameOf).Distinct().Count());
        var heights = new List<float>();
        for (var i = 0; i < Passengers.Count; i++)
        {
            var person = Make(i);
            // One frame lets the figure take up its pose before it is measured.
            host.Step();
            var extent = Extent(person);
            // The lowest point may be 3 cm off the ground either way; with the feet at zero, the
            // top of the box is the person's height.
            Assert.InRange(extent.min.Y, -0.03f, 0.03f);
            heights.Add(extent.max.Y);
            var animator = person.GetInChildren<FigureAnimator>()!;
            foreach (
                var move in new[]
                {
                    DancePeople.IdleStand,
                    DancePeople.IdleWalk,
                    DancePeople.UphillWalk,
                    DancePeople.HandUpState,
                }
            )
                Assert.NotNull(animator.GetState(move));
            Assert.Equal(DancePeople.IdleStand, animator.CurrentState);
            SceneObject.DestroyNow(person);
        }
        // Children come up to an adult's chest; the tallest stands head and shoulders over the rest.
        Assert.True(heights.Min() < 1.2f, $"the shortest is {heights.Min():0.00} m");
        Assert.True(heights.Max() > 1.9f, $"the tallest is {heights.Max():0.00} m");
    }

    /// <summary>
    /// The second value sets how long a move is watched: the loop takes one step per 0.05, so about
    /// 140 steps for standing and 26 for walking.
    /// </summary>
    [Theory]
    [InlineData(DancePeople.IdleStand, 7.0)]
    [InlineData(DancePeople.IdleWalk, 1.3)]
    public void Feet_keep_to_the_ground_through_a_whole_move(string move, double seconds)
    {
        using var host = Start();
        foreach (var index in new[] { 0, 2, 7, 10, 18 })
        {
            var person = Make(index);
            host.Step();
            person.GetInChildren<FigureAnimator>()!.Play(move);
            // Starting from the opposite extremes makes the first frame set both values.
            var (lowest, highest) = (float.MaxValue, float.MinValue);
            for (var t = 0.0; t < seconds; t += 0.05)
            {
                host.Step();
                // This is the lowest point of the whole figure, so a lifted foot does not matter
                // as long as the other one stands.
                var bottom = Extent(person).min.Y;
                (lowest, highest) = (MathF.Min(lowest, bottom), MathF.Max(highest, bottom));
            }
            // Some foot is always on the ground: it neither sinks in nor floats above it.
            Assert.InRange(lowest, -0.03f, 0.01f);
            Assert.InRange(highest, -0.02f, 0.03f);
            SceneObject.DestroyNow(person);
        }
    }

    /// <summary>
    /// One second after HandUp the wave is still playing; by five seconds the figure must have gone
    /// back to standing by itself.
    /// </summary>
    [Fact]
    public void A_wave_lasts_a_few_strokes_and_the_person_then_waits_again()
    {
        using var host = Start();
        var person = Make(0).Get<DancePeople>()!;
        host.Step();

        person.HandUp();
        host.Run(1);
        var animator = person.GetInChildren<FigureAnimator>()!;
        Assert.Equal(DancePeople.HandUpState, animator.CurrentState);
        host.Run(4);
        Assert.Equal(DancePeople.IdleStand, animator.CurrentState);
    }

    /// <summary>
    /// The zone reaches from -15 to 15 and the bus goes from -40 to 40, so a visit starts and ends
    /// well clear of it. Going back to -40 for the second visit jumps from outside to outside.
    /// </summary>
    [Fact]
    public void A_bus_of_several_parts_coming_into_the_wave_zone_makes_the_people_wave_once_per_visit()
    {
        using var host = Start();
        var stop = new SceneObject("Stop");
        // HandUP is given no reference to this node; the zone is tied to the stop by being its
        // child.
        var node = stop.Add<GetOnBusNode>();
        node.getInList = [Make(0).Get<DancePeople>()!, Make(1).Get<DancePeople>()!];
        var zone = new SceneObject("WaveZone", stop.transform);
        zone.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(6, 3, 30)));
        var waves = zone.Add<HandUP>();
        var bus = new SceneObject("Bus") { tag = Tags.Player };
        bus.transform.Position = new Vector3(0, 0, -40);
        bus.Add<RigidBody>(b => b.isKinematic = true);
        // The parts are 5 m long with their middles 6 m apart, which leaves a 1 m gap between
        // them. They enter and leave the zone at different moments, and that must not count as a
        // second visit.
        foreach (var z in new[] { -3f, 3f })
        {
            var part = new SceneObject("Part", bus.transform);
            part.transform.LocalPosition = new Vector3(0, 1, z);
            part.Add<BoxCollider>(c => c.size = new Vector3(2.4f, 2, 5));
        }
        host.Step();

        // In, through the zone and out, twice: the people wave once each visit, though the bus is two parts, neither
        // of them tagged itself.
        var visits = 0;
        for (var visit = 0; visit < 2; visit++)
        {
            var wavedThisVisit = false;
            for (var z = -40f; z <= 40; z += 0.5f)
            {
                bus.transform.Position = new Vector3(0, 0, z);
                host.Step();
                // The flag goes down when the people are made to wave. The first frame in which it
                // is down counts the visit, and it must be up again once the whole bus has left,
                // ready for the next one.
                if (!waves.HandUpFlag && !wavedThisVisit)
                    (wavedThisVisit, visits) = (true, visits + 1);
            }
            Assert.True(waves.HandUpFlag);
        }
        Assert.Equal(2, visits);
        Assert.Equal(1, waves.aa);
    }
}
