/*
 * Registers one template for each row of PassengerRows and builds a jointed figure from that row
 * when the template's callback runs. Build makes a tree of joints: the spine and legs hang from
 * the hips, the head and arms from the spine. Joint places each one relative to its parent, and
 * Mesh hangs the drawn piece beneath it. The components that move the figure come last, tuned from
 * the same row. Register has to run before Pool, which loads the templates by the same paths.
 */
namespace Kerbside.Content;

/// <summary>
/// Twenty passengers, each a jointed figure of smooth low-poly pieces with its own build and clothes, known as
/// "Persons/" plus its name.
/// </summary>
public static class Passengers
{
    public const string Folder = "Persons/";

    public static int Count => PassengerRows.All.Length;

    /// <summary>
    /// The material belongs to this nested class, so reading Count or NameOf does not need it to
    /// exist.
    /// </summary>
    static class Look
    {
        /// <summary>One white material for every person: the colours are in the meshes.</summary>
        public static readonly Material Body = new(Shader.Lit, "Person") { color = Color.White };
    }

    /// <summary>The one material people are drawn with, passers-by too.</summary>
    internal static Material Body => Look.Body;

    public static string NameOf(int index) => PassengerRows.All[index].name;

    public static void Register()
    {
        // The lambda captures its own row on each turn of the loop, so a template still builds the
        // right person when it is loaded later.
        foreach (var row in PassengerRows.All)
            Resources.RegisterTemplate(Folder + row.name, root => Build(root, row));
    }

    /// <summary>The pool a level's stops draw their passengers from.</summary>
    public static List<DancePeople> Pool() =>
        [.. PassengerRows.All.Select(row => Resources.Load<SceneObject>(Folder + row.name)!.Get<DancePeople>()!)];

    static void Build(SceneObject root, PassengerRow row)
    {
        var figure = new PassengerFigure(row);
        var hips = Joint("Hips", root, new Vector3(0, figure.HipHeight, 0));
        Mesh(hips, figure.Pelvis);
        // Offsets up the body scale with the row's height: at a height of 1.5 the spine sits 0.09
        // above the hips and the head joint 0.795 above the spine.
        var spine = Joint("Spine", hips, new Vector3(0, 0.06f * row.height, 0));
        Mesh(spine, figure.Torso);
        var head = Joint("Head", spine, new Vector3(0, 0.53f * row.height, 0));
        Mesh(head, figure.Head);
        foreach (var side in new[] { -1, 1 })
        {
            var name = side < 0 ? "L" : "R";
            var upperArm = Joint($"UpperArm.{name}", spine, figure.ShoulderAt(side));
            Mesh(upperArm, b => figure.UpperArm(b));
            // A limb's joint sits at the lower end of the segment above it, so turning the upper
            // arm carries the forearm and hand along.
            var lowerArm = Joint($"LowerArm.{name}", upperArm, new Vector3(0, -figure.UpperArmLength, 0));
            Mesh(lowerArm, b => figure.LowerArm(b));
            var hand = Joint($"Hand.{name}", lowerArm, new Vector3(0, -figure.LowerArmLength, 0));
            Mesh(hand, b => figure.Hand(b, side));
            // True on one of the two turns, so things are held in the left hand and added once.
            if (side < 0)
                HeldThings.Add(root, hand.transform, row);
            var upperLeg = Joint($"UpperLeg.{name}", hips, figure.HipJointAt(side));
            Mesh(upperLeg, figure.UpperLeg);
            var lowerLeg = Joint($"LowerLeg.{name}", upperLeg, new Vector3(0, -figure.UpperLegLength, 0));
            Mesh(lowerLeg, figure.LowerLeg);
            var foot = Joint($"Foot.{name}", lowerLeg, new Vector3(0, -figure.LowerLegLength, 0));
            Mesh(foot, figure.Foot);
        }
        root.Add<FigureAnimator>();
        root.Add<PassengerMotions>(m =>
        {
            // In the choices below the child test comes first, so a child with a stoop still gets
            // a child's pace and stride. The arm swing does not ask about children: a cane decides
            // first (8), then a stoop (14), and everyone else swings 22.
            m.stoop = row.stoop;
            // Children take quick short steps, the elderly slow ones.
            m.pace =
                row.child ? 0.78f
                : row.stoop > 0 ? 1.25f
                : 1.0f;
            m.stride =
                row.child ? 30
                : row.stoop > 0 ? 20
                : 27;
            m.armSwing =
                row.bag == BagWear.Cane ? 8
                : row.stoop > 0 ? 14
                : 22;
        });
        root.Add<DancePeople>(p =>
        {
            p.groundLayer = Layers.Mask("Ground", "Default", "Vehicle");
            p.tranlateSpeed =
                row.child ? 1.05f
                : row.stoop > 0 ? 0.85f
                : 1.25f;
            p.helloAudio = ["Hello"];
            p.byeAudio = ["Goodbye", "Goodbye"];
            p.strollDistance = 18;
        });
    }

    static SceneObject Joint(string name, SceneObject parent, Vector3 at)
    {
        var joint = new SceneObject(name, parent.transform);
        joint.transform.LocalPosition = at;
        return joint;
    }

    static void Mesh(SceneObject joint, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        // A shape that adds no vertices leaves a bare joint, which still holds its place in the
        // tree for whatever hangs from it.
        if (builder.VertexCount == 0)
            return;
        var piece = new SceneObject(joint.name + " look", joint.transform);
        piece.Add<MeshFilter>().sharedMesh = builder.ToMesh(joint.name);
        piece.Add<MeshRenderer>(r => r.sharedMaterial = Look.Body);
    }
}
