/*
 * Builds the sea beside the harbour, both as scenery and as a hazard. Build gathers water, quay
 * walls and ferry in one MeshSet and emits it after the last piece is added, since Emit clears the
 * set. For each rectangle in Sea it also places two colliders apart from the meshes: a trigger
 * through the surface, from Zone, and a solid bed below it.
 */
namespace Kerbside.Content;

/// <summary>
/// The sea west and north of the harbour: the water's surface, the quay walls down to it, a ferry at its
/// berth, the sea bed to stop a bus that falls in, and the accident zone over the water.
/// </summary>
internal static class Waterside
{
    /// <summary>
    /// Height of the surface. The quay walls run from 0.02 down to -3, so they carry on 1.9 below
    /// it and leave no gap at the waterline.
    /// </summary>
    public const float Level = -1.1f;

    /// <summary>The water that borders the world, on the ground plan.</summary>
    public static readonly Rect[] Sea =
    [
        Rect.FromMinMax(new Vector2(-1400, 560), new Vector2(RoadLayout.QuayWest, 1700)),
        Rect.FromMinMax(new Vector2(RoadLayout.QuayWest, RoadLayout.QuayNorth), new Vector2(-340, 1700)),
    ];

    public static void Build(WorldLook look, Transform parent, Transform colliders)
    {
        var set = new MeshSet("Sea");
        foreach (var sea in Sea)
        {
            set.On(look.water, Color.White)
                .Strip(
                    new Vector3(sea.x, 0, sea.center.Y),
                    new Vector3(sea.xMax, 0, sea.center.Y),
                    sea.height,
                    Level,
                    40
                );
            Zone(colliders, sea);
            var bed = new SceneObject("Sea bed", colliders) { layer = Layers.Ground };
            // The box is 1 thick, so its top lies at -4, which is 2.9 below the surface.
            bed.transform.Position = new Vector3(sea.center.X, -4.5f, sea.center.Y);
            bed.Add<BoxCollider>(c => c.size = new Vector3(sea.width, 1, sea.height));
        }
        var wall = set.On(look.paint, Color.Hex("#A9A49A"));
        var x = RoadLayout.QuayWest;
        wall.Quad(
            new Vector3(x, 0.02f, 560),
            new Vector3(x, 0.02f, RoadLayout.QuayNorth),
            new Vector3(x, -3, RoadLayout.QuayNorth),
            new Vector3(x, -3, 560),
            -Vector3.UnitX
        );
        var z = RoadLayout.QuayNorth;
        wall.Quad(
            new Vector3(x, 0.02f, z),
            new Vector3(-340, 0.02f, z),
            new Vector3(-340, -3, z),
            new Vector3(x, -3, z),
            Vector3.UnitZ
        );
        wall.Quad(
            new Vector3(-340, 0.02f, z),
            new Vector3(-340, 0.02f, 1700),
            new Vector3(-340, -3, 1700),
            new Vector3(-340, -3, z),
            Vector3.UnitX
        );
        Ferry(set, look, new Vector3(-520, Level, 1112));
        set.Emit(parent, Layers.Water, shadows: false);
    }

    /// <summary>Crossing into the water is an accident.</summary>
    static void Zone(Transform parent, Rect sea)
    {
        var zone = new SceneObject("Quay edge", parent) { layer = Layers.IgnoreRaycast };
        zone.transform.Position = new Vector3(sea.center.X, 0, sea.center.Y);
        // The trigger stops 0.3 short of each side, so touching the very edge of the quay does not
        // set it off. It reaches from -5 to 5, past the top of the bed.
        zone.Add<BoxCollider>(c =>
            (c.isTrigger, c.size) = (true, new Vector3(sea.width - 0.6f, 10, sea.height - 0.6f))
        );
        zone.Add<DeadZone>();
    }

    static void Ferry(MeshSet set, WorldLook look, Vector3 at)
    {
        // The ferry is placed by its waterline: the hull, 5 high around 1.5, reaches from 1 below
        // it to 4 above, where the cabin starts.
        set.On(look.paint, Color.Hex("#2F4E7A")).Box(at + new Vector3(0, 1.5f, 0), new Vector3(80, 5, 16), 90);
        set.On(look.paint, WorldPalette.Frame).Box(at + new Vector3(0, 6, 0), new Vector3(60, 4, 14), 90);
        // The glass is 0.1 wider than the cabin, so it stands out 0.05 on both long sides instead
        // of flickering in the same plane.
        set.On(look.windows, WorldPalette.Glass).Box(at + new Vector3(0, 6.2f, 0), new Vector3(56, 1.4f, 14.1f), 90);
        set.On(look.paint, WorldPalette.Frame).Box(at + new Vector3(8, 10, 0), new Vector3(30, 4, 11), 90);
        set.On(look.paint, Color.Hex("#D2483C")).Post(at + new Vector3(14, 12, 0), 2, 5, 10);
    }
}
