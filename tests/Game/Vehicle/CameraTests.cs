/*
 * Tests the SmoothFollow camera rig behind a bus in a BusYard: its named views, fades and shakes,
 * how it avoids walls, when reversing changes the view, and what the driver sees from the cab. A
 * yard starts settled in "Camera1", and its Dispose fails the test if the host recorded a failure.
 * Game time passes only through the host's Step, Run and RunUntil. The nowFollowData member
 * describes the view in use, whose distance walls may shorten, and oldDistance is the distance it
 * goes back to. Tests that hold a rear view on a standing bus first disable SmoothFollowCarBack,
 * which would otherwise switch away from it.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class CameraTests
{
    /// <summary>
    /// The order matters: the jump test leaves the last of these in use and expects to find
    /// "CarBack2" there after asking for an unknown name.
    /// </summary>
    static readonly string[] Views = ["Camera1", "Camera2", "GetOnBus", "CarBack", "CarBack2"];

    /// <summary>
    /// The anchor carries the view's place and its first child is the camera, which a shake moves
    /// about its own zero. The two can therefore be checked apart.
    /// </summary>
    static Transform CameraOf(SmoothFollow follow) => follow.AnchorPoint!.GetChild(0);

    [Fact]
    public void A_jump_to_a_preset_puts_the_camera_at_its_place_in_the_same_frame()
    {
        using var yard = new BusYard();
        foreach (var name in Views)
        {
            // Passing false jumps instead of gliding. No step runs before the checks, so the
            // anchor has to be in place when the call returns.
            yard.follow.ChangeCameraByName(name, false);
            var preset = yard.follow.nowFollowData!;
            Assert.Equal(name, preset.name);
            // The distance is taken off along Z, behind the bus: an offset of 1 with a distance of
            // 8 gives -7.
            var place = new Vector3(
                preset.positionOffset.X,
                preset.positionOffset.Y,
                preset.positionOffset.Z - preset.distance
            );
            Assert.Equal(place, yard.follow.AnchorPoint!.LocalPosition);
            Assert.Equal(yard.bus.transform.Position, yard.follow.transform.Position);
        }
        // An unknown name keeps the view in use and only writes a log line.
        yard.follow.ChangeCameraByName("Nowhere", false);
        Assert.Equal("CarBack2", yard.follow.nowFollowData!.name);
        Assert.Contains("Info: 没有这个名字的摄像头.", yard.host.LogLines);
    }

    [Fact]
    public void A_switch_under_the_fade_happens_at_full_black_and_jumps_to_the_preset()
    {
        using var yard = new BusYard();
        yard.follow.Get<SmoothFollowCarBack>()!.enabled = false;
        yard.follow.ChangeCameraByNameWithFade("CarBack", 0.5f, 0);
        // At 0.4 s the 0.5 s fade is not yet black and the old view must still be in use; the next
        // run goes to 0.55 s, just past the switch.
        yard.host.Run(0.4);
        Assert.Equal("Camera1", yard.follow.nowFollowData!.name);
        yard.host.Run(0.15);
        var rear = yard.follow.nowFollowData!;
        Assert.Equal("CarBack", rear.name);
        // Only about 0.05 s has passed since the switch, too little for a glide, so being in place
        // shows that the rig jumped.
        Assert.Equal(-rear.distance + rear.positionOffset.Z, yard.follow.AnchorPoint!.LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void No_view_ends_inside_a_wall_or_under_its_awnings_and_a_view_glides_back_out_when_the_wall_goes()
    {
        // A yard too tall to look over.
        (string name, Vector3 at, Vector3 size)[] walls =
        [
            ("Behind", new(0, 15, -10), new(40, 30, 1)),
            ("Ahead", new(0, 15, 11), new(40, 30, 1)),
            ("Left", new(-6, 15, 0), new(1, 30, 40)),
            ("Right", new(6, 15, 0), new(1, 30, 40)),
        ];
        // The walls go up in the build callback, which the yard runs before it makes the bus and
        // the rig. Their inner faces are at Z -9.5 and 10.5 and at X -5.5 and 5.5, so the room is
        // 20 long and 11 wide.
        using var yard = new BusYard(build: () =>
        {
            foreach (var (name, at, size) in walls)
                BusYard.Wall(name, at, size);
        });
        yard.follow.Get<SmoothFollowCarBack>()!.enabled = false;
        foreach (var name in Views)
        {
            yard.follow.ChangeCameraByName(name, true);
            // Gives the glide and the pull-in time to finish, as the checks are about where a view
            // ends and not about its path.
            yard.host.Run(3);
            var camera = CameraOf(yard.follow).Position;
            Assert.True(camera.Y > 1, $"{name}: the camera at {camera} stands under the road");
            Assert.True(yard.follow.nowFollowData!.distance < yard.follow.oldDistance, $"{name} was not pulled in");
            // The far rear view looks down from 26 m out at the road behind a trailer: no place in a yard 20 m
            // long both keeps clear of its walls and stands above the road, and the road comes first.
            if (name == "CarBack2")
                continue;
            // Casts.Line reports whether something was hit, so a clear view is its negation. It
            // looks only at the layers which the view itself avoids.
            var clear = !Casts.Line(
                yard.follow.transform.Position,
                camera,
                out var hit,
                yard.follow.nowFollowData!.cullLayer
            );
            Assert.True(clear, $"{name}: {hit.collider?.name} between the bus and the camera at {camera}");
            // Shop awnings stand 1.6 m out from a front, with no collider of their own.
            foreach (var wall in walls)
            {
                // Distance from the camera to the wall's box: on each axis how far it lies beyond
                // the half size, with zero when within it. A camera at (0, 5, -7) is level with
                // "Behind" in X and Y and 3 - 0.5 = 2.5 from its face in Z, so it clears 1.6.
                var outside = Vector3.Max(Vector3.Abs(camera - wall.at) - wall.size / 2, Vector3.Zero).Length();
                Assert.True(outside > 1.6f, $"{name}: {outside:0.00} m from {wall.name}");
            }
        }

        yard.follow.ChangeCameraByName("Camera1", true);
        // Lets the view be pulled in by the wall first, so that the way back out is really tested
        // once the wall is gone.
        yard.host.Run(2);
        SceneObject.Destroy(SceneObject.Find("Behind"));
        yard.host.Run(4);
        Assert.Equal(yard.follow.oldDistance, yard.follow.nowFollowData!.distance);
        // The anchor follows the distance gradually, hence the tolerance of 0.2 beside the exact
        // check above. Comparing Z with the bare distance also relies on "Camera1" having next to
        // no Z offset.
        Assert.Equal(-yard.follow.oldDistance, yard.follow.AnchorPoint!.LocalPosition.Z, 0.2f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void A_bus_turned_away_from_a_front_beside_it_keeps_every_view_above_the_road_and_outside_the_bus(float gap)
    {
        // A house front along the bus's right, and the bus turned 30 degrees off it, as when it pulls out of a stop:
        // its back swings towards the front, which no view can stand back far enough from.
        var front = 2 + gap;
        // The wall is 10 wide and centred 5 beyond front, so its face stands at X = front: 2.3 for
        // a gap of 0.3 and 3.5 for 1.5.
        using var yard = new BusYard(build: () =>
            BusYard.Wall("Front", new Vector3(front + 5, 6, 0), new Vector3(10, 12, 60))
        );
        yard.follow.Get<SmoothFollowCarBack>()!.enabled = false;
        yard.bus.transform.Rotation = Angles.FromEuler(new Vector3(0, -30, 0));
        yard.host.Run(1);
        // Taken in the bus's own frame, so the 30 degree turn does not swell the box.
        var hull = HullOf(yard.bus);
        foreach (var name in Views)
        {
            yard.follow.ChangeCameraByName(name, true);
            yard.host.Run(3);
            var camera = CameraOf(yard.follow).Position;
            var local = yard.bus.transform.InverseTransformPoint(camera);
            // The camera is inside only if it exceeds the half size on no axis, which leaves the
            // zero vector. Being outside on a single axis, such as above the roof, is enough to
            // pass.
            var inside = Vector3.Max(Vector3.Abs(local - hull.center) - hull.extents, Vector3.Zero) == Vector3.Zero;
            Assert.False(inside, $"{name}: the camera at {camera} stands inside the bus");
            Assert.True(camera.Y > 1, $"{name}: the camera at {camera} stands under the road");
        }
    }

    /// <summary>The bus's body in its own frame.</summary>
    static Bounds HullOf(SceneObject bus)
    {
        // The product below takes a part's box from its own frame to the world and then into the
        // bus's, in that order; swapped, it would give a wrong box for a bus away from the origin.
        var toBus = bus.transform.WorldToLocal;
        Bounds? hull = null;
        foreach (var renderer in bus.GetAllInChildren<MeshRenderer>())
        {
            // Renderers without a mesh have no extent and are passed over.
            if (renderer.sceneObject.Get<MeshFilter>()?.sharedMesh is not { } mesh)
                continue;
            var part = mesh.Bounds.Transformed(renderer.transform.LocalToWorld * toBus);
            // The box starts from the first part and not from an empty one at the origin, which
            // would stretch the result to include that point. Bounds is a value, so the grown part
            // has to be stored back.
            if (hull is { } sofar)
                part.Encapsulate(sofar);
            hull = part;
        }
        // Throws if no part had a mesh, so a bus that failed to build cannot pass as one without a
        // body.
        return hull!.Value;
    }

    [Fact]
    public void Round_a_corner_between_buildings_the_chase_view_keeps_clear_of_their_fronts_and_soon_stands_back_again()
    {
        // A street north with a turning east at its end. Shop awnings stand 1.6 m out from the fronts, with no
        // collider of their own.
        (string name, Vector3 at, Vector3 size)[] blocks =
        [
            ("West", new(-10, 15, -10), new(8, 30, 100)),
            ("North", new(40, 15, 40), new(100, 30, 8)),
            ("Inside", new(46, 15, -26), new(80, 30, 80)),
        ];
        // The blocks leave a street from X -6 to 6 and, beyond the inner block's end at Z 14, a
        // turning that reaches to Z 36.
        using var yard = new BusYard(build: () =>
        {
            foreach (var (name, at, size) in blocks)
                BusYard.Wall(name, at, size);
        });
        var camera = CameraOf(yard.follow);
        var (closest, pulledInAfterTurn, turned) = (float.MaxValue, 0f, false);
        // Counts each Step as 1/60 s, up to 14 s. Between speeds 14 and 18 neither throttle branch
        // runs, so W stays as it last was and the speed drifts inside that band instead of
        // toggling the key at one threshold.
        for (var t = 0f; t < 14; t += 1 / 60f)
        {
            // About 15 km/h, full lock right at the end of the street until the bus heads east.
            if (yard.Forward < 14)
                yard.Down(Key.W);
            else if (yard.Forward > 18)
                yard.Up(Key.W);
            // The steering key goes down once the bus is past Z 15, just beyond the inner corner,
            // and comes up at a yaw of 80, a little short of due east because the bus is still
            // swinging.
            if (!turned && yard.bus.transform.Position.Z > 15)
                yard.Down(Key.D);
            if (!turned && yard.Yaw > 80)
            {
                turned = true;
                yard.Up(Key.D);
            }
            yard.host.Step();
            foreach (var block in blocks)
            {
                var outside = Vector3.Max(Vector3.Abs(camera.Position - block.at) - block.size / 2, Vector3.Zero);
                // Keeps the smallest distance over the whole drive, so a single frame too near a
                // front fails the test.
                closest = MathF.Min(closest, outside.Length());
            }
            // Adds up the time in which the view stands more than 0.5 short of its full distance
            // after the turn; the total may reach 1.5 s.
            if (turned && yard.follow.nowFollowData!.distance < yard.follow.oldDistance - 0.5f)
                pulledInAfterTurn += 1 / 60f;
        }
        yard.Up(Key.W);
        Assert.True(turned, "the bus went round the corner");
        // The upper limit fails the test if no distance was ever recorded and closest still holds
        // its starting value.
        Assert.InRange(closest, 1.6f, 99);
        Assert.InRange(pulledInAfterTurn, 0, 1.5f);
        Assert.Equal(yard.follow.oldDistance, yard.follow.nowFollowData!.distance);
    }

    [Fact]
    public void Reversing_turns_to_the_rear_view_and_driving_on_turns_back()
    {
        using var yard = new BusYard();
        // Tapping R changes the direction in which W drives, so the same key now backs the bus
        // and, after the second tap, drives it forward.
        yard.Tap(Key.R);
        yard.Down(Key.W);
        Assert.True(yard.host.RunUntil(() => yard.follow.nowFollowData!.name == "CarBack", 6));
        yard.Up(Key.W);
        yard.Tap(Key.R);
        yard.Down(Key.W);
        // Allows longer than the first wait, because the bus has to lose its backward speed before
        // it can drive on.
        Assert.True(yard.host.RunUntil(() => yard.follow.nowFollowData!.name == "Camera1", 10));
        yard.Up(Key.W);
        yard.host.Step();

        // From a view the rear view may not take over from, a hand-picked rear view is left at once.
        yard.follow.ChangeCameraByName("FristCamera", true);
        yard.follow.ChangeCameraByName("CarBack", true);
        // The rear view goes back to the view it was chosen from, here the cab, within two steps
        // and with no driving.
        yard.host.Step(2);
        Assert.Equal("FristCamera", yard.follow.nowFollowData!.name);
    }

    [Fact]
    public void With_a_trailer_on_the_hitch_reversing_turns_to_the_far_rear_view_and_driving_on_turns_back()
    {
        using var yard = new BusYard();
        yard.Tap(Key.R);
        yard.Down(Key.W);
        Assert.True(yard.host.RunUntil(() => yard.follow.nowFollowData!.name == "CarBack", 6));
        yard.Up(Key.W);
        // Coupled while backing: the view widens to fit the trailer in.
        yard.rule.ChangeBackCameraFar();
        // Read straight after the call with no step between, so the change from the near to the
        // far rear view must not wait for a frame.
        Assert.Equal("CarBack2", yard.follow.nowFollowData!.name);
        yard.Tap(Key.R);
        yard.Down(Key.W);
        Assert.True(yard.host.RunUntil(() => yard.follow.nowFollowData!.name == "Camera1", 10));
        yard.Up(Key.W);
        yard.Tap(Key.R);
        yard.Down(Key.W);
        // The trailer is still on, so a second reversing goes to the far view directly and not to
        // "CarBack".
        Assert.True(yard.host.RunUntil(() => yard.follow.nowFollowData!.name == "CarBack2", 10));
        yard.Up(Key.W);
    }

    [Fact]
    public void The_chase_view_stands_further_back_while_a_trailer_is_on_the_hitch()
    {
        using var yard = new BusYard();
        var alone = yard.follow.ReturnCamera("Camera1")!.distance;
        yard.rule.ChangeBackCameraFar();
        // The stored preset and the view in use are checked apart, since changing the preset alone
        // would show only at the next switch of view.
        Assert.True(yard.follow.ReturnCamera("Camera1")!.distance > alone + 5);
        Assert.True(yard.follow.nowFollowData!.distance > alone + 5, "the view in use keeps its old distance");
        yard.rule.ChangeBackCameraNear();
        // Compared exactly: uncoupling must bring back the very distance from before, so that
        // repeated coupling cannot make it creep.
        Assert.Equal(alone, yard.follow.ReturnCamera("Camera1")!.distance);
        Assert.Equal(alone, yard.follow.oldDistance);
    }

    [Fact]
    public void A_bus_put_at_its_start_behind_where_it_stood_keeps_the_chase_view()
    {
        using var yard = new BusYard();
        // Moves the bus 60 backwards between two frames. A rear view chosen by change of position
        // would take this for reversing, which the next steps must not do.
        yard.bus.transform.Position -= yard.bus.transform.Forward * 60;
        yard.host.Step(5);
        Assert.Equal("Camera1", yard.follow.nowFollowData!.name);
    }

    [Fact]
    public void A_rear_view_zone_turns_only_the_near_rear_view()
    {
        using var yard = new BusYard();
        yard.follow.Get<SmoothFollowCarBack>()!.enabled = false;
        var turn = yard.follow.Get<CarBackCameraDeal>()!;
        // Stands for being inside such a zone: it turns "CarBack" by -45 degrees, while "CarBack2"
        // has to keep the angle of its own preset.
        turn.useAngel = true;
        yard.follow.ChangeCameraByName("CarBack", true);
        yard.host.Step(2);
        Assert.Equal(-45, yard.follow.nowFollowData!.angleOffset.Y);
        yard.follow.ChangeCameraByName("CarBack2", true);
        yard.host.Step(2);
        Assert.Equal(yard.follow.ReturnCamera("CarBack2")!.angleOffset.Y, yard.follow.nowFollowData!.angleOffset.Y);
        turn.useAngel = false;
        // The view is chosen anew after the flag is cleared, and the earlier -45 must not have
        // stuck to it.
        yard.follow.ChangeCameraByName("CarBack", true);
        yard.host.Step(2);
        Assert.Equal(0, yard.follow.nowFollowData!.angleOffset.Y);
    }

    [Fact]
    public void A_shake_runs_once_at_a_time_only_where_the_view_allows_it_and_ends_with_the_camera_home()
    {
        using var yard = new BusYard();
        yard.follow.ShakeCamera(0.5f, 1, 50, 90, false);
        // Comes while the first shake is running and must be dropped; the single log line below
        // shows that it was.
        yard.follow.ShakeCamera(0.5f, 1, 50, 90, false);
        Assert.True(yard.follow.isShaking);
        Assert.Single(yard.host.LogLines, l => l == "Info: Shake");
        yard.host.Run(0.7);
        Assert.False(yard.follow.isShaking);
        // Compared exactly, because any remainder would add up from shake to shake and leave the
        // camera off its anchor.
        Assert.Equal(Vector3.Zero, CameraOf(yard.follow).LocalPosition);

        yard.follow.ChangeCameraByName("FristCamera", false);
        yard.follow.ShakeCamera(0.5f, 1, 50, 90, false);
        // The cab view allows no shake, so the flag must stay false directly after the call.
        Assert.False(yard.follow.isShaking);
    }

    [Fact]
    public void The_hud_s_gauge_cluster_gives_way_to_the_cab_s_own_dials_and_comes_back_in_the_other_views()
    {
        using var yard = new BusYard();
        // The cluster is found as the parent of the speed text, so moving that text in the panel
        // breaks this lookup.
        var cluster = yard.Panel.speedText!.transform.parent!.sceneObject.Get<CanvasGroup>()!;
        Assert.Equal(1, cluster.alpha);
        yard.follow.ChangeCameraByName("FristCamera", false);
        // Leaves time for the fade, which must then have reached exactly 0 and not merely come
        // close.
        yard.host.Run(0.4);
        Assert.Equal(0, cluster.alpha);
        // A group with alpha 0 can still catch the pointer, so it also has to stop blocking
        // raycasts or it would swallow presses unseen.
        Assert.False(cluster.blocksRaycasts);
        yard.follow.ChangeCameraByName("Camera2", true);
        yard.host.Run(0.4);
        Assert.Equal(1, cluster.alpha);
    }

    [Fact]
    public void From_the_cab_the_speed_needle_rests_low_on_the_left_and_sweeps_clockwise_as_the_bus_speeds_up()
    {
        using var yard = new BusYard();
        yard.follow.ChangeCameraByName("FristCamera", false);
        yard.host.Step();
        var eye = CameraOf(yard.follow);
        // Degrees counter-clockwise from straight up, as the driver sees the needle.
        float Seen() =>
            eye.InverseTransformDirection(yard.cockpit.insideSpeedArrow!.Up) is var up
                ? MathF.Atan2(-up.X, up.Y) * Angles.ToDegrees
                : 0;
        // Straight up reads 0, straight left 90 and a direction of (-0.87, -0.5) about 120, so 100
        // to 140 is low on the left. The angle is taken in the camera's frame, which keeps the
        // bus's own turning and pitching out of it.
        var rest = Seen();
        Assert.InRange(rest, 100, 140);
        yard.Hold(3, Key.W);
        var moving = Seen();
        // Angles grow counter-clockwise, so a clockwise sweep makes the reading fall.
        Assert.True(moving < rest - 10, $"the needle went from {rest:F0} to {moving:F0}");
    }

    [Theory]
    [MemberData(nameof(BusModelTests.Buses), MemberType = typeof(BusModelTests))]
    public void From_the_cab_the_indicators_tell_tales_show_on_the_gauges_the_way_each_indicator_points(string key)
    {
        using var yard = new BusYard(busKey: key);
        yard.follow.ChangeCameraByName("FristCamera", false);
        yard.host.Step();
        var eye = CameraOf(yard.follow);
        var gauges = yard.bus.transform.Find("Gauges")!;
        // Leaves out the driver, in whose head the camera sits, and the tell-tales themselves,
        // which would otherwise count as hiding their own middles.
        var solid = yard
            .bus.GetAllInChildren<MeshRenderer>()
            .Where(r => !r.transform.IsChildOf(yard.bus.transform.Find("DriverSeat")!))
            .Where(r => r.sceneObject.name != "Tell-tale")
            .ToList();
        Vector3 Seen(string side)
        {
            var group = yard.bus.transform.Find(side)!.sceneObject;
            // Passing true includes inactive objects, which is needed as the indicator groups are
            // off until used. Single also fails if a side has no tell-tale or two.
            var telltale = group.GetAllInChildren<MeshRenderer>(true).Single(r => r.sceneObject.name == "Tell-tale");
            var vertices = telltale.sceneObject.Get<MeshFilter>()!.sharedMesh!.vertices;
            // The mean of the vertices serves as the middle, taken to the world so that it can be
            // compared with the eye.
            var middle = telltale.transform.TransformPoint(
                vertices.Aggregate(Vector3.Zero, (a, v) => a + v) / vertices.Length
            );
            foreach (var part in solid)
                Assert.False(Hides(part, eye.Position, middle), $"{side}: {part.sceneObject.name} hides its tell-tale");
            // Offset from the gauges' middle along the camera's axes, so X is to the right and Y
            // up as the driver sees them.
            return eye.InverseTransformPoint(middle) - eye.InverseTransformPoint(gauges.Position);
        }
        var (left, right) = (Seen("Left indicator"), Seen("Right indicator"));
        // Side by side on the gauges, the left one on the left.
        Assert.True(left.X < right.X - 0.02f, $"the tell-tales stand at {left.X:F3} and {right.X:F3}");
        // Both must be at the same height to within 0.005 and less than 0.1 above or below the
        // gauges' middle.
        Assert.True(MathF.Abs(left.Y - right.Y) < 0.005f && MathF.Abs(left.Y) < 0.1f, $"at {left.Y:F3}");
        // It lights with its lamps.
        yard.Tap(Key.Q);
        // Waits for a moment at which the group is on, as a single check could fall in a moment
        // when the lamps are dark.
        Assert.True(yard.host.RunUntil(() => yard.bus.transform.Find("Left indicator")!.sceneObject.Active, 1.5));
    }

    /// <summary>The dials on the gauges' face: their middles along it and their radii.</summary>
    static readonly (float x, float r)[] Dials = [(-0.2f, 0.1f), (0.06f, 0.1f), (0.24f, 0.06f)];

    [Theory]
    [MemberData(nameof(BusModelTests.Buses), MemberType = typeof(BusModelTests))]
    public void From_the_cab_every_dial_stands_whole_in_the_picture_clear_of_the_controls_and_of_the_bus_itself(
        string key
    )
    {
        using var yard = new BusYard(busKey: key);
        yard.follow.ChangeCameraByName("FristCamera", false);
        yard.host.Step();
        var camera = CameraOf(yard.follow).sceneObject.Get<Camera>()!;
        var gauges = yard.bus.transform.Find("Gauges")!;
        // At a depth of z the picture reaches z times this value above and below its centre, which
        // is what the division below undoes.
        var tan = MathF.Tan(camera.fieldOfView / 2 * Angles.ToRadians);
        // What stands between the eye and the dials: the bus's solid parts, the gauges' own hood among them; the
        // driver, whose eyes the camera sits in, aside.
        var seat = yard.bus.transform.Find("DriverSeat")!;
        // Leaves out the dials' hands, which lie over the face by design, as well as the driver.
        var solid = yard
            .bus.GetAllInChildren<MeshRenderer>()
            .Where(r => !r.transform.IsChildOf(seat) && r.sceneObject.name != "Hand")
            .ToList();
        var eye = camera.transform.Position;
        // Each dial's rim and middle, as seen: across and up in halves of the picture's height.
        var seen = new List<Vector2>();
        foreach (var (x, r) in Dials)
            for (var step = 0; step <= 8; step++)
            {
                // Steps 0 to 7 go round the rim 45 degrees apart and step 8 is the middle, so each
                // dial gives nine points.
                var a = step * MathF.Tau / 8;
                var onFace =
                    step == 8 ? new Vector3(x, 0, 0.01f) : new Vector3(x + r * MathF.Cos(a), r * MathF.Sin(a), 0.01f);
                var point = gauges.TransformPoint(onFace);
                var local = camera.transform.InverseTransformPoint(point);
                // Also guards the division below, which means nothing for a point at or behind the
                // eye.
                Assert.True(local.Z > 0.3f, $"{key}: a dial lies behind or at the eye");
                // With a 60 degree field of view the tangent is 0.577, so a point 0.3 below the
                // axis at a depth of 0.8 gives -0.65, between the limits. Both axes are divided
                // alike, so across may pass 1 in a wide picture.
                var (across, up) = (local.X / (local.Z * tan), local.Y / (local.Z * tan));
                // In the picture's lower half, with a margin below, and the road left open above.
                Assert.True(up is > -0.94f and < -0.4f, $"{key}: a dial stands at {up:F2} of the half height");
                seen.Add(new Vector2(across, up));
                foreach (var part in solid)
                    Assert.False(
                        Hides(part, eye, point),
                        $"{key}: {part.sceneObject.name} hides the dial at {onFace} from the driver's eyes"
                    );
            }
        // And no on-screen control stands over a dial, from 4:3 to 21:9.
        foreach (var (width, height) in new[] { (960, 720), (1280, 720), (1680, 720) })
        {
            Kerbside.Engine.Screen.SetSize(width, height);
            // Gives the panel time to lay itself out for the new size before its rectangles are
            // read.
            yard.host.Step(2);
            var controls = yard
                .Panel.sceneObject.GetAllInChildren<Selectable>()
                .Where(c => c.sceneObject.ActiveInHierarchy)
                .Select(c => (c.sceneObject.name, rect: c.Get<UiRect>()!.ScreenRect))
                .ToList();
            // Without this, a hidden panel would pass, as there would be nothing to compare with.
            Assert.NotEmpty(controls);
            foreach (var p in seen)
            {
                // Both axes scale with half the height, so a wider screen adds room at the sides
                // and leaves the dials' size alone. At 1280 by 720 the point (-0.2, -0.6) lands on
                // pixel (568, 144), counted from the bottom.
                var pixel = new Vector2(width / 2f + p.X * height / 2f, height / 2f + p.Y * height / 2f);
                Assert.True(pixel.X is > 0 && pixel.X < width, $"{key}: a dial is cut at {width}x{height}");
                foreach (var (name, rect) in controls)
                    Assert.False(rect.Contains(pixel), $"{key}: {name} covers a dial at {width}x{height}");
            }
        }
        // The size is set through a static call and not on the yard, so it is put back for the
        // code that runs next.
        Kerbside.Engine.Screen.SetSize(1280, 720);
    }

    /// <summary>Whether an opaque triangle of the part lies on the line from the eye to a point, short of the point.</summary>
    static bool Hides(MeshRenderer part, Vector3 eye, Vector3 point)
    {
        var mesh = part.sceneObject.Get<MeshFilter>()!.sharedMesh!;
        // Moves the two ends of the line into the part's frame, which is far cheaper than moving
        // each vertex to the world.
        var (from, to) = (part.transform.InverseTransformPoint(eye), part.transform.InverseTransformPoint(point));
        for (var sub = 0; sub < mesh.subMeshCount; sub++)
        {
            // A mesh may have more submeshes than materials; the last material then covers the
            // rest. With three submeshes and two materials, submesh 2 uses material 1.
            if (part.sharedMaterials[Math.Min(sub, part.sharedMaterials.Length - 1)].isTransparent)
                continue;
            var indices = mesh.GetIndices(sub);
            // Goes by threes, one triangle at a time. The limit passed to Crosses is a share of
            // the line's length: at a distance of 0.8 it is 1 - 0.0125 = 0.9875, which leaves out
            // the last 0.01 as long as the part is not scaled.
            for (var i = 0; i < indices.Length; i += 3)
                if (
                    SightLine.Crosses(
                        from,
                        to,
                        mesh.vertices[indices[i]],
                        mesh.vertices[indices[i + 1]],
                        mesh.vertices[indices[i + 2]],
                        // The last few millimetres are the dial's own face.
                        upTo: 1 - 0.01f / Vector3.Distance(from, to)
                    )
                )
                    return true;
        }
        return false;
    }
}
