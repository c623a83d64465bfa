namespace Kerbside.Content;

internal static partial class BusBuilder
{
    internal readonly record struct LampSet(
        SceneObject left,
        SceneObject right,
        SceneObject brake,
        SceneObject reversing,
        SceneObject dipped,
        SceneObject full
    );

    static LampSet Lamps(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var front = m.hullCenterZ + m.length / 2 + 0.02f;
        var back = m.hullCenterZ - m.length / 2 - 0.02f;
        var edge = m.width / 2 - 0.25f;
        var lamp = new Vector3(0.42f, 0.2f, 0.04f);

        foreach (var side in new[] { -1f, 1f })
        {
            Block("Headlight", bus, new Vector3(side * (edge - 0.15f), 0.92f, front), lamp, look.head);
            Block("Tail lamp", bus, new Vector3(side * edge, 1.15f, back), new Vector3(0.3f, 0.5f, 0.04f), look.tail);
        }

        SceneObject Group(string name)
        {
            var group = Child(name, bus);
            group.SetActive(false);
            return group;
        }

        var left = Group("Left indicator");
        var right = Group("Right indicator");
        foreach (var (group, side) in new[] { (left, -1f), (right, 1f) })
        {
            Block(
                "Front",
                group.transform,
                new Vector3(side * (edge + 0.12f), 0.92f, front),
                new Vector3(0.18f, 0.2f, 0.05f),
                look.indicator
            );
            Block(
                "Rear",
                group.transform,
                new Vector3(side * edge, 1.55f, back),
                new Vector3(0.3f, 0.18f, 0.05f),
                look.indicator
            );
            Block(
                "Side",
                group.transform,
                new Vector3(side * (m.width / 2 + 0.02f), 0.8f, front - 1.2f),
                new Vector3(0.04f, 0.1f, 0.25f),
                look.indicator
            );
        }

        var brake = Group("Brake lamps");
        foreach (var side in new[] { -1f, 1f })
            Block(
                "Brake",
                brake.transform,
                new Vector3(side * edge, 1.15f, back - 0.01f),
                new Vector3(0.3f, 0.5f, 0.05f),
                look.brake
            );
        Block(
            "High brake",
            brake.transform,
            new Vector3(0, row.windowSill + row.windowHeight + 0.15f, back - 0.01f),
            new Vector3(0.8f, 0.08f, 0.04f),
            look.brake
        );

        var reversing = Group("Reversing lamps");
        foreach (var side in new[] { -1f, 1f })
            Block(
                "Reversing",
                reversing.transform,
                new Vector3(side * (edge - 0.45f), 0.75f, back),
                new Vector3(0.22f, 0.14f, 0.05f),
                look.reversing
            );
        Beam(reversing.transform, new Vector3(0, 0.8f, back - 0.1f), 180, 10, 0.8f, 70);

        var dipped = Group("Dipped beam");
        var full = Group("Full beam");
        foreach (var side in new[] { -1f, 1f })
        {
            Beam(dipped.transform, new Vector3(side * (edge - 0.15f), 0.95f, front + 0.1f), 0, 26, 2.2f, 55, pitch: 9);
            Beam(full.transform, new Vector3(side * (edge - 0.15f), 0.95f, front + 0.1f), 0, 55, 2.6f, 40, pitch: 3);
        }
        return new LampSet(left, right, brake, reversing, dipped, full);
    }

    static void Beam(
        Transform parent,
        Vector3 at,
        float yaw,
        float range,
        float intensity,
        float angle,
        float pitch = 12
    )
    {
        var beam = Child("Beam", parent);
        beam.transform.LocalPosition = at;
        beam.transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        beam.Add<Light>(l =>
        {
            l.type = LightType.Spot;
            l.color = Color.Hex("#FFF3D6");
            (l.range, l.intensity, l.spotAngle) = (range, intensity, angle);
        });
    }

    /// <summary>Two parallel wipers at the foot of the windscreen; each pivot's x axis is the screen's normal.</summary>
    static (Transform left, Transform right) Wipers(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var front = m.hullCenterZ + m.length / 2 + 0.05f;
        Transform Arm(string name, float x)
        {
            var pivot = Child(name, bus);
            pivot.transform.LocalPosition = new Vector3(x, row.windowSill + 0.05f, front);
            pivot.transform.LocalEulerAngles = new Vector3(0, -90, 0);
            // At rest the arm lies nearly flat; a sweep of 84 degrees stands it upright.
            var arm = Child("Arm", pivot.transform);
            arm.transform.LocalRotation = Angles.FromEuler(-84, 0, 0);
            Block("Blade", arm.transform, new Vector3(0, 0.45f, 0), new Vector3(0.03f, 0.9f, 0.04f), look.trim);
            return pivot.transform;
        }
        return (Arm("Wiper left", -0.95f), Arm("Wiper right", 0.15f));
    }

    /// <summary>The cab: dashboard, the steering wheel (returned), the driver in his seat, and the seats behind.</summary>
    static Transform Cab(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var front = m.hullCenterZ + m.length / 2;
        var seat = row.driverSeat;
        Block(
            "Floor",
            bus,
            new Vector3(0, m.groundClearance + 0.15f, m.hullCenterZ),
            new Vector3(m.width - 0.2f, 0.06f, m.length - 0.4f),
            look.cabin
        );
        Block(
            "Dashboard",
            bus,
            new Vector3(0, row.windowSill - 0.05f, front - 0.45f),
            new Vector3(m.width - 0.2f, 0.3f, 0.6f),
            look.trim
        );

        var seatMark = Child("DriverSeat", bus);
        seatMark.transform.LocalPosition = seat;
        Block("Seat", seatMark.transform, new Vector3(0, -0.45f, -0.1f), new Vector3(0.55f, 0.12f, 0.55f), look.seat);
        Block(
            "Seat back",
            seatMark.transform,
            new Vector3(0, -0.05f, -0.38f),
            new Vector3(0.55f, 0.8f, 0.1f),
            look.seat
        );
        var driver = Child("Driver", seatMark.transform);
        driver.Add<DriverMan>();
        Block("Body", driver.transform, new Vector3(0, 0.05f, -0.15f), new Vector3(0.42f, 0.6f, 0.26f), look.shirt);
        Part("Head", driver.transform, Meshes.Sphere(0.13f, 12, 8), look.skin, new Vector3(0, 0.5f, -0.12f));

        var wheel = Child("Steering wheel", bus);
        wheel.transform.LocalPosition = seat + new Vector3(0, -0.02f, 0.5f);
        wheel.transform.LocalEulerAngles = new Vector3(-50, 0, 0);
        var rim = Part("Rim", wheel.transform, Meshes.Cylinder(0.2f, 0.04f, 18), look.trim, Vector3.Zero);
        rim.transform.LocalRotation = Angles.FromEuler(90, 0, 0);
        Block("Spoke", wheel.transform, Vector3.Zero, new Vector3(0.42f, 0.05f, 0.05f), look.cabin);

        for (var z = front - 2.2f; z > m.hullCenterZ - m.length / 2 + 0.8f; z -= 0.95f)
            foreach (var side in new[] { -1f, 1f })
            {
                if (side > 0 && Array.Exists(row.doors, d => MathF.Abs(d - z) < row.doorWidth * 0.7f))
                    continue;
                Block(
                    "Seat",
                    bus,
                    new Vector3(side * (m.width / 2 - 0.55f), m.groundClearance + 0.6f, z),
                    new Vector3(0.85f, 0.14f, 0.5f),
                    look.seat
                );
                Block(
                    "Seat back",
                    bus,
                    new Vector3(side * (m.width / 2 - 0.55f), m.groundClearance + 0.95f, z - 0.22f),
                    new Vector3(0.85f, 0.6f, 0.08f),
                    look.seat
                );
            }
        return wheel.transform;
    }
}
