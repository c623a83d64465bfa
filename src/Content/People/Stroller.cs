namespace Kerbside.Content;

/// <summary>
/// A passer-by who walks to and fro between two points, showing the stride's meshes in turn as the feet move (the
/// far form's while far from the camera), and turns round at either end after a short look about.
/// </summary>
public sealed class Stroller : Component
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>Metres per second.</summary>
    public float speed = 1.2f;

    /// <summary>Seconds spent at either end before walking back.</summary>
    public float pause = 2;

    /// <summary>The stride, mesh by mesh.</summary>
    public Mesh[] frames = [];

    /// <summary>The stride in the far form, shown while <see cref="far"/> is set.</summary>
    public Mesh[] farFrames = [];

    /// <summary>Set while the walker is far from the camera.</summary>
    public bool far;

    MeshFilter? filter;
    float along;
    float waited;
    bool back;

    protected override void OnStart()
    {
        filter = Get<MeshFilter>();
        // Each starts somewhere along its way, so a square's walkers do not keep step. The place comes from the
        // way itself, not from the game's dice, whose draws the levels' own randomness relies on.
        var length = Vector3.Distance(from, to);
        along = length * (MathF.Abs(MathF.Sin(from.X * 12.9898f + from.Z * 78.233f)) % 1);
        Face();
    }

    protected override void OnFrame()
    {
        Walk();
        var stride = far && farFrames.Length > 0 ? farFrames : frames;
        if (filter is not null && stride.Length > 0)
        {
            var frame = stride[(int)(along / CrowdFigures.StrideLength * stride.Length) % stride.Length];
            if (filter.sharedMesh != frame)
                filter.sharedMesh = frame;
        }
    }

    void Walk()
    {
        var length = Vector3.Distance(from, to);
        if (along >= length)
        {
            waited += Time.Delta;
            if (waited < pause)
                return;
            (waited, along, back) = (0, 0, !back);
            Face();
        }
        along = MathF.Min(length, along + speed * Time.Delta);
        var (a, b) = back ? (to, from) : (from, to);
        transform.Position = Vector3.Lerp(a, b, length > 0 ? along / length : 1);
    }

    void Face()
    {
        var way = (back ? from - to : to - from) with { Y = 0 };
        if (way.LengthSquared() > 1e-6f)
            transform.Rotation = Angles.LookRotation(way, Vector3.UnitY);
    }
}
