namespace Kerbside.Content;

/// <summary>
/// Twenty passengers, each a jointed figure of boxes and rounds with its own build and clothes, known as
/// "Persons/" plus its name.
/// </summary>
public static class Passengers
{
    public const string Folder = "Persons/";
    public const int Count = 20;

    static readonly string[] skins = ["#F1C9A5", "#D9A37A", "#A86F4C", "#6E4630", "#F6D7BF"];
    static readonly string[] shirts =
    [
        "#F2594B",
        "#19B8A6",
        "#FFB627",
        "#4A6FB0",
        "#8E6CC8",
        "#F6F4EE",
        "#2E8B57",
        "#E07A5F",
    ];
    static readonly string[] legs = ["#2B3442", "#4A5568", "#3D5A80", "#6B4F3A", "#1F2A44"];
    static readonly string[] hair = ["#2A1E16", "#6B4226", "#C9A66B", "#8C8C8C", "#111111"];

    public static string NameOf(int index) => $"Passenger{index + 1}";

    public static void Register()
    {
        for (var i = 0; i < Count; i++)
        {
            var index = i;
            Resources.RegisterTemplate(Folder + NameOf(index), root => Build(root, index));
        }
    }

    /// <summary>The pool a level's stops draw their passengers from.</summary>
    public static List<DancePeople> Pool() =>
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i => Resources.Load<SceneObject>(Folder + NameOf(i))!.Get<DancePeople>()!),
        ];

    static void Build(SceneObject root, int index)
    {
        var height = 0.85f + index * 37 % 7 * 0.05f;
        var width = 0.9f + index * 53 % 5 * 0.06f;
        var skin = Paint(skins[index % skins.Length]);
        var shirt = Paint(shirts[index * 3 % shirts.Length]);
        var trousers = Paint(legs[index * 7 % legs.Length]);
        var hairColour = Paint(hair[index * 11 % hair.Length]);

        var hips = Joint("Hips", root, new Vector3(0, 0.95f * height, 0));
        Piece(hips, Meshes.Box(new Vector3(0.34f * width, 0.18f, 0.2f)), trousers, Vector3.Zero);
        var spine = Joint("Spine", hips, new Vector3(0, 0.08f, 0));
        Piece(
            spine,
            Meshes.Box(new Vector3(0.38f * width, 0.5f * height, 0.22f * width)),
            shirt,
            new Vector3(0, 0.25f * height, 0)
        );
        var head = Joint("Head", spine, new Vector3(0, 0.52f * height, 0));
        Piece(head, Meshes.Sphere(0.13f, 14, 10), skin, new Vector3(0, 0.14f, 0));
        Piece(head, Meshes.Box(new Vector3(0.25f, 0.08f, 0.26f)), hairColour, new Vector3(0, 0.25f, -0.01f));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var upperArm = Joint($"UpperArm.{side}", spine, new Vector3(0.22f * width * x, 0.46f * height, 0));
            Piece(upperArm, Meshes.Box(new Vector3(0.09f, 0.3f, 0.1f)), shirt, new Vector3(0, -0.14f, 0));
            var lowerArm = Joint($"LowerArm.{side}", upperArm, new Vector3(0, -0.29f, 0));
            Piece(lowerArm, Meshes.Box(new Vector3(0.08f, 0.27f, 0.08f)), skin, new Vector3(0, -0.13f, 0));
            Joint($"Hand.{side}", lowerArm, new Vector3(0, -0.27f, 0));
            var upperLeg = Joint($"UpperLeg.{side}", hips, new Vector3(0.09f * width * x, -0.06f, 0));
            Piece(
                upperLeg,
                Meshes.Box(new Vector3(0.13f, 0.44f * height, 0.14f)),
                trousers,
                new Vector3(0, -0.21f * height, 0)
            );
            var lowerLeg = Joint($"LowerLeg.{side}", upperLeg, new Vector3(0, -0.44f * height, 0));
            Piece(
                lowerLeg,
                Meshes.Box(new Vector3(0.11f, 0.42f * height, 0.12f)),
                trousers,
                new Vector3(0, -0.2f * height, 0)
            );
            var foot = Joint($"Foot.{side}", lowerLeg, new Vector3(0, -0.42f * height, 0));
            Piece(foot, Meshes.Box(new Vector3(0.11f, 0.07f, 0.22f)), Paint("#1B1B1F"), new Vector3(0, 0.02f, 0.05f));
        }
        root.Add<FigureAnimator>();
        root.Add<PassengerMotions>();
        root.Add<DancePeople>(p =>
        {
            p.groundLayer = Layers.Mask("Ground", "Default", "Vehicle");
            p.tranlateSpeed = 1.3f;
            p.helloAudio = ["Hello"];
            p.byeAudio = ["Goodbye", "Goodbye"];
        });
    }

    static readonly Dictionary<string, Material> paints = [];

    static Material Paint(string hex)
    {
        if (!paints.TryGetValue(hex, out var material))
            paints[hex] = material = new Material(Shader.Lit, "Person " + hex) { color = Color.Hex(hex) };
        return material;
    }

    static SceneObject Joint(string name, SceneObject parent, Vector3 at)
    {
        var joint = new SceneObject(name, parent.transform);
        joint.transform.LocalPosition = at;
        return joint;
    }

    static void Piece(SceneObject joint, Mesh mesh, Material material, Vector3 at)
    {
        var piece = new SceneObject(joint.name + " look", joint.transform);
        piece.transform.LocalPosition = at;
        piece.Add<MeshFilter>().sharedMesh = mesh;
        piece.Add<MeshRenderer>(r => r.sharedMaterial = material);
    }
}
