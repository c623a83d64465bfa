namespace Kerbside.Content;

/// <summary>
/// The world's covered places, where no rain falls on the bus: the canopy of Uptown's bus station, which reaches
/// from the pavement over the stop's lane, and the depot's hall roof.
/// </summary>
internal static class Shelters
{
    public const string Station = "Uptown/StationStop";

    /// <summary>The canopy's span on the ground plan, from the stop's place: across from left of the bus to the back of the pavement, and along.</summary>
    const float Left = -2.4f,
        Back = 6.4f,
        From = -9,
        To = 11;

    /// <summary>
    /// Over the chase view as well as the double-decker's roof: that view rides about 7.5 m up, and a roof at its
    /// height cut across the picture as the bus pulled out, its frame a bar over the bus and its glass a veil.
    /// </summary>
    const float Height = 9f;

    public static void Build(WorldLook look)
    {
        var station = Places.Get(Station);
        var set = new MeshSet("Station canopy");
        Canopy(set, look, station);
        set.Emit(null);
        var right = RoadGraph.RightOf(station.Forward);
        var middle = station.position + right * ((Left + Back) / 2) + station.Forward * ((From + To) / 2);
        Cover(
            "StationShelter",
            middle + Vector3.UnitY * Height / 2,
            new Vector3(Back - Left, Height, To - From),
            station.heading
        );
        var (centre, size) = Depot.UnderRoof();
        Cover("DepotHallShelter", centre, size, 0);
    }

    static void Canopy(MeshSet set, WorldLook look, Place station)
    {
        var (forward, right) = (station.Forward, RoadGraph.RightOf(station.Forward));
        Vector3 At(float across, float y, float along) =>
            station.position + right * across + forward * along + Vector3.UnitY * y;
        var metal = set.On(look.paint, WorldPalette.Metal);
        // Posts along the back of the pavement hold the roof out over the lane.
        for (var along = From + 1; along <= To - 1 + 0.01f; along += (To - From - 2) / 2)
            metal.Box(At(Back - 0.4f, Height / 2, along), new Vector3(0.3f, Height, 0.3f), station.heading);
        metal.Box(
            At(Back - 0.4f, Height - 0.4f, (From + To) / 2),
            new Vector3(0.3f, 0.3f, To - From - 1.6f),
            station.heading
        );
        // The roof is glass in a white frame, so that the bus stays in sight from the follow views above it.
        set.On(WorldMaterials.Glass, new Color(0.85f, 0.95f, 1f, 0.5f))
            .Box(
                At((Left + Back) / 2, Height + 0.12f, (From + To) / 2),
                new Vector3(Back - Left, 0.06f, To - From),
                station.heading
            );
        var frame = set.On(look.paint, WorldPalette.Frame);
        foreach (var along in new[] { From, (From + To) / 2, To })
            frame.Box(
                At((Left + Back) / 2, Height + 0.12f, along),
                new Vector3(Back - Left, 0.2f, 0.25f),
                station.heading
            );
        // A teal fascia over the lane, the station's colour, lit from below at night by the glow strips.
        set.On(look.paint, Color.Hex("#19B8A6"))
            .Box(At(Left + 0.1f, Height - 0.1f, (From + To) / 2), new Vector3(0.2f, 0.7f, To - From), station.heading);
        foreach (var along in new[] { From + 4f, (From + To) / 2, To - 4f })
            set.On(look.glow, Color.Hex("#FFF4D6"))
                .Box(
                    At((Left + Back) / 2, Height - 0.02f, along),
                    new Vector3(Back - Left - 1, 0.06f, 0.3f),
                    station.heading
                );
    }

    static void Cover(string name, Vector3 centre, Vector3 size, float heading)
    {
        var cover = new SceneObject(name) { layer = Layers.IgnoreRaycast };
        cover.transform.Position = centre;
        cover.transform.EulerAngles = new Vector3(0, heading, 0);
        cover.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, size));
        cover.Add<NoRainTrigger>();
    }
}
