/*
 * Dresses a car's shell with its fittings, placing them from the row's end sections and cabin so
 * that they follow each kind's shape. Fixed pieces go into the CarBody's paint and trim builders,
 * so Details must run before Car turns those into meshes. Lamps that burn all the time share one
 * object with two materials, while brake lights and indicators each get an object of their own, so
 * that they can be switched singly. Extra then adds the pieces that belong to one kind only.
 */
using static Kerbside.Content.CarBody;

namespace Kerbside.Content;

// What sits on a car's shell: bumpers, grille, lamps, mirrors, plates and each kind's own extra.
public static partial class TrafficCars
{
    /// <summary>Bumpers, grille, lamps, mirrors, plates and each kind's own extra; the switched lamps come back.</summary>
    static TrafficCarLamps Details(SceneObject root, CarBody body, TrafficCarRow row)
    {
        var front = row.lower[^1];
        var back = row.lower[0];
        // Sampled 5 cm inside the nose, because the body tapers towards its ends. For the saloon z
        // = 2.25 lies 0.857 of the way from the section at 1.95 to the one at 2.3, giving a top of
        // 0.743 and a half width of 0.829, and so a lampY of 0.623.
        var (frontTop, frontHalf, _) = Along(row.lower, front.z - 0.05f);
        var (backTop, backHalf, _) = Along(row.lower, back.z + 0.05f);
        var lampY = frontTop - 0.12f;
        var tailY = backTop - 0.14f;
        body.Box(
            new Vector3(0, front.bottom + 0.08f, front.z + 0.02f),
            new Vector3(frontHalf * 2 + 0.02f, 0.14f, 0.14f),
            "#3A3E45"
        );
        body.Box(
            new Vector3(0, back.bottom + 0.08f, back.z - 0.02f),
            new Vector3(backHalf * 2 + 0.02f, 0.14f, 0.14f),
            "#3A3E45"
        );
        body.Box(new Vector3(0, lampY - 0.1f, front.z + 0.01f), new Vector3(frontHalf * 0.8f, 0.14f, 0.05f), "#1E2126");
        // The plate's face lies 0.105 ahead of the nose and the bumper's 0.09, so the plate stands
        // 1.5 cm proud instead of being buried.
        body.Box(new Vector3(0, front.bottom + 0.08f, front.z + 0.095f), new Vector3(0.44f, 0.11f, 0.02f), "#F2F2EE");
        body.Box(new Vector3(0, back.bottom + 0.32f, back.z - 0.03f), new Vector3(0.46f, 0.12f, 0.02f), "#F2F2EE");
        var brakes = new List<SceneObject>();
        var lefts = new List<SceneObject>();
        var rights = new List<SceneObject>();
        // Head and tail lamps burn all the time, softly: they show as lamps by day and light up at night.
        var running = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            // The submesh number picks the material by its place in the renderer's list below: 0
            // is Head, 1 is Tail. It is set back to 0 on each pass because the pass before left it
            // at 1.
            running.subMesh = 0;
            running.AddBox(
                new Vector3(side * (frontHalf - 0.2f), lampY, front.z + 0.01f),
                new Vector3(0.3f, 0.12f, 0.05f)
            );
            running.subMesh = 1;
            running.AddBox(
                new Vector3(side * (backHalf - 0.16f), tailY, back.z - 0.01f),
                new Vector3(0.24f, 0.16f, 0.05f)
            );
        }
        var lit = new SceneObject("Lamps", root.transform);
        lit.Add<MeshFilter>().sharedMesh = running.ToMesh(row.name + " lamps");
        lit.Add<MeshRenderer>(r => (r.sharedMaterials, r.castShadows) = ([Looks.Head, Looks.Tail], false));
        foreach (var side in new[] { -1f, 1f })
        {
            // Reaches 1.5 cm further back than the tail lamp and is 1 cm wider and taller, so it
            // covers the tail lamp while it shows.
            brakes.Add(
                Lamp(
                    root,
                    "Brake",
                    Looks.Brake,
                    new Vector3(side * (backHalf - 0.16f), tailY, back.z - 0.035f),
                    new Vector3(0.25f, 0.17f, 0.03f)
                )
            );
            // Negative x is the car's left. Each list ends up with two lamps, front and rear, so
            // one side blinks together.
            var blinkers = side < 0 ? lefts : rights;
            // An amber lens in the trim that remains when the indicator is off; the glowing lamp
            // sits just ahead of it and is slightly larger.
            body.Box(
                new Vector3(side * (frontHalf - 0.04f), lampY, front.z - 0.02f),
                new Vector3(0.07f, 0.1f, 0.06f),
                "#E8902A"
            );
            blinkers.Add(
                Lamp(
                    root,
                    "Indicator",
                    Looks.Indicator,
                    new Vector3(side * (frontHalf - 0.04f), lampY, front.z + 0.02f),
                    new Vector3(0.08f, 0.11f, 0.03f)
                )
            );
            blinkers.Add(
                Lamp(
                    root,
                    "Indicator",
                    Looks.Indicator,
                    new Vector3(side * (backHalf - 0.04f), tailY + 0.12f, back.z - 0.035f),
                    new Vector3(0.08f, 0.08f, 0.03f)
                )
            );
            // The last cabin section is the windscreen's foot. On the saloon the mirror lands at x
            // 0.93, y 1.06, z 1.2.
            var mirror = row.cabin[^1];
            body.PaintBox(
                new Vector3(side * (mirror.halfBelt + 0.05f), mirror.belt + 0.1f, mirror.z - 0.2f),
                new Vector3(0.1f, 0.1f, 0.14f)
            );
            // Door handles.
            var doors = row.cabin[^2];
            body.Box(
                new Vector3(side * (doors.halfBelt + 0.005f), doors.belt - 0.08f, doors.z - 0.25f),
                new Vector3(0.02f, 0.03f, 0.12f),
                "#2B2E33"
            );
        }
        Extra(body, row);
        var lamps = new TrafficCarLamps
        {
            brakeLights = [.. brakes],
            leftIndicators = [.. lefts],
            rightIndicators = [.. rights],
        };
        return lamps;
    }

    /// <summary>
    /// Most positions here are fixed numbers that fit the one row carrying the extra, so a change
    /// to that row's shell or roof needs a matching change here.
    /// </summary>
    static void Extra(CarBody body, TrafficCarRow row)
    {
        var w = row.HalfWidth;
        switch (row.extra)
        {
            case CarExtra.TaxiSign:
                // The sign's underside is 1.53 - 0.08 = 1.45, the height of the saloon's roof.
                body.Box(new Vector3(0, 1.53f, -0.2f), new Vector3(0.62f, 0.16f, 0.22f), "#F6F4EE");
                // Deeper than the sign by 2 cm but smaller across, so it shows front and back as a
                // dark panel with a pale border.
                body.Box(new Vector3(0, 1.53f, -0.2f), new Vector3(0.5f, 0.1f, 0.24f), "#2B2E33");
                // Fourteen checks from z -1.4 to 1.2, each 0.1 long with a 0.1 gap, alternately
                // dark and pale. The half width is looked up at every z so that they follow the
                // flank's curve.
                for (var i = 0; i < 14; i++)
                {
                    var z = -1.4f + i * 0.2f;
                    var (_, half, _) = Along(row.lower, z);
                    foreach (var side in new[] { -1f, 1f })
                        body.Box(
                            new Vector3(side * (half + 0.004f), 0.8f, z),
                            new Vector3(0.01f, 0.09f, 0.1f),
                            i % 2 == 0 ? "#1E2126" : "#F6F4EE"
                        );
                }
                break;
            case CarExtra.Bed:
                foreach (var side in new[] { -1f, 1f })
                    body.PaintBox(new Vector3(side * (w - 0.04f), 1.17f, -1.65f), new Vector3(0.08f, 0.3f, 1.75f));
                body.PaintBox(new Vector3(0, 1.17f, -2.5f), new Vector3(w * 2, 0.3f, 0.08f));
                // Narrower than the body by the two 0.08 side walls, so the floor fits between
                // them.
                body.Box(new Vector3(0, 1.03f, -1.65f), new Vector3(w * 2 - 0.16f, 0.02f, 1.7f), "#3A3A3E");
                body.Box(new Vector3(0, 1.42f, -0.76f), new Vector3(1.2f, 0.36f, 0.04f), GlassHex);
                break;
            case CarExtra.CargoBox:
                body.Box(new Vector3(0, 1.78f, -0.85f), new Vector3(2.16f, 2.3f, 4.5f), "#F2F0EA");
                // Larger than the cargo box by 1 cm on each side and end, so the truck's own
                // colour shows as a band around it.
                body.PaintBox(new Vector3(0, 1.25f, -0.85f), new Vector3(2.18f, 0.28f, 4.52f));
                body.Box(new Vector3(0, 1.78f, -3.11f), new Vector3(0.03f, 2.2f, 0.02f), "#9AA0A8");
                body.Box(new Vector3(0, 2.34f, 1.48f), new Vector3(1.9f, 0.1f, 0.06f), "#2B2E33");
                body.Box(new Vector3(0, 0.68f, -0.85f), new Vector3(2.1f, 0.12f, 4.4f), "#2B2E33");
                body.Box(new Vector3(0, 2.955f, -0.85f), new Vector3(2.2f, 0.06f, 4.56f), "#D9D6CF");
                break;
            case CarExtra.RearDoors:
                body.Box(new Vector3(0, 1.55f, -2.42f), new Vector3(0.02f, 0.9f, 0.02f), "#2B2E33");
                // The cabin's rear end is closed in paint, so the door windows are laid on as thin
                // boxes behind it.
                foreach (var side in new[] { -1f, 1f })
                    body.Box(new Vector3(side * 0.45f, 1.65f, -2.41f), new Vector3(0.7f, 0.4f, 0.02f), GlassHex);
                break;
        }
    }

    /// <summary>
    /// The same colour as CarBody.GlassColour, kept as text because Box takes a hex string; change
    /// the two together.
    /// </summary>
    const string GlassHex = "#2A3A4E";

    static SceneObject Lamp(SceneObject root, string name, Material glow, Vector3 at, Vector3 size)
    {
        var lamp = new SceneObject(name, root.transform);
        lamp.transform.LocalPosition = at;
        lamp.Add<MeshFilter>().sharedMesh = Meshes.Box(size);
        lamp.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (glow, false));
        return lamp;
    }
}
