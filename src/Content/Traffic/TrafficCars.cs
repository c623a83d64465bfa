namespace Kerbside.Content;

/// <summary>
/// Five kinds of traffic car, low boxes with a cabin and wheels in their own colours, known as "TrafficCar/" plus a
/// number; and the spawn point "CarTriggerPoint".
/// </summary>
public static class TrafficCars
{
    public const string Folder = "TrafficCar/";

    static readonly (string body, float length, float width, float height, float speed)[] kinds =
    [
        ("#D94F45", 4.2f, 1.8f, 1.4f, 8),
        ("#3D7CC9", 4.6f, 1.85f, 1.45f, 9),
        ("#F2C14E", 3.8f, 1.7f, 1.5f, 7),
        ("#F6F4EE", 5.0f, 2.0f, 1.9f, 7),
        ("#2E8B57", 4.4f, 1.8f, 1.6f, 8),
    ];

    public static void Register()
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            Resources.RegisterTemplate(Folder + (i + 1), root => Car(root, kind));
        }
        Resources.RegisterTemplate(EasyTrafficSystem.SpawnTemplate, Spawn);
    }

    public static SceneObject[] All() =>
        [.. Enumerable.Range(1, kinds.Length).Select(i => Resources.Load<SceneObject>(Folder + i)!)];

    static void Spawn(SceneObject root)
    {
        root.layer = Layers.CarCreatTrigger;
        root.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(3, 3, 6)));
        root.Add<CreatCarTrigger>();
    }

    static void Car(SceneObject root, (string body, float length, float width, float height, float speed) kind)
    {
        root.layer = Layers.NpcCar;
        var paint = WorldMaterials.Lit("Car " + kind.body, kind.body);
        var glass = WorldMaterials.Lit("Car glass", "#2B3A4F");
        var tyre = WorldMaterials.Lit("Tyre", "#1E1E22");
        Part(
            root,
            "Body",
            Meshes.Box(new Vector3(kind.width, kind.height * 0.5f, kind.length)),
            paint,
            new Vector3(0, kind.height * 0.4f, 0)
        );
        Part(
            root,
            "Cabin",
            Meshes.Box(new Vector3(kind.width * 0.86f, kind.height * 0.42f, kind.length * 0.5f)),
            glass,
            new Vector3(0, kind.height * 0.86f, -kind.length * 0.05f)
        );
        var wheels = new List<Transform>();
        foreach (var (x, z) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            var wheel = Part(
                root,
                "Wheel",
                Meshes.Cylinder(0.33f, 0.22f, 14),
                tyre,
                new Vector3(x * kind.width / 2, 0.33f, z * kind.length * 0.32f)
            );
            wheel.transform.LocalEulerAngles = new Vector3(0, 0, 90);
            wheels.Add(wheel.transform);
        }
        var probe = new SceneObject("Ray", root.transform);
        probe.transform.LocalPosition = new Vector3(0, 0.6f, kind.length / 2 + 0.1f);
        root.Add<RigidBody>(b => (b.mass, b.isKinematic) = (1200, false));
        root.Add<BoxCollider>(c =>
            (c.size, c.center) = (new Vector3(kind.width, kind.height, kind.length), new Vector3(0, kind.height / 2, 0))
        );
        root.Add<NpcCar>(n =>
        {
            (n.speed, n.ray, n.rayDistance) = (kind.speed, probe.transform, 4);
            n.wheels = [.. wheels];
            n.groundLayer = Layers.Mask("Ground");
            n.barrierLayer = Layers.Mask("Vehicle", "NpcCar", "Default");
        });
        root.Add<MiniMapPoint>(p => (p.uiColor, p.width, p.height) = (Color.Hex(kind.body), 14, 14));
    }

    static SceneObject Part(SceneObject root, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new SceneObject(name, root.transform);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
        return part;
    }
}
