namespace Kerbside.Content;

/// <summary>
/// The trailer's two steps. "Nodes/GetBody": a box to back into, with the luggage trailer standing just behind it,
/// its tow bar towards the box, so that the bus parked in the box takes it on. "Nodes/UnlockBody": a box for the
/// bus with a marked bay behind it, where the trailer is left.
/// </summary>
internal static class TrailerNodes
{
    /// <summary>Metres behind a box's middle where the trailer's hitch waits: just past the box's back line.</summary>
    const float HitchBehind = 7.4f;

    /// <summary>The bay behind a drop box, as long as the trailer with its tow bar and a little over.</summary>
    const float BayLength = 11;

    public static void Register()
    {
        Resources.RegisterTemplate(LevelFile.StepFolder + "GetBody", GetBody);
        Resources.RegisterTemplate(LevelFile.StepFolder + "UnlockBody", UnlockBody);
    }

    static void GetBody(SceneObject root)
    {
        var box = NodeTemplates.Box(root.transform);
        var trailer = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.TrailerTemplate)!, root.transform);
        var joint = trailer.Get<BallJoint>()!;
        // The tow bar is a hitch, not a ball in a cup: the trailer leans only as far as the bus does.
        joint.twistLimit = 2;
        var hitch = joint.anchor;
        var pose = new Vector3(0, 0.05f, -HitchBehind - hitch.Z);
        trailer.transform.LocalPosition = pose;
        trailer.Get<Trailer>()!.pos = pose;
        box.sceneObject.Add<ConnectBodyToTruck>(c => c.body = trailer);
        root.Add<GetBodyNode>(n => n.parkAre = box);
    }

    static void UnlockBody(SceneObject root)
    {
        var box = NodeTemplates.Box(root.transform);
        // The bay shows and hides with the box.
        var bay = new SceneObject("Trailer bay", box.transform);
        bay.transform.LocalPosition = new Vector3(0, 0.04f, -7 - BayLength / 2);
        bay.Add<MeshFilter>().sharedMesh = ParkMarking.Mesh(3.2f, BayLength, rim: false);
        bay.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (Bay, false));
        root.Add<UnlockBodyNode>(n => n.parckAre = box);
    }

    static readonly Material Bay = MakeBay();

    static Material MakeBay()
    {
        var bay = ParkMarking.Paint();
        bay.color = Color.Hex("#19B8A6AA");
        bay.SetColor(Material.EmissionProperty, new Color(0.02f, 0.22f, 0.2f));
        return bay;
    }
}
