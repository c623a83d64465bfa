/*
 * Builds the bus depot's hall and office, and reports the space beneath the hall's roof. Build
 * adds shapes to the mesh set it is given and solids under the collider parent; emitting the set
 * is left to its caller. The hall is fixed in x by constants, while its extent in z comes from the
 * depot bays in Places, so moving an end bay moves the roof, back wall and front posts with it.
 * UnderRoof works out the same extent by itself, so the margin of 6 in both methods has to change
 * together.
 */
namespace Kerbside.Content;

/// <summary>
/// The bus depot: a hall roof on posts over the tight bays, low islands between them, a back wall, the depot's
/// office with its sign, and a wall round the yard but for its gate.
/// </summary>
internal static class Depot
{
    const float HallFront = 588,
        HallBack = 611,
        RoofHeight = 5.4f;

    /// <summary>The space under the hall roof, over the bays: centre and size.</summary>
    public static (Vector3 centre, Vector3 size) UnderRoof()
    {
        // At least one depot bay must exist, since Min throws on an empty list. With bays from z
        // 700 to 710, say, the space runs from 694 to 716, and in x from 588 to 611, centred on
        // 599.5.
        var bays = Places.All.Where(p => p.kind == PlaceKind.DepotBay).Select(p => p.position.Z).ToList();
        var (south, north) = (bays.Min() - 6, bays.Max() + 6);
        return (
            new Vector3((HallFront + HallBack) / 2, RoofHeight / 2, (south + north) / 2),
            new Vector3(HallBack - HallFront, RoofHeight, north - south)
        );
    }

    public static void Build(MeshSet set, WorldLook look, Yard yard, Transform colliders)
    {
        YardBuilder.Enclose(set, look, yard, colliders, Color.Hex("#D9D4CA"), 2.4f);
        // Sorted, because the ends are read as first and last and the islands go between list
        // neighbours.
        var bays = Places.All.Where(p => p.kind == PlaceKind.DepotBay).Select(p => p.position.Z).Order().ToList();
        var (south, north) = (bays[0] - 6, bays[^1] + 6);
        var concrete = set.On(look.paint, WorldPalette.Concrete);
        var metal = set.On(look.paint, WorldPalette.Metal);
        // Islands between neighbouring bays, kerb-high, so a careless bus bumps rather than scrapes.
        for (var i = 0; i + 1 < bays.Count; i++)
        {
            // Midway between two bays, so n bays give n - 1 islands and a lone bay gives none.
            var z = (bays[i] + bays[i + 1]) / 2;
            var island = new Vector3((HallFront + HallBack) / 2 + 2, 0.08f, z);
            set.On(look.paint, WorldPalette.LineYellow).Box(island, new Vector3(12, 0.16f, 0.4f));
            metal.Post(new Vector3(HallBack - 1.2f, 0, z), 0.14f, RoofHeight, 6);
            BlockBuilder.Solid(
                colliders,
                new Vector3(HallBack - 1.2f, RoofHeight / 2, z),
                new Vector3(0.3f, RoofHeight, 0.3f),
                0
            );
        }
        foreach (var z in new[] { south, north })
        {
            metal.Box(new Vector3(HallFront, RoofHeight / 2, z), new Vector3(0.4f, RoofHeight, 0.4f));
            BlockBuilder.Solid(
                colliders,
                new Vector3(HallFront, RoofHeight / 2, z),
                new Vector3(0.4f, RoofHeight, 0.4f),
                0
            );
        }
        set.On(look.paint, Color.Hex("#E8E4DA"))
            .Box(
                new Vector3((HallFront + HallBack) / 2, RoofHeight + 0.2f, (south + north) / 2),
                new Vector3(HallBack - HallFront + 2, 0.4f, north - south + 2)
            );
        // This band's outer face, at x 587, is flush with the roof's overhanging edge, and it
        // hangs 0.25 below the roof's underside.
        set.On(look.paint, Color.Hex("#F2A93B"))
            .Box(
                new Vector3(HallFront - 0.9f, RoofHeight + 0.2f, (south + north) / 2),
                new Vector3(0.2f, 0.9f, north - south + 2)
            );
        // Centred 0.2 behind HallBack and 0.4 thick, so its inner face lies on HallBack and takes
        // no depth from the hall.
        concrete.Box(
            new Vector3(HallBack + 0.2f, RoofHeight / 2, (south + north) / 2),
            new Vector3(0.4f, RoofHeight, north - south)
        );
        BlockBuilder.Solid(
            colliders,
            new Vector3(HallBack + 0.2f, RoofHeight / 2, (south + north) / 2),
            new Vector3(0.4f, RoofHeight, north - south),
            0
        );
        foreach (var z in bays)
            set.On(look.glow, Color.Hex("#FFF4D6"))
                .Box(new Vector3((HallFront + HallBack) / 2, RoofHeight - 0.05f, z), new Vector3(8, 0.1f, 0.3f));
        // The office in the yard's north-east corner.
        var office = new Footing(new Vector3(596, BlockSlab.Height, 762), 180, 28, 20);
        BuildingKit.Body(set, look, office, 7, WorldPalette.Frame);
        set.On(look.paint, Color.Hex("#19B8A6")).Box(office.Centre(7.3f), new Vector3(28.6f, 0.6f, 20.6f));
        Facades.Windows(
            set,
            look,
            office.front,
            office.Forward,
            office.Right,
            26,
            2,
            1.7f,
            BuildingKit.Storey,
            3,
            new Vector2(2.2f, 1.4f),
            77
        );
        Facades.Pane(
            set.On(look.glow, Color.Hex("#FFB627")),
            office.OnFront(0, 8.2f),
            office.Forward,
            office.Right,
            12,
            1.4f
        );
        // No turn is passed although the office is set at 180: a box turned half round fills the
        // same space.
        BlockBuilder.Solid(colliders, office.Centre(3.5f), new Vector3(28, 7, 20), 0);
    }
}
