/*
 * Builds a straight street scene from code, with its road centred on x = 0 and running along z.
 * Build lays the ground, road, kerbs and pavements, then calls Houses and Trees and closes both
 * ends with walls. Each piece is made by Visual, which only draws, or by Solid, which adds a layer
 * and a box collider to what Visual returns. Positions across the street are worked out from
 * RoadWidth and mirrored by a side of -1 or 1.
 */
namespace Kerbside.Content;

/// <summary>
/// A straight town street along +z: asphalt between raised kerbs and pavements, houses with windows and roofs on
/// both sides, trees, and a wall at each end so that nobody drives off the world.
/// </summary>
internal static class Street
{
    public const float RoadWidth = 9;
    public const float Start = -60;
    public const float Length = 420;

    /// <summary>
    /// Long pieces are placed by their centre: -60 + 420 / 2 = 150, so they reach from z -60 to
    /// 360.
    /// </summary>
    static float Middle => Start + Length / 2;

    public static void Build()
    {
        // The collider is 0.2 thick and lowered by 0.1, which puts its top at y = 0, level with
        // the drawn plane.
        Solid(
            "Ground",
            Meshes.Plane(900, 900),
            WorldMaterials.Grass,
            new Vector3(0, 0, Middle),
            new Vector3(900, 0.2f, 900),
            -0.1f,
            Layers.Ground
        );
        // Raised 0.01 so that the asphalt doesn't lie in the same plane as the grass and flicker
        // against it.
        Solid(
            "Road",
            Meshes.Plane(RoadWidth, Length),
            WorldMaterials.Asphalt,
            new Vector3(0, 0.01f, Middle),
            null,
            0,
            Layers.Ground
        );
        // On the positive side the kerb covers x 4.5 to 4.8 and the pavement 4.8 to 8.2, so they
        // meet without a gap; both tops are at 0.15.
        foreach (var side in new[] { -1f, 1f })
        {
            Solid(
                "Kerb",
                Meshes.Box(new Vector3(0.3f, 0.15f, Length)),
                WorldMaterials.Kerb,
                new Vector3(side * (RoadWidth / 2 + 0.15f), 0.075f, Middle),
                new Vector3(0.3f, 0.15f, Length),
                0,
                Layers.Ground
            );
            Solid(
                "Pavement",
                Meshes.Box(new Vector3(3.4f, 0.15f, Length)),
                WorldMaterials.Pavement,
                new Vector3(side * (RoadWidth / 2 + 2), 0.075f, Middle),
                new Vector3(3.4f, 0.15f, Length),
                0,
                Layers.Ground
            );
        }
        Houses();
        Trees();
        // The walls stand 2 m beyond the road's ends, at z -62 and 362, and reach 20 m to each
        // side, past the houses' backs at x 18.
        foreach (var end in new[] { Start - 2, Start + Length + 2 })
            Solid(
                "World edge",
                Meshes.Box(new Vector3(40, 3, 1)),
                WorldMaterials.Kerb,
                new Vector3(0, 1.5f, end),
                new Vector3(40, 3, 1),
                0,
                Layers.Build
            );
    }

    static void Houses()
    {
        // Runs on from one side to the other, so the second row starts at 27 and doesn't mirror
        // the first.
        var index = 0;
        foreach (var side in new[] { -1f, 1f })
            for (var z = Start + 8f; z < Start + Length - 8; z += 15, index++)
            {
                // The remainders vary the houses the same way on every run: index 1 gives width 9
                // + 2 = 11 and height 6 + 5 = 11. Width stays within 9 to 13, below the 15 m
                // spacing, so neighbours never touch.
                var width = 9 + index * 37 % 5;
                var height = 6 + index * 53 % 8;
                const float depth = 9;
                var x = side * (RoadWidth / 2 + 4.5f + depth / 2);
                var wall = WorldMaterials.Walls[index % WorldMaterials.Walls.Length];
                Solid(
                    "House",
                    Meshes.Box(new Vector3(depth, height, width)),
                    wall,
                    new Vector3(x, height / 2f, z),
                    new Vector3(depth, height, width),
                    0,
                    Layers.Build
                );
                // Only drawn: the roof's underside rests on the wall top, and collisions end at
                // the house's box.
                Visual(
                    "Roof",
                    Meshes.Box(new Vector3(depth + 0.6f, 0.5f, width + 0.6f)),
                    index % 3 == 0 ? WorldMaterials.RoofSlate : WorldMaterials.RoofRed,
                    new Vector3(x, height + 0.25f, z)
                );
                // A row is added while its base stays more than 1 m below the wall top: height 6
                // takes rows at 1.9 and 4.7 but not 7.5.
                for (var row = 0; 1.9f + row * 2.8f < height - 1; row++)
                for (var col = -1; col <= 1; col++)
                {
                    // Set 0.02 in front of the wall that faces the road, so that glass and wall
                    // don't share a plane.
                    var pane = Visual(
                        "Window",
                        Meshes.Quad(1.4f, 1.5f),
                        WorldMaterials.Glass,
                        new Vector3(x - side * (depth / 2 + 0.02f), 2 + row * 2.8f, z + col * width / 3.3f)
                    );
                    pane.transform.Rotation = Angles.AroundY(side > 0 ? -90 : 90);
                }
            }
    }

    static void Trees()
    {
        foreach (var side in new[] { -1f, 1f })
            for (var z = Start + 15f; z < Start + Length - 10; z += 30)
            {
                // Trunks stand at 7.7 from the centre line, on the pavement, and 7 m past a
                // house's centre, which is near the gap between two houses.
                var x = side * (RoadWidth / 2 + 3.2f);
                Solid(
                    "Tree trunk",
                    Meshes.Cylinder(0.18f, 2.4f),
                    WorldMaterials.Trunk,
                    new Vector3(x, 1.2f, z),
                    new Vector3(0.4f, 2.4f, 0.4f),
                    0,
                    Layers.Tree
                );
                Visual("Tree crown", Meshes.Sphere(1.5f, 12, 8), WorldMaterials.Leaves, new Vector3(x, 3.4f, z));
            }
    }

    static SceneObject Visual(string name, Mesh mesh, Material material, Vector3 position)
    {
        var thing = new SceneObject(name);
        thing.Add<MeshFilter>().sharedMesh = mesh;
        thing.Add<MeshRenderer>(r => (r.sharedMaterial, r.isStatic) = (material, true));
        thing.transform.Position = position;
        return thing;
    }

    /// <summary>A visible piece with a box collider of the given size (the mesh's own size when none), raised by a lift.</summary>
    static void Solid(string name, Mesh mesh, Material material, Vector3 position, Vector3? box, float lift, int layer)
    {
        var thing = Visual(name, mesh, material, position);
        thing.layer = layer;
        // The fallback is the road's footprint, so a piece of another size must pass its own box.
        var size = box ?? new Vector3(RoadWidth, 0.02f, Length);
        // The lift shifts the collider alone; the drawn mesh stays at the given position.
        thing.Add<BoxCollider>(c => (c.size, c.center) = (size, new Vector3(0, lift, 0)));
    }
}
