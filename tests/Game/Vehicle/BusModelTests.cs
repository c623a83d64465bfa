/*
 * Loads the packaged buses, traffic cars, trailer and crate from their resource paths and checks
 * meshes, materials, doors, rails and textures. Each test starts its own host with
 * GameContent.RegisterResources, instantiates what it needs and measures the result, several of
 * them ending with a check that the host recorded no failures. Positions are compared in the bus's
 * own frame, where positive X is the kerb side. Colours and Fingerprint reduce a livery to a
 * number or a string by sampling its pixels, so that plain or repeated paints can be found.
 */
namespace Kerbside.Game.Tests.Vehicle;

/// <summary>What a player sees of each bus, and what the level and the garage rely on in its model.</summary>
public sealed class BusModelTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// One theory row for each key of BusHandling, so a bus added there is tested without a change
    /// here. CameraTests draws its rows from this list too.
    /// </summary>
    public static TheoryData<string> Buses => [.. BusHandling.Keys];

    [Theory]
    [MemberData(nameof(Buses))]
    public void Each_bus_is_light_to_draw_and_opens_its_doors_on_the_kerb_side(string key)
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus models");
        var bus = SceneObject.Instantiate(Resources.Load<SceneObject>("Bus/" + key)!);
        host.Step(2);

        // The whole shell is one mesh; with wheels, doors, cab and rails a bus stays within a few dozen draws.
        var renderers = bus.GetAllInChildren<MeshRenderer>();
        // Each material slot counts as one draw, so a mesh with three materials adds three. The
        // lower limit below catches a bus that came out with parts missing.
        var draws = renderers.Sum(r => r.sharedMaterials.Length);
        Assert.InRange(draws, 10, 45);
        // Every renderer needs a MeshFilter with a mesh, or this line throws.
        var triangles = renderers.Sum(r => r.sceneObject.Get<MeshFilter>()!.sharedMesh!.PrimitiveCount);
        output.WriteLine($"{key}: {draws} draws, {triangles} triangles");
        Assert.InRange(triangles, 1000, 12000);
        var shell = Assert
            .Single(renderers, r => r.sceneObject.name == "Shell")
            .sceneObject.Get<MeshFilter>()!
            .sharedMesh!;
        // Tools make colliders from the shell to pick its parts; a triangle without area would be refused.
        var corners = shell.vertices;
        for (var part = 0; part < shell.subMeshCount; part++)
        {
            var indices = shell.GetIndices(part);
            for (var i = 0; i < indices.Length; i += 3)
            {
                // The cross product's length is twice the triangle's area, and its square must
                // exceed 1e-12. Two sides of 0.002 at a right angle give 4e-6, squared 1.6e-11,
                // and pass; three corners on one line give about zero and fail.
                var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                Assert.True(Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f, $"{key}: a flat triangle at {a}");
            }
        }

        // Every door leaf is on the right, the kerb side, and swings out when a stop opens the doors.
        var hinges = bus.GetAllInChildren<UITween>().Where(t => t.tweenName == "OpenBusDoor").ToList();
        // Without this, a bus with no door tween would pass, as the checks below would have
        // nothing to go through.
        Assert.NotEmpty(hinges);
        // Measured in the bus's frame, so the limits on X and Z hold wherever the bus stands.
        Vector3 Leaf(UITween hinge) => bus.transform.InverseTransformPoint(hinge.transform.Find("Door leaf")!.Position);
        // Taken before the tween is shown, because the loop below compares each open leaf with its
        // own closed position.
        var closed = hinges.Select(Leaf).ToList();
        Assert.All(closed, p => Assert.True(p.X > 1, $"{key} has a door at {p}"));
        UITween.ShowTween("OpenBusDoor");
        host.Run(1);
        for (var i = 0; i < hinges.Count; i++)
        {
            var open = Leaf(hinges[i]);
            // Outward is towards positive X: a leaf closed at 1.2 must end beyond 1.4.
            Assert.True(open.X - closed[i].X > 0.2f, $"{key}'s door leaf {i} swung only to {open}");
            // Keeps an opened leaf within 7 of the hull's centre along the bus, so a hinge that
            // flings its leaf off past the ends is caught.
            Assert.InRange(
                open.Z,
                BusHandling.Measures(key)!.hullCenterZ - 7,
                BusHandling.Measures(key)!.hullCenterZ + 7
            );
        }

        // People board from the kerb on the right, through the first door.
        var info = bus.GetInChildren<BusRoadInfo>()!;
        Assert.True(bus.transform.InverseTransformPoint(info.list[0].Position).X > 1);
        // The index ^1 takes the last get-off point, while boarding is checked at the first point
        // of its list.
        Assert.True(bus.transform.InverseTransformPoint(info.getOffPointList[^1].Position).X > 1);

        // Lamps that switch start dark; the cockpit has its needles and wheel.
        var cockpit = bus.Get<CarMachineCtrl>()!;
        Assert.False(cockpit.breakLight!.Active);
        Assert.False(cockpit.leftBackLight!.Active);
        Assert.NotNull(cockpit.insideSpeedArrow);
        Assert.NotNull(cockpit.steeringWheel);
        Assert.Empty(host.Failures);
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void From_the_driver_s_eyes_the_dashboard_hides_no_dial(string key)
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus models");
        var bus = SceneObject.Instantiate(Resources.Load<SceneObject>("Bus/" + key)!);
        host.Step();
        var shell = bus.transform.Find("Shell")!.sceneObject;
        var (mesh, materials) = (shell.Get<MeshFilter>()!.sharedMesh!, shell.Get<MeshRenderer>()!.sharedMaterials);
        // DriverSeat is looked up directly under the bus, so its LocalPosition is already a point
        // in the bus's frame. The shell's vertices are used below without a transform, which holds
        // only while Shell sits on the bus's origin, unturned and unscaled.
        var eye = bus.transform.Find("DriverSeat")!.LocalPosition + new Vector3(0.03f, 0.05f, 0.1f);
        var gauges = bus.transform.Find("Gauges")!;
        // Goes from the gauges' frame to the world and from there to the bus's frame, where the
        // eye and the shell's corners are given.
        Vector3 Local(Vector3 p) => bus.transform.InverseTransformPoint(gauges.TransformPoint(p));

        // The lowest point of each dial's rim, and its middle: the eye must reach them past everything solid.
        foreach (var (x, r) in new[] { (-0.2f, 0.1f), (0.06f, 0.1f), (0.24f, 0.06f) })
        foreach (var dial in new[] { Local(new Vector3(x, -r, 0.01f)), Local(new Vector3(x, 0, 0.01f)) })
            for (var part = 0; part < mesh.subMeshCount; part++)
            {
                // Glass does not block the view. Material and submesh share an index here, so the
                // shell needs a material for each submesh.
                if (materials[part].isTransparent)
                    continue;
                var indices = mesh.GetIndices(part);
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (
                        mesh.vertices[indices[i]],
                        mesh.vertices[indices[i + 1]],
                        mesh.vertices[indices[i + 2]]
                    );
                    // The last 2 % of the line is left out so that the surface the dial sits on
                    // does not count as hiding it; with the eye 0.8 away that is the last 0.016.
                    Assert.False(
                        SightLine.Crosses(eye, dial, a, b, c, upTo: 0.98f),
                        $"{key}: the shell hides the dial at {dial} from {eye}"
                    );
                }
            }
    }

    [Fact]
    public void Snow_settles_on_the_paint_of_every_bus_and_traffic_car_and_on_nothing_of_a_cab()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus snow");
        static bool Holds(Material m) => m.GetFloat(Material.HoldsSnowProperty) > 0;
        foreach (var key in BusHandling.Keys)
        {
            var bus = SceneObject.Instantiate(Resources.Load<SceneObject>("Bus/" + key)!);
            // The shell's first material slot must stay the paint: the check below exempts this
            // one material and requires all others on the bus to hold no snow.
            var paint = bus.transform.Find("Shell")!.sceneObject.Get<MeshRenderer>()!.sharedMaterials[0];
            Assert.True(Holds(paint), key);
            // The trim holds the dashboard, the seats and the floor, which a snowfall must leave as they are.
            Assert.All(
                bus.GetAllInChildren<MeshRenderer>().SelectMany(r => r.sharedMaterials).Where(m => m != paint),
                m => Assert.False(Holds(m), $"{key}: {m.name}")
            );
        }
        // Traffic cars are numbered from 1, so Count itself is included. One snow-holding material
        // is enough for a car to pass.
        for (var i = 1; i <= TrafficCars.Count; i++)
        {
            var car = SceneObject.Instantiate(Resources.Load<SceneObject>(TrafficCars.Folder + i)!);
            Assert.Contains(car.GetAllInChildren<MeshRenderer>().SelectMany(r => r.sharedMaterials), Holds);
        }
    }

    [Fact]
    public void A_side_rail_chosen_in_the_garage_is_fitted_at_once_and_only_on_its_own_bus()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus rails");
        var minibus = SceneObject.Instantiate(Resources.Load<SceneObject>("ShowBus/Minibus")!).Get<PartyBus>()!;
        // Both buses exist before the broadcast, so the coach's unchanged rail shows that it
        // ignored a part made for another bus.
        var coach = SceneObject.Instantiate(Resources.Load<SceneObject>("ShowBus/Coach")!).Get<PartyBus>()!;
        host.Step();
        Assert.Equal(5, minibus.borads.Length);
        // One flag for each rail, with the first fitted by default.
        Assert.Equal([true, false, false, false, false], minibus.borads.Select(b => b.Active));

        var button = new SceneObject("Rail button").Add<ItemBuyButton>(b =>
            (b.type, b.data) = (ItemBuyButton.ItemType.board, GameDataExtensions.TryGetCustom<ItemData>("car1_Borad3"))
        );
        Broadcaster.Post("ChangeBoard", button);
        // Item names count from one and the array from zero: "car1_Borad3" switches on index 2 and
        // switches the default off.
        Assert.Equal([false, false, true, false, false], minibus.borads.Select(b => b.Active));
        Assert.Equal([true, false, false, false, false], coach.borads.Select(b => b.Active));

        // A level's bus wears the rail the garage stored with the bus, also after the game was closed.
        var record = GameDataExtensions.TryGetCustom<CarData>("car1")!;
        // Has to be stored before the bus is made. No step runs between Instantiate and the check,
        // so the rail is read while the bus is being set up.
        Preferences.SetString(Garage.BoardPrefsKey(record), "car1_Borad4");
        var level = SceneObject.Instantiate(Resources.Load<SceneObject>("Bus/car1")!).Get<PartyBus>()!;
        Assert.Equal([false, false, false, true, false], level.borads.Select(b => b.Active));
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void Every_paint_is_a_pattern_of_its_own_and_every_wheel_design_and_icon_is_packaged()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus liveries");
        foreach (var key in BusHandling.Keys)
        {
            var record = GameDataExtensions.TryGetCustom<CarData>(key)!;
            var paints = record
                .paint_list.Select(item => Resources.Load<Texture>(PartyBus.TextureFolder + item.resouce)!)
                .ToList();
            Assert.Equal(5, paints.Count);
            // Along the body's lower half a livery has stripes or a pattern, not one flat tint.
            foreach (var paint in paints)
                Assert.True(Colours(paint) >= 3, $"{key}: {paint.name} is nearly plain");
            // Five distinct fingerprints from five paints means that no two share a picture.
            Assert.Equal(5, paints.Select(Fingerprint).Distinct().Count());
            Assert.All(
                record.wheel_list,
                w => Assert.NotNull(Resources.Load<Texture>(PartyBus.TextureFolder + w.resouce))
            );
            Assert.All(record.wheel_list, w => Assert.NotNull(Resources.Load<Sprite>("Icon/" + w.icon)));
        }
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void The_trailer_stands_still_until_coupled_and_its_crates_are_counted_by_name()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "bus trailer");
        var trailer = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.TrailerTemplate)!);
        var crate = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.CargoTemplate)!);
        host.Step(2);
        // Kinematic means that forces do not move it, so an uncoupled trailer cannot roll away.
        Assert.True(trailer.Get<RigidBody>()!.isKinematic);
        Assert.NotNull(trailer.Get<BallJoint>());
        Assert.NotEmpty(trailer.GetAllInChildren<WheelFollow>());
        // Since crates are counted by name, an instance must carry exactly this name, with no
        // suffix added when it is made.
        Assert.Equal(GoodTriger.GoodName, crate.name);
        Assert.Equal(Layers.Goods, crate.layer);
        Assert.Empty(host.Failures);
    }

    static int Colours(Texture texture)
    {
        // Counts exact colours on a grid of every 7th column and 3rd row where y is below half the
        // height. A 1024 by 256 texture would give 147 times 43, or 6321 samples. Shades that
        // differ only slightly count as separate colours.
        var seen = new HashSet<Color>();
        for (var x = 0; x < texture.width; x += 7)
        for (var y = 0; y < texture.height / 2; y += 3)
            seen.Add(texture.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>
    /// Joins the hash codes of 64 pixels taken along a diagonal, wrapping round on small textures:
    /// at 1024 by 256 the last sample is (1008, 252). Different strings prove different pictures,
    /// while equal ones say only that the samples agree. Compare them within one run only, as hash
    /// codes need not be the same in the next.
    /// </summary>
    static string Fingerprint(Texture texture) =>
        string.Concat(
            Enumerable
                .Range(0, 64)
                .Select(i => texture.GetPixel(i * 16 % texture.width, i * 4 % texture.height).GetHashCode())
        );
}
