/*
 * Builds a flat strip of quads from a list of points, turned towards the eye of the pass that
 * collects it. Collect culls by bounds, works out one quad per segment in world space, refills a
 * single reused mesh and hands it to the pass. Both bounds and Collect read the points through
 * World, so useWorldSpace affects culling and drawing alike.
 */
namespace Kerbside.Engine;

/// <summary>A strip of connected line segments of some width, turned to face the camera; developer tools draw with it.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = [];
    Mesh? mesh;

    /// <summary>Width in metres at the start and the end.</summary>
    public float startWidth = 0.1f,
        endWidth = 0.1f;

    public Color startColor = Color.White,
        endColor = Color.White;

    /// <summary>Points are in world space; otherwise in the object's own space.</summary>
    public bool useWorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop;

    public LineRenderer() => castShadows = false;

    public int positionCount
    {
        get => points.Length;
        // Points within the new count keep their values and added ones start at zero; a negative
        // count leaves none.
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(Vector3[] positions) => points = (Vector3[])positions.Clone();

    protected internal override void OnStart() => sharedMaterial ??= new Material(Shader.Particle, "Line");

    public override Bounds bounds
    {
        get
        {
            if (points.Length == 0)
                return new Bounds(transform.Position, Vector3.Zero);
            var box = new Bounds(World(0), Vector3.Zero);
            for (var i = 1; i < points.Length; i++)
                box.Encapsulate(World(i));
            // The strip reaches half its width from the line, in a direction that depends on the
            // eye, so all three axes are padded.
            box.extents += new Vector3(MathF.Max(startWidth, endWidth));
            return box;
        }
    }

    Vector3 World(int index) => useWorldSpace ? points[index] : transform.TransformPoint(points[index]);

    internal override void Collect(CameraPass pass)
    {
        if (points.Length < 2 || pass.GatheringCasters || sharedMaterial is not { } mat || !pass.Sees(bounds, this))
            return;
        mesh ??= new Mesh("line") { dynamic = true };
        // Four points make three segments, or four when looped, the last one wrapping round to
        // point 0.
        var segments = loop ? points.Length : points.Length - 1;
        var vertices = new Vector3[segments * 4];
        var colors = new Color[segments * 4];
        var uvs = new Vector2[segments * 4];
        var indices = new int[segments * 6];
        for (var s = 0; s < segments; s++)
        {
            var a = World(s);
            var b = World((s + 1) % points.Length);
            var ta = (float)s / segments;
            var tb = (float)(s + 1) / segments;
            // Square to both the segment and the line to the eye; it vanishes when the segment
            // points at the eye or has no length, hence the fallback below.
            var side = Vector3.Cross(b - a, pass.Eye - (a + b) * 0.5f);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : pass.CameraRight;
            // Half the width goes to each side: widths 0.1 and 0.3 at ta 0.5 give 0.2, so 0.1 each
            // way.
            var wa = side * (startWidth + (endWidth - startWidth) * ta) * 0.5f;
            var wb = side * (startWidth + (endWidth - startWidth) * tb) * 0.5f;
            var v = s * 4;
            vertices[v] = a - wa;
            vertices[v + 1] = b - wb;
            vertices[v + 2] = b + wb;
            vertices[v + 3] = a + wa;
            colors[v] = colors[v + 3] = Color.Lerp(startColor, endColor, ta);
            colors[v + 1] = colors[v + 2] = Color.Lerp(startColor, endColor, tb);
            uvs[v] = new(0, 0);
            uvs[v + 1] = new(1, 0);
            uvs[v + 2] = new(1, 1);
            uvs[v + 3] = new(0, 1);
            var t = s * 6;
            (indices[t], indices[t + 1], indices[t + 2]) = (v, v + 1, v + 2);
            (indices[t + 3], indices[t + 4], indices[t + 5]) = (v, v + 2, v + 3);
        }
        mesh.vertices = vertices;
        mesh.Colors = colors;
        mesh.uv = uvs;
        mesh.triangles = indices;
        mesh.RecalculateBounds();
        // The vertices are already in world space, so the object's own matrix would misplace them.
        pass.Add(mesh, 0, mat, Matrix4x4.Identity, false);
    }
}
