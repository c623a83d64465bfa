using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>The tween names a stop and a door node open the doors by.</summary>
    public static readonly string[] DoorTweens = ["OpenBusDoor", "Door"];

    /// <summary>The side rails the garage offers, first the fitted one: their colours, in the order of the parts.</summary>
    static readonly string[] RailColours = ["#14233C", "#FFB627", "#19B8A6", "#F2594B", "#8A5CF6"];

    /// <summary>
    /// Glazed door leaves on the kerb side, hung on hinges at the door's edges, that swing out when the doors open.
    /// </summary>
    static void Doors(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var bottom = m.groundClearance + 0.1f;
        var top = row.windowSill + row.windowHeight - 0.05f;
        var leaves = row.doorWidth >= 1.1f ? 2 : 1;
        var leafWidth = row.doorWidth / leaves;
        var trim = Color.Hex(row.trim);
        var leaf = new BusMesh(-10, 20, 5, Finish.Plain, Finish.Glass);
        var height = top - bottom;
        leaf.Box(Finish.Glass, new Vector3(0, 0, 0), new Vector3(0.02f, height - 0.12f, leafWidth - 0.1f));
        foreach (var y in new[] { -1f, 1f })
            leaf.Box(
                Finish.Plain,
                new Vector3(0.005f, y * (height / 2 - 0.04f), 0),
                new Vector3(0.03f, 0.08f, leafWidth),
                trim
            );
        foreach (var z in new[] { -1f, 1f })
            leaf.Box(
                Finish.Plain,
                new Vector3(0.005f, 0, z * (leafWidth / 2 - 0.035f)),
                new Vector3(0.03f, height, 0.07f),
                trim
            );
        leaf.Box(
            Finish.Plain,
            new Vector3(0.005f, -height * 0.12f, 0),
            new Vector3(0.03f, 0.05f, leafWidth - 0.1f),
            trim
        );
        var mesh = leaf.ToMesh("Door leaf");

        foreach (var door in row.doors)
            for (var i = 0; i < leaves; i++)
            {
                // The leaf ahead hangs on its front edge and the one behind on its back edge; each swings out.
                var along =
                    leaves == 1 ? 1
                    : i == 0 ? 1
                    : -1;
                var centre = door + (leaves == 1 ? 0 : (i == 0 ? 0.5f : -0.5f) * leafWidth);
                var hinge = Child("Door hinge", bus);
                hinge.transform.LocalPosition = new Vector3(
                    m.width / 2 + 0.02f,
                    (bottom + top) / 2,
                    centre + along * leafWidth / 2
                );
                Part(
                    "Door leaf",
                    hinge.transform,
                    mesh,
                    new Vector3(0, 0, -along * leafWidth / 2),
                    look.plain,
                    look.glass
                );
                foreach (var name in DoorTweens)
                    hinge.Add<UITween>(t =>
                    {
                        t.tweenName = name;
                        t.tweenType = UITween.UITweenType.uiRotate;
                        (t.showStartAngle, t.showTargetAngle, t.hideAngle) = (
                            Vector3.Zero,
                            new Vector3(0, -along * 80, 0),
                            Vector3.Zero
                        );
                        (t.showTime, t.hideTime) = (0.7f, 0.6f);
                        (t.showEase, t.hideEase) = (Ease.InOutQuad, Ease.InOutQuad);
                        t.ignoreTimeScale = false;
                    });
            }
    }

    /// <summary>
    /// The five side rails, the first one fitted. Each is a different shape, as the garage's icons draw them: a
    /// rubbing strip, twin lines, a rail on posts, a deep skirt and a zigzag.
    /// </summary>
    static (SceneObject[] rails, SceneObject[] holders) Rails(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var holder = Child("Rails", bus);
        var rails = new SceneObject[RailColours.Length];
        var (from, to) = (row.Back + row.rounding.Z + 0.1f, row.CabFront - row.rounding.Z - 0.1f);
        var wells = new[] { m.frontAxle, m.rearAxle };
        var doorGaps = row.doors.Select(d => (d, row.doorWidth / 2 + 0.05f));
        var archGaps = wells.Select(a => (a, m.wheelRadius + 0.25f));
        for (var i = 0; i < rails.Length; i++)
        {
            var colour = Color.Hex(RailColours[i]);
            var kind = i;
            var mesh = Plain(
                $"Side rail {i + 1}",
                mesh =>
                {
                    foreach (var side in new[] { -1f, 1f })
                    {
                        var x = side * (m.width / 2 + 0.02f);
                        var gaps = side > 0 ? doorGaps.Concat(archGaps).ToArray() : archGaps.ToArray();
                        void Run(float y, float height, float depth, (float, float)[] skip) =>
                            Spans(
                                from,
                                to,
                                skip,
                                (a, b) =>
                                    mesh.Round(
                                        Finish.Plain,
                                        new Vector3(x, y, (a + b) / 2),
                                        new Vector3(depth, height, b - a),
                                        new Vector3(depth / 2.2f, height / 2.2f, 0.04f),
                                        colour,
                                        1
                                    )
                            );
                        switch (kind)
                        {
                            case 0:
                                Run(m.groundClearance + 0.55f, 0.09f, 0.05f, gaps);
                                break;
                            case 1:
                                Run(row.windowSill - 0.16f, 0.05f, 0.03f, side > 0 ? doorGaps.ToArray() : []);
                                Run(row.windowSill - 0.28f, 0.05f, 0.03f, side > 0 ? doorGaps.ToArray() : []);
                                break;
                            case 2:
                                // A rail on posts, standing off the side.
                                Run(m.groundClearance + 0.75f, 0.06f, 0.1f, gaps);
                                for (var z = from + 0.3f; z < to; z += 1.2f)
                                    if (!gaps.Any(g => MathF.Abs(g.Item1 - z) < g.Item2))
                                        mesh.Box(
                                            Finish.Plain,
                                            new Vector3(x - side * 0.03f, m.groundClearance + 0.75f, z),
                                            new Vector3(0.08f, 0.04f, 0.04f),
                                            Chrome
                                        );
                                break;
                            case 3:
                                // A deep skirt along the bottom.
                                Run(m.groundClearance + 0.16f, 0.24f, 0.06f, gaps);
                                break;
                            default:
                                // A zigzag trim under the windows.
                                var y = row.windowSill - 0.22f;
                                Spans(
                                    from,
                                    to,
                                    side > 0 ? doorGaps.ToArray() : [],
                                    (a, b) =>
                                    {
                                        const float tooth = 0.5f;
                                        for (var z = a; z + tooth <= b; z += tooth)
                                        {
                                            var up = (int)MathF.Round((z - from) / tooth) % 2 == 0 ? 1 : -1;
                                            var centre = new Vector3(x, y, z + tooth / 2);
                                            var pitch = up * MathF.Atan2(0.16f, tooth) * Angles.ToDegrees;
                                            mesh.TurnedBox(
                                                Finish.Plain,
                                                centre,
                                                new Vector3(0.03f, 0.05f, tooth * 1.08f),
                                                new Vector3(pitch, 0, 0),
                                                colour
                                            );
                                        }
                                    }
                                );
                                break;
                        }
                    }
                }
            );
            rails[i] = Part($"Rail {i + 1}", holder.transform, mesh, Vector3.Zero, look.plain);
            rails[i].SetActive(i == 0);
        }
        return (rails, [holder]);
    }

    /// <summary>Calls <paramref name="span"/> for each stretch of [from, to] that misses the gaps (centre, half width).</summary>
    static void Spans(float from, float to, (float centre, float half)[] gaps, Action<float, float> span)
    {
        var start = from;
        foreach (var (centre, half) in gaps.OrderBy(g => g.centre))
        {
            var (a, b) = (centre - half, centre + half);
            if (b < start || a > to)
                continue;
            if (a - start > 0.15f)
                span(start, a);
            start = MathF.Max(start, b);
        }
        if (to - start > 0.15f)
            span(start, to);
    }

    static void WheelModels(SceneObject bus, BusMaterials look)
    {
        foreach (var collider in bus.GetAllInChildren<WheelCollider>())
        {
            var model = Wheel(bus.transform, collider.radius, look);
            model.name = "Model " + collider.sceneObject.name[^2..];
            model.Add<WheelFollow>(f => f.wheel = collider);
        }
    }

    /// <summary>A wheel: tyre, rim and the hub that wears the chosen wheel design, turning about its x.</summary>
    static SceneObject Wheel(Transform bus, float r, BusMaterials look)
    {
        var mesh = new BusMesh(-10, 20, 5, Finish.Paint, Finish.Plain);
        mesh.Cylinder(Finish.Plain, Vector3.Zero, r, 0.32f, Rubber, 22);
        mesh.Cylinder(Finish.Plain, Vector3.Zero, r * 0.93f, 0.33f, Color.Hex("#2E3238"), 22);
        mesh.Cylinder(Finish.Paint, Vector3.Zero, r * 0.66f, 0.335f, null, 22);
        return Part("Wheel", bus, mesh.ToMesh("Wheel"), Vector3.Zero, look.wheel, look.plain);
    }
}
