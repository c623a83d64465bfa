/*
 * Builds two ready-made scene objects from primitive shapes: a luggage trailer and a wooden crate.
 * The trailer starts as the object VehicleBuilder makes from the trailer measures, which also size
 * and place its body, rack and tow bar. Its mass point, a single body mesh and one model per wheel
 * collider are then hung under it as children. The crate is a single object carrying its own body,
 * collider and mesh. Nothing is kept between calls, so each call returns a new, separate object.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

/// <summary>The luggage trailer a bus tows on some levels, and the crates that loading beds count.</summary>
internal static class TrailerBuilder
{
    static readonly Color Panel = Color.Hex("#F6F4EE");
    static readonly Color Stripe = Color.Hex("#FFB627");
    static readonly Color Dark = Color.Hex("#20262F");

    /// <summary>
    /// A closed one-axle box on its tow bar: it stands still until coupled (<see cref="Trailer"/>), its centre of
    /// mass on the child "Center".
    /// </summary>
    public static SceneObject Build()
    {
        var m = VehicleMeasures.Trailer();
        var trailer = VehicleBuilder.BuildTrailer(m, "Trailer");
        var center = new SceneObject("Center", trailer.transform);
        // Placed 0.2 ahead of the axle, towards the hitch, so that part of the weight rests on the
        // tow bar; behind the axle it would lift the bar instead.
        center.transform.LocalPosition = new Vector3(0, 0.8f, m.rearAxle + 0.2f);
        trailer.Add<Trailer>(t => t.center = center.transform);

        var (back, front) = (m.hullCenterZ - m.length / 2, m.hullCenterZ + m.length / 2);
        var mesh = new BusMesh(back, m.length, m.height, Finish.Plain);
        var bottom = m.groundClearance + 0.05f;
        // Height and centre both come from bottom, so the box's top lands exactly at m.height, the
        // level the roof rack is measured from.
        mesh.Round(
            Finish.Plain,
            new Vector3(0, (bottom + m.height) / 2, 0),
            new Vector3(m.width, m.height - bottom, m.length - 0.6f),
            new Vector3(0.12f, 0.18f, 0.2f),
            Panel,
            3
        );
        foreach (var side in new[] { -1f, 1f })
        {
            // Strips 0.01 thick centred 0.004 outside the wall sink 0.001 into it and stand 0.009
            // proud, so the surfaces don't coincide and flicker.
            var x = side * (m.width / 2 + 0.004f);
            mesh.Box(Finish.Plain, new Vector3(x, 1.05f, 0), new Vector3(0.01f, 0.22f, m.length - 1.0f), Stripe);
            mesh.Box(Finish.Plain, new Vector3(x, 1.3f, 0), new Vector3(0.01f, 0.05f, m.length - 1.0f), Dark);
            mesh.Cylinder(
                Finish.Plain,
                new Vector3(0, m.wheelRadius, m.rearAxle),
                m.wheelRadius + 0.14f,
                m.width + 0.012f,
                Dark,
                22
            );
            // These seams sit at fixed places along the side, so they don't move with m.length as
            // the stripes do.
            foreach (var z in new[] { -1.4f, 0.2f, 1.8f })
                mesh.Box(Finish.Plain, new Vector3(x, 1.9f, z), new Vector3(0.012f, 0.9f, 0.02f), Dark);
            mesh.Round(
                Finish.Plain,
                new Vector3(side * (m.width / 2 - 0.3f), 0.95f, back + 0.28f),
                new Vector3(0.28f, 0.2f, 0.04f),
                new Vector3(0.05f),
                Color.Hex("#B3261E"),
                1
            );
        }
        // A roof rack for what does not fit inside: a low rail round the roof on short posts.
        var (rackY, rackX, rackZ) = (m.height + 0.22f, m.width / 2 - 0.12f, m.length / 2 - 0.5f);
        // One sign serves both directions: each pass lays a long rail on one side and a cross rail
        // at one end.
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Box(Finish.Plain, new Vector3(side * rackX, rackY, 0), new Vector3(0.05f, 0.05f, rackZ * 2), Dark);
            mesh.Box(Finish.Plain, new Vector3(0, rackY, side * rackZ), new Vector3(rackX * 2, 0.05f, 0.05f), Dark);
            // Each post runs from 0.02 below the roof to the rail's middle at 0.22 above it,
            // leaving no gap at either end.
            foreach (var z in new[] { -rackZ, -rackZ / 3, rackZ / 3, rackZ })
                mesh.Box(
                    Finish.Plain,
                    new Vector3(side * rackX, m.height + 0.1f, z),
                    new Vector3(0.05f, 0.24f, 0.05f),
                    Dark
                );
        }
        // Four slats split the rack into five equal gaps, at -0.6, -0.2, 0.2 and 0.6 of rackZ; the
        // end rails close the outer ones.
        for (var i = 1; i < 5; i++)
            mesh.Box(
                Finish.Plain,
                new Vector3(0, m.height + 0.03f, -rackZ + i * rackZ * 2 / 5),
                new Vector3(rackX * 2, 0.04f, 0.08f),
                Dark
            );
        // The back: two doors with handles, a stripe and a plate.
        mesh.Box(Finish.Plain, new Vector3(0, 1.55f, back + 0.28f), new Vector3(0.03f, 2.0f, 0.02f), Dark);
        // Its outer face stays 0.01 short of the door seam's, so the seam still shows across the
        // stripe.
        mesh.Box(Finish.Plain, new Vector3(0, 1.05f, back + 0.285f), new Vector3(m.width - 0.3f, 0.22f, 0.01f), Stripe);
        foreach (var x in new[] { -0.18f, 0.18f })
            mesh.Box(
                Finish.Plain,
                new Vector3(x, 1.6f, back + 0.27f),
                new Vector3(0.05f, 0.4f, 0.04f),
                Color.Hex("#C9CED6")
            );
        mesh.Box(
            Finish.Plain,
            new Vector3(0, 0.7f, back + 0.27f),
            new Vector3(0.5f, 0.12f, 0.02f),
            Color.Hex("#F4D35E")
        );
        // The tow bar: an A-frame out to the hitch.
        var hitch = m.hitch!.Value;
        var barStart = front - 0.35f;
        foreach (var side in new[] { -1f, 1f })
        {
            var from = new Vector3(side * 0.7f, 0.8f, barStart);
            var along = hitch - from;
            // Yaw is measured from +Z, so X comes first. With a centred hitch 1.4 ahead of
            // barStart, the right bar runs (-0.7, 1.4) and turns about -27 degrees. There is no
            // pitch, so the bars stay level whatever the hitch's height.
            var yaw = MathF.Atan2(along.X, along.Z) * Angles.ToDegrees;
            mesh.TurnedBox(
                Finish.Plain,
                (from + hitch) / 2,
                new Vector3(0.1f, 0.1f, along.Length()),
                new Vector3(0, yaw, 0),
                Dark
            );
        }
        mesh.Cylinder(Finish.Plain, hitch, 0.09f, 0.16f, Color.Hex("#C9CED6"), 12, axis: 1);
        var look = new SceneObject("Body", trailer.transform) { layer = Layers.Vehicle };
        look.Add<MeshFilter>().sharedMesh = mesh.ToMesh("Trailer body");
        // The body and all the wheels share this material, so a change to it shows on the whole
        // trailer.
        var plain = new Material(Shader.Lit, "trailer") { color = Color.White };
        look.Add<MeshRenderer>(r => r.sharedMaterials = [plain]);

        foreach (var wheel in trailer.GetAllInChildren<WheelCollider>())
        {
            // Takes the last two characters of the collider's name as the suffix; a shorter name
            // would throw here.
            var model = new SceneObject("Model " + wheel.sceneObject.name[^2..], trailer.transform)
            {
                layer = Layers.Vehicle,
            };
            var tyre = new BusMesh(-10, 20, 5, Finish.Plain);
            tyre.Cylinder(Finish.Plain, Vector3.Zero, wheel.radius, 0.3f, Color.Hex("#23262C"), 20);
            // The hub is 0.01 wider than the tyre, so it shows on both faces instead of being
            // hidden inside.
            tyre.Cylinder(Finish.Plain, Vector3.Zero, wheel.radius * 0.6f, 0.31f, Color.Hex("#AEB4BD"), 16);
            model.Add<MeshFilter>().sharedMesh = tyre.ToMesh("Trailer wheel");
            model.Add<MeshRenderer>(r => r.sharedMaterial = plain);
            model.Add<WheelFollow>(f => f.wheel = wheel);
        }
        return trailer;
    }

    /// <summary>A wooden crate of 0.8 m, with a rigid body, named so that a loading bed counts it.</summary>
    public static SceneObject Crate()
    {
        var crate = new SceneObject(GoodTriger.GoodName) { layer = Layers.Goods };
        crate.Add<RigidBody>(b => b.mass = 40);
        // The collider is a little larger than the 0.78 wooden core, while the planks reach 0.405
        // from the centre, just past its 0.4.
        crate.Add<BoxCollider>(c => c.size = new Vector3(0.8f));
        var mesh = new BusMesh(-1, 2, 1, Finish.Plain);
        var wood = Color.Hex("#B07A45");
        var plank = Color.Hex("#8C5A30");
        mesh.Box(Finish.Plain, Vector3.Zero, new Vector3(0.78f), wood);
        // Two planks across each face, near its edges.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (var side in new[] { -1f, 1f })
        {
            // The planks' direction must differ from the face's axis, or the cross product below
            // would be zero and both planks would fall on the face's middle.
            var along = axis == Vector3.UnitY ? Vector3.UnitX : Vector3.UnitY;
            var across = Vector3.Cross(axis, along);
            // On the top face the planks run along X and across is -Z, so they sit at Z -0.31 and
            // 0.31. Abs keeps the size positive there, as across would otherwise make the width
            // -0.12.
            foreach (var edge in new[] { -1f, 1f })
                mesh.Box(
                    Finish.Plain,
                    axis * side * 0.395f + across * edge * 0.31f,
                    Vector3.Abs(along * 0.8f + across * 0.12f + axis * 0.02f),
                    plank
                );
        }
        crate.Add<MeshFilter>().sharedMesh = mesh.ToMesh("Crate");
        crate.Add<MeshRenderer>(r => r.sharedMaterial = new Material(Shader.Lit, "crate") { color = Color.White });
        return crate;
    }
}
