namespace Kerbside.Content;

/// <summary>
/// Office towers: tiers that step back as they rise, glass in floor bands behind upright mullions, a ledge at each
/// setback and a crown on top, all in the block's merged meshes.
/// </summary>
internal static class Towers
{
    const float Storey = 3.5f;

    /// <summary>Builds a tower and returns its height to the top of its crown.</summary>
    public static float Build(MeshSet set, WorldLook look, Footing at, int seed)
    {
        var style = TowerStyles.All[Facades.Hash(seed, 9, 3) % TowerStyles.All.Length];
        var floors = style.floors + Facades.Hash(seed, 1, 3) % (style.spread + 1);
        var wall = WorldPalette.Towers[Facades.Hash(seed, 2, 3) % WorldPalette.Towers.Length];
        var tier = at;
        var (bottom, left) = (0f, floors);
        for (var t = 0; t < style.tiers; t++)
        {
            // The lower tiers take the larger share of the floors.
            var last = t == style.tiers - 1;
            var count = last ? left : Math.Max(2, (int)(left * (style.tiers - t == 3 ? 0.5f : 0.62f)));
            Tier(set, look, tier, bottom, count, style, wall, seed + t * 17);
            bottom += count * Storey;
            left -= count;
            set.On(look.paint, WorldPalette.MetalLight)
                .Box(tier.Centre(bottom + 0.3f), new Vector3(tier.width + 0.4f, 0.6f, tier.depth + 0.4f), tier.yaw);
            if (!last)
                tier = Inset(tier, style.setback);
        }
        Lobby(set, look, at);
        return bottom + Crown(set, look, tier, bottom + 0.6f, style.crown, wall);
    }

    /// <summary>A footing shrunk by <paramref name="by"/> metres on every side.</summary>
    static Footing Inset(Footing at, float by) =>
        new(at.front - at.Forward * by, at.yaw, MathF.Max(6, at.width - 2 * by), MathF.Max(6, at.depth - 2 * by));

    static void Tier(
        MeshSet set,
        WorldLook look,
        Footing at,
        float bottom,
        int floors,
        TowerStyle style,
        Color wall,
        int seed
    )
    {
        var height = floors * Storey;
        set.On(look.paint, wall).Box(at.Centre(bottom + height / 2), new Vector3(at.width, height, at.depth), at.yaw);
        var lit = set.On(look.offices, style.glass);
        var dark = set.On(look.paint, style.glass);
        var fins = set.On(look.paint, Color.Lerp(wall, WorldPalette.Frame, 0.45f));
        foreach (var (normal, right, width, offset) in Walls(at))
        {
            var face = width - 1.2f;
            for (var f = 0; f < floors; f++)
            {
                var centre = at.Centre(bottom + Storey * (f + 0.5f) + 0.15f) + normal * (offset + 0.05f);
                var band = Facades.Hash(seed, f, (int)(normal.X * 3 + normal.Z * 7)) % 6 < 2 ? dark : lit;
                Facades.Pane(band, centre, normal, right, face, Storey * style.band);
            }
            // Mullions from the tier's foot to its top, standing proud of the glass.
            var count = Math.Max(2, (int)MathF.Round(face / style.mullionPitch));
            var middle = at.Centre(bottom + height / 2) + normal * offset;
            for (var i = 0; i <= count; i++)
                Fin(fins, middle + right * (-face / 2 + face * i / count), normal, right, height);
        }
    }

    /// <summary>
    /// An upright mullion over the glass: its face alone, lighter than the glass, which reads as a fin from the
    /// street at a quarter of a box's vertices.
    /// </summary>
    static void Fin(MeshBuilder b, Vector3 centre, Vector3 normal, Vector3 right, float height)
    {
        var (u, v) = (right * 0.11f, new Vector3(0, height / 2, 0));
        var c = centre + normal * 0.12f;
        b.Quad(c - u - v, c - u + v, c + u + v, c + u - v, normal);
    }

    /// <summary>The crown on the top tier, standing on <paramref name="roof"/>; returns how high it reaches above it.</summary>
    static float Crown(MeshSet set, WorldLook look, Footing top, float roof, TowerCrown crown, Color wall)
    {
        var metal = set.On(look.paint, WorldPalette.MetalLight);
        switch (crown)
        {
            case TowerCrown.Stepped:
            {
                var (w, d) = (top.width * 0.78f, top.depth * 0.78f);
                set.On(look.paint, wall).Box(top.Centre(roof + 2.2f), new Vector3(w, 4.4f, d), top.yaw);
                set.On(look.glow, WorldPalette.Frame)
                    .Box(top.Centre(roof + 3.6f), new Vector3(w + 0.1f, 0.7f, d + 0.1f), top.yaw);
                set.On(look.paint, wall).Box(top.Centre(roof + 6), new Vector3(w * 0.6f, 3.2f, d * 0.6f), top.yaw);
                metal.Box(top.Centre(roof + 7.75f), new Vector3(w * 0.66f, 0.3f, d * 0.66f), top.yaw);
                return 8.5f;
            }
            case TowerCrown.Spire:
            {
                set.On(look.paint, WorldPalette.Concrete)
                    .Box(top.Centre(roof + 1.5f), new Vector3(top.width * 0.45f, 3, top.depth * 0.45f), top.yaw);
                metal.Post(top.Centre(roof + 3), 0.35f, 14);
                metal.Post(top.Centre(roof + 3), 0.7f, 3);
                set.On(look.glow, WorldPalette.Awnings[0]).Blob(top.Centre(roof + 17.2f), 0.35f);
                return 18;
            }
            case TowerCrown.Pyramid:
                set.On(look.paint, WorldPalette.Metal)
                    .HipRoof(top.Centre(roof), top.width * 0.92f, top.depth * 0.92f, 6.5f, top.yaw);
                return 7;
            default:
                set.On(look.paint, WorldPalette.Concrete)
                    .Box(top.Centre(roof + 1.5f), new Vector3(top.width * 0.4f, 3, top.depth * 0.4f), top.yaw);
                metal.Box(top.Centre(roof + 0.6f) + top.Right * (top.width * 0.3f), new Vector3(3, 1.2f, 3), top.yaw);
                return 3;
        }
    }

    /// <summary>A glass lobby and a canopy over the entrance.</summary>
    static void Lobby(MeshSet set, WorldLook look, Footing at)
    {
        set.On(look.paint, WorldPalette.MetalLight)
            .Box(at.OnFront(0, 3.7f, 1.1f), new Vector3(MathF.Min(8, at.width * 0.35f), 0.25f, 2.2f), at.yaw);
        Facades.Pane(
            set.On(look.windows, WorldPalette.Glass, detail: true),
            at.OnFront(0, 1.8f, 0.3f),
            at.Forward,
            at.Right,
            MathF.Min(7, at.width * 0.3f),
            3.2f
        );
    }

    /// <summary>The four walls as (outward normal, rightward along the wall, width, distance from the centre).</summary>
    static IEnumerable<(Vector3 normal, Vector3 right, float width, float offset)> Walls(Footing at)
    {
        yield return (at.Forward, at.Right, at.width, at.depth / 2);
        yield return (-at.Forward, -at.Right, at.width, at.depth / 2);
        yield return (at.Right, -at.Forward, at.depth, at.width / 2);
        yield return (-at.Right, at.Forward, at.depth, at.width / 2);
    }
}
