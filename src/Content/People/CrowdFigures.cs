namespace Kerbside.Content;

/// <summary>
/// Passers-by for the streets and squares: a few of the passengers baked whole, pose by pose, into one mesh each,
/// so that a crowd draws as a handful of instanced meshes instead of a dozen joints a person. Each also comes in a
/// far form of a few faces a piece, for people seen down the street.
/// </summary>
internal static class CrowdFigures
{
    /// <summary>Meshes of one stride, played in turn as a passer-by walks.</summary>
    public const int WalkFrames = 4;

    /// <summary>Meshes of one stride in the far form: legs apart one way, then the other.</summary>
    public const int FarWalkFrames = 2;

    /// <summary>Metres walked in one stride.</summary>
    public const float StrideLength = 1.35f;

    /// <summary>The passengers who also stroll the town, as indices into the twenty.</summary>
    static readonly int[] Walkers = [3, 9];

    /// <summary>Those who stand about; the walkers among them.</summary>
    static readonly int[] Standers = [0, 7, 11, 16];

    static readonly Dictionary<(int row, int frame, bool far), Mesh> baked = [];

    public static int WalkerLooks => Walkers.Length;

    public static int StanderLooks => Standers.Length;

    public static Mesh Standing(int look) => Bake(Standers[look % Standers.Length], -1, far: false);

    public static Mesh StandingFar(int look) => Bake(Standers[look % Standers.Length], -1, far: true);

    public static Mesh[] Walking(int look) => Stride(look, WalkFrames, far: false);

    public static Mesh[] WalkingFar(int look) => Stride(look, FarWalkFrames, far: true);

    static Mesh[] Stride(int look, int frames, bool far)
    {
        var row = Walkers[look % Walkers.Length];
        // The far stride's two frames are the near one's quarter and three quarters, where the legs are widest apart.
        return [.. Enumerable.Range(0, frames).Select(f => Bake(row, far ? f * 2 + 1 : f, far))];
    }

    /// <summary>The person of a row in the standing pose (frame -1) or at a quarter of the stride.</summary>
    static Mesh Bake(int index, int frame, bool far)
    {
        if (baked.TryGetValue((index, frame, far), out var mesh))
            return mesh;
        return baked[(index, frame, far)] = far
            ? Build(index, frame, new FarFigure(PassengerRows.All[index]), far)
            : FigureShapes.Coarse(0.6f, () => Build(index, frame, new PassengerFigure(PassengerRows.All[index]), far));
    }

    static Mesh Build(int index, int frame, IFigurePieces pieces, bool far)
    {
        var row = PassengerRows.All[index];
        var figure = new PassengerFigure(row);
        var pose = frame < 0 ? Stand() : Stride(frame / (float)WalkFrames);
        var target = new MeshBuilder();
        var hips = Joint(Matrix4x4.Identity, new Vector3(0, figure.HipHeight + pose.bob, 0), pose.hips);
        Add(target, pieces.Pelvis, hips);
        var spine = Joint(hips, new Vector3(0, 0.06f * row.height, 0), pose.spine + new Vector3(row.stoop, 0, 0));
        Add(target, pieces.Torso, spine);
        Add(
            target,
            pieces.Head,
            Joint(spine, new Vector3(0, 0.53f * row.height, 0), new Vector3(-row.stoop * 0.6f, 0, 0))
        );
        foreach (var side in new[] { -1, 1 })
        {
            var i = side < 0 ? 0 : 1;
            var upperArm = Joint(spine, figure.ShoulderAt(side), pose.upperArm[i]);
            Add(target, pieces.UpperArm, upperArm);
            var lowerArm = Joint(upperArm, new Vector3(0, -figure.UpperArmLength, 0), pose.lowerArm[i]);
            Add(target, pieces.LowerArm, lowerArm);
            Add(target, b => pieces.Hand(b, side), Joint(lowerArm, new Vector3(0, -figure.LowerArmLength, 0), default));
            var upperLeg = Joint(hips, figure.HipJointAt(side), pose.upperLeg[i]);
            Add(target, pieces.UpperLeg, upperLeg);
            var lowerLeg = Joint(upperLeg, new Vector3(0, -figure.UpperLegLength, 0), pose.lowerLeg[i]);
            Add(target, pieces.LowerLeg, lowerLeg);
            Add(target, pieces.Foot, Joint(lowerLeg, new Vector3(0, -figure.LowerLegLength, 0), pose.foot[i]));
        }
        var what = frame < 0 ? "standing" : $"stride {frame}";
        return target.ToMesh($"{row.name} {what}{(far ? " far" : "")}");
    }

    /// <summary>Joint angles in degrees, left side first.</summary>
    sealed record Pose(
        float bob,
        Vector3 hips,
        Vector3 spine,
        Vector3[] upperArm,
        Vector3[] lowerArm,
        Vector3[] upperLeg,
        Vector3[] lowerLeg,
        Vector3[] foot
    );

    static Pose Stand() =>
        new(
            0,
            default,
            default,
            [new(-2, 0, -6), new(-2, 0, 6)],
            [new(-10, 0, 0), new(-10, 0, 0)],
            [new(0, 0, 2), new(-6, 0, -2)],
            [default, new(10, 0, 0)],
            [default, new(-4, 0, 0)]
        );

    /// <summary>The walk of the passengers' own moves, at one phase of the stride.</summary>
    static Pose Stride(float phase)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        const float swing = 27,
            arms = 22;
        var (left, right) = (-swing * sin, swing * sin);
        var kneeLeft = 6 + 42 * MathF.Max(0, cos) * MathF.Max(0, cos);
        var kneeRight = 6 + 42 * MathF.Max(0, -cos) * MathF.Max(0, -cos);
        return new(
            0.03f * MathF.Cos(2 * phase * MathF.Tau) - 0.015f,
            new(0, 6 * sin, 2.5f * cos),
            new(4, -9 * sin, -2.5f * cos),
            [new(arms * sin, 0, -7), new(-arms * sin, 0, 7)],
            [new(-14 - MathF.Max(0, -arms * sin) * 0.9f, 0, 0), new(-14 - MathF.Max(0, arms * sin) * 0.9f, 0, 0)],
            [new(left, 0, 1.5f), new(right, 0, -1.5f)],
            [new(kneeLeft, 0, 0), new(kneeRight, 0, 0)],
            [new(-kneeLeft * 0.35f - left * 0.4f, 0, 0), new(-kneeRight * 0.35f - right * 0.4f, 0, 0)]
        );
    }

    static Matrix4x4 Joint(Matrix4x4 parent, Vector3 at, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Angles.FromEuler(euler)) * Matrix4x4.CreateTranslation(at) * parent;

    /// <summary>One piece, built in its joint's frame, added to the whole in the pose's place.</summary>
    static void Add(MeshBuilder target, Action<MeshBuilder> shape, Matrix4x4 joint)
    {
        var piece = new MeshBuilder();
        shape(piece);
        if (piece.VertexCount == 0)
            return;
        var mesh = piece.ToMesh();
        var (positions, normals, uvs, colours) = (mesh.vertices, mesh.Normals, mesh.uv, mesh.Colors);
        var start = target.VertexCount;
        for (var v = 0; v < positions.Length; v++)
        {
            target.color = colours[v];
            target.AddVertex(
                Vector3.Transform(positions[v], joint),
                Vector3.Normalize(Vector3.TransformNormal(normals[v], joint)),
                uvs[v]
            );
        }
        var indices = mesh.GetIndices(0);
        for (var i = 0; i < indices.Length; i += 3)
            target.AddTriangle(start + indices[i], start + indices[i + 1], start + indices[i + 2]);
    }
}
