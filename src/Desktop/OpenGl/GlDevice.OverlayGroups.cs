namespace Kerbside.Desktop.OpenGl;

/// <summary>How the overlay's quads are sorted into groups of one picture, and the groups into draw calls.</summary>
internal sealed partial class GlDevice
{
    /// <summary>
    /// Square pixels under which a group of quads may share a draw with other small groups, each picture on a unit
    /// of its own: the icons of a row of buttons go in one call, and a large panel draws alone with one picture.
    /// </summary>
    const float SmallGroupArea = 24000;

    /// <summary>
    /// The same on a software rasteriser, which reads every picture of a shared draw on each of its pixels: there a
    /// draw costs less than the reads, so fewer and smaller groups share, and no more than four pictures.
    /// </summary>
    const float SoftwareSmallGroupArea = 8000;

    const int SoftwareOverlaySlots = 4;

    OverlayGroup[] overlayGroups = new OverlayGroup[64];
    int[] overlayNext = new int[256];
    Vector4[] overlayBoxes = new Vector4[256];
    OverlayDraw[] overlayDraws = new OverlayDraw[16];
    uint[] overlayDrawTextures = new uint[16 * MaxOverlaySlots];

    /// <summary>One overlay draw call: how many pictures it picks among, and how many quads it draws.</summary>
    struct OverlayDraw
    {
        public int pictures;
        public int quads;
    }

    /// <summary>Quads that share a picture: a list through next, the box around them and the area they cover.</summary>
    struct OverlayGroup
    {
        public uint texture;
        public int first;
        public int last;
        public int count;
        public Vector4 box;
        public float area;

        /// <summary>The unit of its picture in the draw it goes in.</summary>
        public int slot;
    }

    /// <summary>
    /// Splits the groups, in order, into draws: a large group alone, runs of small ones together with up to eight
    /// pictures (four on a software rasteriser). Gives each group its picture's unit in its draw, and returns the number of draws.
    /// </summary>
    int PlanOverlayDraws(int groups)
    {
        var small = IsSoftware ? SoftwareSmallGroupArea : SmallGroupArea;
        var most = IsSoftware ? SoftwareOverlaySlots : MaxOverlaySlots;
        var draws = 0;
        for (var g = 0; g < groups; )
        {
            if (draws == overlayDraws.Length)
            {
                Array.Resize(ref overlayDraws, draws * 2);
                Array.Resize(ref overlayDrawTextures, overlayDraws.Length * MaxOverlaySlots);
            }
            var pictures = overlayDrawTextures.AsSpan(draws * MaxOverlaySlots, MaxOverlaySlots);
            pictures[0] = overlayGroups[g].texture;
            overlayGroups[g].slot = 0;
            var bound = 1;
            var quads = overlayGroups[g].count;
            var end = g + 1;
            if (overlayGroups[g].area < small)
                for (; end < groups && overlayGroups[end].area < small; end++)
                {
                    var slot = pictures[..bound].IndexOf(overlayGroups[end].texture);
                    if (slot < 0)
                    {
                        if (bound == most)
                            break;
                        slot = bound;
                        pictures[bound++] = overlayGroups[end].texture;
                    }
                    overlayGroups[end].slot = slot;
                    quads += overlayGroups[end].count;
                }
            overlayDraws[draws++] = new OverlayDraw { pictures = bound, quads = quads };
            g = end;
        }
        return draws;
    }

    /// <summary>Sorts the quads into groups of one picture each, keeping the order of any two that overlap.</summary>
    int GroupOverlay(ReadOnlySpan<Quad2D> quads)
    {
        if (overlayNext.Length < quads.Length)
        {
            overlayNext = new int[Math.Max(quads.Length, overlayNext.Length * 2)];
            overlayBoxes = new Vector4[overlayNext.Length];
        }
        var groups = 0;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var q = ref quads[i];
            var box = BoxOf(q);
            if (box.X >= box.Z || box.Y >= box.W)
                continue;
            overlayBoxes[i] = box;
            overlayNext[i] = -1;
            var texture = textures.Get(q.texture);
            var join = -1;
            for (var g = groups - 1; g >= 0; g--)
            {
                if (overlayGroups[g].texture == texture)
                {
                    join = g;
                    break;
                }
                if (Overlaps(overlayGroups[g].box, box) && AnyOverlaps(overlayGroups[g].first, box))
                    break;
            }
            if (join < 0)
            {
                if (groups == overlayGroups.Length)
                    Array.Resize(ref overlayGroups, groups * 2);
                join = groups++;
                overlayGroups[join] = new OverlayGroup
                {
                    texture = texture,
                    first = i,
                    last = i,
                    count = 1,
                    box = box,
                    area = (box.Z - box.X) * (box.W - box.Y),
                };
                continue;
            }
            ref var group = ref overlayGroups[join];
            group.area += (box.Z - box.X) * (box.W - box.Y);
            overlayNext[group.last] = i;
            group.last = i;
            group.count++;
            group.box = new Vector4(
                MathF.Min(group.box.X, box.X),
                MathF.Min(group.box.Y, box.Y),
                MathF.Max(group.box.Z, box.Z),
                MathF.Max(group.box.W, box.W)
            );
        }
        return groups;
    }

    bool AnyOverlaps(int first, Vector4 box)
    {
        for (var i = first; i >= 0; i = overlayNext[i])
            if (Overlaps(overlayBoxes[i], box))
                return true;
        return false;
    }

    static bool Overlaps(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    /// <summary>The box a quad covers (min x, min y, max x, max y), within its clip rectangle when it has one.</summary>
    static Vector4 BoxOf(in Quad2D q)
    {
        var min = Vector2.Min(Vector2.Min(q.p0, q.p1), Vector2.Min(q.p2, q.p3));
        var max = Vector2.Max(Vector2.Max(q.p0, q.p1), Vector2.Max(q.p2, q.p3));
        var clip = q.clip;
        if (clip.width > 0 || clip.height > 0)
        {
            min = Vector2.Max(min, new Vector2(clip.x, clip.y));
            max = Vector2.Min(max, new Vector2(clip.xMax, clip.yMax));
        }
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }
}
