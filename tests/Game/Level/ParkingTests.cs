/*
 * Drives a bus probe into a parking box and checks when the box counts it as parked, what resets
 * or blocks the hold, and what the player is shown meanwhile. Yard.Build lays out the box with its
 * trigger volumes and leaves the bus 30 m away; a test steps the host, moves the bus by setting
 * its position, runs for a while and reads the state of the ParkArea. The volumes feed that area,
 * which keeps the hold time and the reason for waiting, while ParkHint and ParkGlow show that
 * reason on the HUD and the marking.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class ParkingTests
{
    /// <summary>
    /// It sits on the same object as the ParkArea, which reports a finished park by calling ParkOK
    /// with the probe that did it.
    /// </summary>
    sealed class Listener : Component
    {
        public SceneObject? parkedBy;

        public void ParkOK(SceneObject probe) => parkedBy = probe;
    }

    /// <summary>A 4 m box with its centre and four side volumes, and a bus body whose probe can be moved into it.</summary>
    sealed class Yard
    {
        public required ParkArea Box;
        public required RigidBody Bus;
        public required Listener Heard;

        /// <summary>
        /// Seen from above, the centre volume spans -1 to 1 on both axes and the side volumes begin
        /// where it ends, so the lines lie at 1 m. The fixture comes first because the tests also
        /// read the level rule's mission.
        /// </summary>
        public static Yard Build(GameHost host, bool needDir = false)
        {
            LevelFixture.Build(host);
            var box = new SceneObject("Box");
            var area = box.Add<ParkArea>(a => a.needDir = needDir);
            var heard = box.Add<Listener>();
            area.center = Volume("center", box.transform, Vector3.Zero, new Vector3(2, 2, 2));
            // The order left, right, front, back matters: the widening test picks volumes out by
            // index.
            area.Sides =
            [
                Volume("left", box.transform, new Vector3(-2, 0, 0), new Vector3(2, 2, 2)),
                Volume("right", box.transform, new Vector3(2, 0, 0), new Vector3(2, 2, 2)),
                Volume("front", box.transform, new Vector3(0, 0, 2), new Vector3(2, 2, 2)),
                Volume("back", box.transform, new Vector3(0, 0, -2), new Vector3(2, 2, 2)),
            ];
            var bus = new SceneObject("Bus");
            bus.transform.Position = new Vector3(0, 0, -30);
            // Kinematic and without gravity, the bus stays exactly where a test puts it.
            var body = bus.Add<RigidBody>(b => (b.isKinematic, b.useGravity) = (true, false));
            var probe = new SceneObject(ParkTriger.ProbeName, bus.transform);
            // The probe is 0.5 m wide, so it reaches 0.25 m to either side of the bus's position;
            // the offsets used in the tests follow from that.
            probe.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(0.5f, 0.5f, 0.5f)));
            return new Yard
            {
                Box = area,
                Bus = body,
                Heard = heard,
            };
        }

        static ParkTriger Volume(string name, Transform parent, Vector3 at, Vector3 size)
        {
            var volume = new SceneObject(name, parent);
            volume.transform.LocalPosition = at;
            volume.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, size));
            return volume.Add<ParkTriger>();
        }

        public void MoveBusTo(Vector3 position) => Bus.transform.Position = position;
    }

    /// <summary>
    /// The hold takes two seconds: at 1.5 s the box is more than half done but not finished, and at
    /// 2.1 s it has succeeded and its progress bar is gone.
    /// </summary>
    [Fact]
    public void A_bus_at_rest_in_the_centre_parks_after_two_seconds_and_tells_the_box()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var yard = Yard.Build(host);
        host.Step(2);

        yard.MoveBusTo(Vector3.Zero);
        host.Run(1.5);
        Assert.False(yard.Box.succeed);
        Assert.True(yard.Box.progress > 0.5f);
        host.Run(0.6);

        Assert.True(yard.Box.succeed);
        Assert.Equal(ParkTriger.ProbeName, yard.Heard.parkedBy?.name);
        Assert.Null(yard.Box.bar);
    }

    [Fact]
    public void Touching_a_side_resets_the_hold_and_leaving_the_centre_counts_as_a_park_failure()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var yard = Yard.Build(host);
        host.Step(2);
        yard.MoveBusTo(Vector3.Zero);
        host.Run(1);
        Assert.True(yard.Box.time > 0.5f);

        // Half in the centre, half over the right-hand side.
        yard.MoveBusTo(new Vector3(1.1f, 0, 0));
        host.Run(0.2);
        Assert.Equal(0, yard.Box.time);

        yard.MoveBusTo(new Vector3(0, 0, -30));
        host.Run(0.2);
        Assert.Equal(1, CarParkGameRule.single!.ingameMission!.parkFailTimes);
    }

    /// <summary>
    /// The right line stays at 1 while the width grows from 2 to 4, so the left line moves from -1
    /// to -3. The bus at -1.2 covers -1.45 to -0.95: over the old left line, but well inside the
    /// widened box.
    /// </summary>
    [Fact]
    public void A_widened_box_keeps_its_right_line_and_lets_a_bus_park_where_the_old_left_line_was()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var yard = Yard.Build(host);
        var marking = new SceneObject("Marking", yard.Box.transform).transform;
        yard.Box.marking = marking;
        yard.Box.width = 2;
        host.Step(2);
        // Over the left line of the standard box.
        yard.MoveBusTo(new Vector3(-1.2f, 0, 0));
        host.Run(0.5);
        Assert.Equal(ParkHold.OnALine, yard.Box.hold);

        yard.Box.Widen(4);
        yard.Box.Widen(3); // a box never narrows
        host.Run(2.2);

        Assert.True(yard.Box.succeed);
        Assert.Equal(4, yard.Box.width);
        // The left volume is 2 m wide and now starts at the line at -3, so its middle is at -4.
        // The right one keeps its place at 2.
        Assert.Equal(-4, yard.Box.Sides[0].transform.LocalPosition.X);
        Assert.Equal(2, yard.Box.Sides[1].transform.LocalPosition.X);
        // The two end volumes have to span the new width, from -3 to 1: 4 m wide with their middle
        // at -1.
        Assert.All(
            yard.Box.Sides[2..],
            end =>
            {
                Assert.Equal(-1, end.transform.LocalPosition.X);
                Assert.Equal(4, end.sceneObject.Get<BoxCollider>()!.size.X);
            }
        );
        // The marking moves with the new middle and is stretched by new width over old, 4 / 2 = 2.
        Assert.Equal((-1f, 2f), (marking.LocalPosition.X, marking.LocalScale.X));
    }

    /// <summary>
    /// The limit of 45 degrees is itself still allowed. One degree more and the box never finishes,
    /// although 2.5 s in the centre would be enough for a straight bus.
    /// </summary>
    [Theory]
    [InlineData(45f, true)]
    [InlineData(46f, false)]
    public void A_box_that_needs_a_heading_holds_its_timer_while_the_bus_stands_crosswise(float degrees, bool parks)
    {
        using var host = GameHost.Start(() => { }, "empty");
        var yard = Yard.Build(host, needDir: true);
        yard.Bus.transform.EulerAngles = new Vector3(0, degrees, 0);
        host.Step(2);

        yard.MoveBusTo(Vector3.Zero);
        host.Run(2.5);

        Assert.Equal(parks, yard.Box.succeed);
        Assert.Equal(degrees, yard.Box.angle, 0.1f);
    }

    /// <summary>
    /// The offset of 1.1 puts the probe across a line. The hint names the side as the driver sees
    /// it, so the bus's own heading decides between left and right, and a null hint means that the
    /// panel stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0f, ParkHold.OnALine, "Over the right line")]
    [InlineData(-1.1f, 0f, ParkHold.OnALine, "Over the left line")]
    // Standing in the box the other way round, the box's right line is on the driver's left.
    [InlineData(1.1f, 180f, ParkHold.OnALine, "Over the left line")]
    [InlineData(0f, 90f, ParkHold.Turned, "Wrong way round")]
    [InlineData(0f, 0f, ParkHold.Holding, null)]
    public void A_bus_standing_in_a_box_sees_on_the_marking_and_the_hud_what_the_box_waits_for(
        float aside,
        float turned,
        ParkHold hold,
        string? hint
    )
    {
        using var host = GameHost.Start(() => { }, "empty");
        var yard = Yard.Build(host, needDir: true);
        var panel = new SceneObject("Hint");
        var text = panel.Add<Text>();
        new SceneObject("Hud").Add<ParkHint>(h => (h.panel, h.text) = (panel, text));
        var marking = new SceneObject("Marking", yard.Box.transform);
        marking.Add<MeshFilter>().sharedMesh = Meshes.Plane(4, 4);
        marking.Add<MeshRenderer>(r => r.sharedMaterial = new Material(Shader.Emissive) { color = Color.Blue });
        marking.Add<ParkGlow>(g => (g.area, g.holding, g.blocked) = (yard.Box, Color.Green, Color.Red));
        yard.Bus.transform.EulerAngles = new Vector3(0, turned, 0);
        host.Step(2);
        Assert.False(panel.Active);

        yard.MoveBusTo(new Vector3(aside, 0, 0));
        // One second is enough for the state to show but less than the two needed to park, so the
        // straight bus is still Holding.
        host.Run(1);
        Assert.Equal(hold, yard.Box.hold);
        Assert.Equal(hint is not null, panel.Active);
        if (hint is not null)
            Assert.StartsWith(hint, text.text);
        var lit = marking.Get<MeshRenderer>()!.material!.color;
        // Green is for a running hold and red for either kind of block. The marking's own blue
        // must come back once the bus has left.
        Assert.Equal(hold == ParkHold.Holding ? Color.Green : Color.Red, lit);

        // Driven off, the box waits in its own colour and the HUD says nothing.
        yard.MoveBusTo(new Vector3(0, 0, -30));
        host.Run(1);
        Assert.False(panel.Active);
        Assert.Equal(Color.Blue, marking.Get<MeshRenderer>()!.material!.color);
    }
}
