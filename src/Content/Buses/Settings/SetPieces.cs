/*
 * Assembles street scenery from simple solids. Each public method describes one piece as a
 * callback that adds boxes, rounded boxes and cylinders to a mesh, and passes it to Piece, which
 * runs the callback, makes the scene object and gives it the shared materials. Shapes are placed
 * in the piece's own space, in which y = 0 is the ground it stands on; position and yaw are
 * applied to the whole object. Parts overlap or stand slightly proud of each other on purpose,
 * because faces in the same plane would flicker.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

/// <summary>
/// Scenery for the cover and the showroom: road, kerb and pavement, a stop with its shelter, houses, trees and
/// lamps. Each piece is one mesh of plain colours, standing still.
/// </summary>
internal static class SetPieces
{
    /// <summary>
    /// Both materials are shared by the pieces, so a change to one shows on all that wear it. Plain
    /// is white, as the colours are given shape by shape; glass carries its own tint, and glass
    /// boxes are added without a colour.
    /// </summary>
    static readonly Material plain = new(Shader.Lit, "set") { color = Color.White };
    static readonly Material glass = new(Shader.Transparent, "set glass") { color = Color.Hex("#7FB2D6C0") };

    /// <summary>
    /// Runs build at once on an empty mesh, then places the finished object. A build that adds
    /// Finish.Glass shapes needs glazed set to true, as Stop and House do, because only then does
    /// the renderer receive the glass material.
    /// </summary>
    public static SceneObject Piece(string name, Vector3 at, float yaw, Action<BusMesh> build, bool glazed = false)
    {
        var mesh = new BusMesh(-50, 100, 30, Finish.Plain, Finish.Glass);
        build(mesh);
        var piece = new SceneObject(name);
        piece.transform.Position = at;
        piece.transform.EulerAngles = new Vector3(0, yaw, 0);
        piece.Add<MeshFilter>().sharedMesh = mesh.ToMesh(name);
        // The materials stand in the same order as the finishes given to the mesh above: plain
        // first, glass second. Keep the two in step.
        piece.Add<MeshRenderer>(r => (r.sharedMaterials, r.isStatic) = (glazed ? [plain, glass] : [plain], true));
        return piece;
    }

    /// <summary>A street along z: two lanes with lines, kerbs and pavements both sides, grass beyond.</summary>
    public static void Street(float length, float halfRoad = 4.2f, float pavement = 4.5f)
    {
        Piece(
            "Street",
            Vector3.Zero,
            0,
            mesh =>
            {
                // The slab is 0.1 thick with its centre at -0.05, which puts the road's surface at
                // y = 0, the level the other heights start from.
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, -0.05f, 0),
                    new Vector3(halfRoad * 2, 0.1f, length),
                    Color.Hex("#3E434B")
                );
                // Dashes of 3 m, one every 6 m. For a length of 220 the first is centred at -108
                // and the last at 108, so none sticks out past the road's ends. They rise 1 cm to
                // stay clear of the surface.
                for (var z = -length / 2 + 2; z < length / 2; z += 6)
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(0, 0.005f, z),
                        new Vector3(0.15f, 0.01f, 3),
                        Color.Hex("#F6F4EE")
                    );
                foreach (var side in new[] { -1f, 1f })
                {
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (halfRoad - 0.35f), 0.005f, 0),
                        new Vector3(0.12f, 0.01f, length),
                        Color.Hex("#F6F4EE")
                    );
                    // With the default sizes the kerb covers 4.2 to 4.44 m from the middle and the
                    // pavement 4.44 to 8.94. The kerb's top is at 0.15, 1 cm above the pavement's
                    // 0.14; objects meant to stand on the pavement need that 0.14 as their y.
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (halfRoad + 0.12f), 0.075f, 0),
                        new Vector3(0.24f, 0.15f, length),
                        Color.Hex("#B9B4AA")
                    );
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (halfRoad + 0.24f + pavement / 2), 0.07f, 0),
                        new Vector3(pavement, 0.14f, length),
                        Color.Hex("#D9D4CA")
                    );
                    // Joints between paving slabs, every 1.5 m, raised 4 mm above the pavement so
                    // that they show.
                    for (var z = -length / 2; z < length / 2; z += 1.5f)
                        mesh.Box(
                            Finish.Plain,
                            new Vector3(side * (halfRoad + 0.24f + pavement / 2), 0.142f, z),
                            new Vector3(pavement, 0.004f, 0.04f),
                            Color.Hex("#C6C0B4")
                        );
                    // The grass begins 0.24 m inside the pavement's outer edge and lies lower,
                    // with its top at 0.03, so no gap opens between them.
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (halfRoad + pavement + 40), -0.02f, 0),
                        new Vector3(80, 0.1f, length),
                        Color.Hex("#86BC5A")
                    );
                }
            }
        );
    }

    /// <summary>A bus stop: a glass shelter with a bench and a sign, its back to the street's edge.</summary>
    public static void Stop(Vector3 at, float yaw)
    {
        Piece(
            "Stop",
            at,
            yaw,
            mesh =>
            {
                var frame = Color.Hex("#2B3442");
                // The glass back is at negative z, so the shelter opens towards positive z, the
                // side on which the sign stands.
                mesh.Box(Finish.Glass, new Vector3(0, 1.25f, -0.7f), new Vector3(3.6f, 2.1f, 0.04f));
                foreach (var x in new[] { -1.8f, 1.8f })
                {
                    mesh.Box(Finish.Plain, new Vector3(x, 1.25f, -0.3f), new Vector3(0.08f, 2.5f, 0.08f), frame);
                    mesh.Box(Finish.Glass, new Vector3(x, 1.35f, 0), new Vector3(0.04f, 1.8f, 1.3f));
                }
                // The roof's underside is at 2.49, 1 cm below the tops of the posts, so they meet
                // without a slit.
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, 2.55f, -0.1f),
                    new Vector3(4.0f, 0.12f, 1.6f),
                    new Vector3(0.05f),
                    Color.Hex("#19B8A6"),
                    1
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, 0.5f, -0.45f),
                    new Vector3(2.4f, 0.08f, 0.4f),
                    Color.Hex("#B07A45")
                );
                // The bench's support rises to 0.5, into the seat, which spans 0.46 to 0.54.
                mesh.Box(Finish.Plain, new Vector3(0, 0.25f, -0.45f), new Vector3(2.2f, 0.5f, 0.05f), frame);
                // The stop's sign on its pole, by the kerb.
                mesh.Cylinder(Finish.Plain, new Vector3(2.6f, 1.4f, 0.6f), 0.05f, 2.8f, frame, 10, axis: 1);
                // Thin along x, with radii of 0.27 on a face of 0.55, so it looks almost like a
                // disc from the side. The dark plate added next sits on its positive x face only.
                mesh.Round(
                    Finish.Plain,
                    new Vector3(2.6f, 2.75f, 0.6f),
                    new Vector3(0.08f, 0.55f, 0.55f),
                    new Vector3(0.03f, 0.27f, 0.27f),
                    Color.Hex("#FFB627"),
                    3
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(2.65f, 2.75f, 0.6f),
                    new Vector3(0.02f, 0.32f, 0.2f),
                    Color.Hex("#14233C")
                );
                // The poster hangs 5 mm behind the glass back and is seen through it from inside
                // the shelter.
                mesh.Box(
                    Finish.Plain,
                    new Vector3(-1.0f, 1.3f, -0.74f),
                    new Vector3(1.0f, 1.4f, 0.03f),
                    Color.Hex("#F2594B")
                );
            },
            glazed: true
        );
    }

    /// <summary>A town house of some floors: walls, window rows, a door or a shop front, and a roof.</summary>
    public static void House(
        Vector3 at,
        float yaw,
        float width,
        float depth,
        int floors,
        string wall,
        string roof,
        bool shop
    )
    {
        Piece(
            "House",
            at,
            yaw,
            mesh =>
            {
                // Three metres a floor and 0.4 on top: three floors give walls of 9.4 m.
                var height = floors * 3f + 0.4f;
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, height / 2, 0),
                    new Vector3(width, height, depth),
                    Color.Hex(wall)
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, height + 0.1f, 0),
                    new Vector3(width + 0.3f, 0.2f, depth + 0.3f),
                    Color.Hex("#F6F4EE")
                );
                // Two slabs tilted by 35 degrees in opposite directions, each centred over one
                // half of the depth. Tilted, 0.62 of the depth covers 0.62 × cos 35° ≈ 0.51 of it,
                // just over half, so the slabs meet in the middle.
                mesh.TurnedBox(
                    Finish.Plain,
                    new Vector3(0, height + 1.0f, -depth / 4),
                    new Vector3(width + 0.2f, 0.2f, depth * 0.62f),
                    new Vector3(-35, 0, 0),
                    Color.Hex(roof)
                );
                mesh.TurnedBox(
                    Finish.Plain,
                    new Vector3(0, height + 1.0f, depth / 4),
                    new Vector3(width + 0.2f, 0.2f, depth * 0.62f),
                    new Vector3(35, 0, 0),
                    Color.Hex(roof)
                );
                // Windows and doors go on the positive z side alone, so yaw has to turn that side
                // to the viewer. The 2 cm let the frames, 6 cm thick, sink 1 cm into the wall.
                var front = depth / 2 + 0.02f;
                // One column for each full 2.4 m, but at least two: widths of 8 and 9 both give 3,
                // a width of 4 gives 2.
                var columns = Math.Max(2, (int)(width / 2.4f));
                // A shop leaves the ground floor free for its front, so its windows start on the
                // floor above.
                for (var f = shop ? 1 : 0; f < floors; f++)
                for (var c = 0; c < columns; c++)
                {
                    // The middle of each equal share of the width: for 9 m and three columns, -3,
                    // 0 and 3.
                    var x = -width / 2 + width * (c + 0.5f) / columns;
                    var y = f * 3 + 1.7f;
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(x, y, front),
                        new Vector3(1.3f, 1.6f, 0.06f),
                        Color.Hex("#F6F4EE")
                    );
                    mesh.Box(Finish.Glass, new Vector3(x, y, front + 0.04f), new Vector3(1.1f, 1.4f, 0.04f));
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(x, y - 0.85f, front + 0.08f),
                        new Vector3(1.4f, 0.1f, 0.18f),
                        Color.Hex("#F6F4EE")
                    );
                }
                if (shop)
                {
                    // The pane runs from -0.42 to 0.18 of the width, leaving the right side for
                    // the door. They stay apart while the house is wider than about 3.9 m.
                    mesh.Box(
                        Finish.Glass,
                        new Vector3(-width * 0.12f, 1.3f, front + 0.03f),
                        new Vector3(width * 0.6f, 2.0f, 0.04f)
                    );
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(width * 0.32f, 1.1f, front + 0.03f),
                        new Vector3(1.1f, 2.2f, 0.06f),
                        Color.Hex("#7A4A2E")
                    );
                    // The awning overhangs the pane by 0.03 of the width at each end. Its centre
                    // is 0.7 m out and half its tilted length reaches about 0.71, so the back edge
                    // meets the wall.
                    mesh.TurnedBox(
                        Finish.Plain,
                        new Vector3(-width * 0.12f, 2.75f, front + 0.7f),
                        new Vector3(width * 0.66f, 0.06f, 1.5f),
                        new Vector3(-18, 0, 0),
                        Color.Hex(roof)
                    );
                    // The awning is divided into six stripes of 0.11 of the width. Only 0, 2 and 4
                    // are laid on in white, slightly thicker and higher; between them the roof
                    // colour shows.
                    for (var i = 0; i < 6; i += 2)
                        mesh.TurnedBox(
                            Finish.Plain,
                            new Vector3(
                                -width * 0.12f - width * 0.33f + width * 0.66f * (i + 0.5f) / 6,
                                2.76f,
                                front + 0.71f
                            ),
                            new Vector3(width * 0.11f, 0.065f, 1.5f),
                            new Vector3(-18, 0, 0),
                            Color.Hex("#F6F4EE")
                        );
                }
                else
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(width * 0.25f, 1.1f, front + 0.03f),
                        new Vector3(1.1f, 2.2f, 0.06f),
                        Color.Hex("#2E5E8C")
                    );
            },
            glazed: true
        );
    }

    /// <summary>
    /// Builds a trunk and two overlapping crowns. Every measure is multiplied by size, so the tree
    /// grows from its foot: about 5.35 m tall at 1, 6.42 m at 1.2.
    /// </summary>
    public static void Tree(Vector3 at, float size = 1)
    {
        Piece(
            "Tree",
            at,
            0,
            mesh =>
            {
                mesh.Cylinder(
                    Finish.Plain,
                    new Vector3(0, 1.2f * size, 0),
                    0.18f * size,
                    2.4f * size,
                    Color.Hex("#8A5A3B"),
                    8,
                    axis: 1
                );
                // The crown starts at 2.1, below the trunk's top at 2.4, so the trunk ends inside
                // the leaves.
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, 3.4f * size, 0),
                    new Vector3(3.0f * size, 2.6f * size, 3.0f * size),
                    new Vector3(1.3f * size),
                    Color.Hex("#4E9A45"),
                    3
                );
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0.5f * size, 4.5f * size, 0.3f * size),
                    new Vector3(1.9f * size, 1.7f * size, 1.9f * size),
                    new Vector3(0.85f * size),
                    Color.Hex("#5FAE52"),
                    3
                );
            }
        );
    }

    /// <summary>A low clipped hedge along z, with a path's gap in its middle.</summary>
    public static void Hedge(Vector3 at, float length)
    {
        Piece(
            "Hedge",
            at,
            0,
            mesh =>
            {
                var leaf = Color.Hex("#3F8A3E");
                // Each half stops 1.2 m from the middle, leaving a gap of 2.4 m. A length of 30
                // gives two parts from 1.2 to 15 m; the length must exceed 2.4 for anything to be
                // left of them.
                foreach (var side in new[] { -1f, 1f })
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(0, 0.45f, side * (length / 4 + 0.6f)),
                        new Vector3(0.9f, 0.9f, length / 2 - 1.2f),
                        new Vector3(0.3f),
                        leaf,
                        2
                    );
            }
        );
    }

    /// <summary>
    /// Only the shape of a street lamp; no light is added. The arm reaches 1.2 m along negative z,
    /// so yaw decides what the head hangs over.
    /// </summary>
    public static void Lamp(Vector3 at, float yaw)
    {
        Piece(
            "Lamp",
            at,
            yaw,
            mesh =>
            {
                var pole = Color.Hex("#2B3442");
                mesh.Cylinder(Finish.Plain, new Vector3(0, 2.6f, 0), 0.07f, 5.2f, pole, 10, axis: 1);
                mesh.Box(Finish.Plain, new Vector3(0, 5.15f, -0.6f), new Vector3(0.08f, 0.08f, 1.2f), pole);
                // The head is centred on the arm's end and its top, at 5.12, overlaps the arm's
                // underside by 1 cm, so the two look joined.
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, 5.05f, -1.2f),
                    new Vector3(0.35f, 0.14f, 0.6f),
                    new Vector3(0.06f),
                    pole,
                    1
                );
            }
        );
    }
}
