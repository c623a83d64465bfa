namespace Kerbside.Engine;

/// <summary>
/// Simple shapes, centred on their origin, for scenery, tools and tests. A shape of given measures is made once and
/// shared, so that a bus's thirty seats are one mesh on the card and can be drawn in one call: change a copy, never
/// the mesh these return.
/// </summary>
public static class Meshes
{
    public static Mesh Box(Vector3 size) =>
        Shared(("Box", size, 0, 0), () => Build(b => b.AddBox(Vector3.Zero, size), "Box"));

    public static Mesh Cube() => Box(Vector3.One);

    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 12) =>
        Shared(
            ("Sphere", new Vector3(radius), segments, rings),
            () => Build(b => b.AddSphere(Vector3.Zero, radius, segments, rings), "Sphere")
        );

    /// <summary>A cylinder standing on its base at the origin.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1, int segments = 16) =>
        Shared(
            ("Cylinder", new Vector3(radius, height, 0), segments, 0),
            () => Build(b => b.AddCylinder(Vector3.Zero, radius, height, segments), "Cylinder")
        );

    /// <summary>A flat ground facing up, its texture repeated <paramref name="tiles"/> times along each side.</summary>
    public static Mesh Plane(float width, float depth, float tiles = 1) =>
        Shared(
            ("Plane", new Vector3(width, depth, tiles), 0, 0),
            () =>
                Build(
                    b => b.AddQuad(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, width, depth, new Vector2(tiles)),
                    "Plane"
                )
        );

    /// <summary>An upright quad facing -z, towards a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) =>
        Shared(
            ("Quad", new Vector3(width, height, 0), 0, 0),
            () => Build(b => b.AddQuad(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, width, height), "Quad")
        );

    static Mesh Build(Action<MeshBuilder> shape, string name)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.ToMesh(name);
    }

    /// <summary>How many shapes may be listed before the forgotten ones are struck off.</summary>
    static int sweepAt = 256;

    // Scenes may be built on a loading thread while the game runs. A shape no scene uses any more is let go.
    static Mesh Shared((string shape, Vector3 measures, int a, int b) key, Func<Mesh> make)
    {
        lock (Made.meshes)
        {
            if (Made.meshes.TryGetValue(key, out var held) && held.TryGetTarget(out var mesh))
                return mesh;
            mesh = make();
            Made.meshes[key] = new WeakReference<Mesh>(mesh);
            if (Made.meshes.Count > sweepAt)
                Sweep();
            return mesh;
        }
    }

    static void Sweep()
    {
        foreach (var (key, held) in Made.meshes)
            if (!held.TryGetTarget(out _))
                Made.meshes.Remove(key);
        sweepAt = Math.Max(256, Made.meshes.Count * 2);
    }

    // Shapes hold nothing of a game, so one set serves the whole process.
    static class Made
    {
        public static readonly Dictionary<(string, Vector3, int, int), WeakReference<Mesh>> meshes = [];
    }
}
