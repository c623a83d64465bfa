namespace Kerbside.Content;

/// <summary>
/// The driving level: the town street, the sun, the follow camera, the rules object with its side-task record, the
/// guide arrow and the HUD, the weather and the traffic root. The bus and the level come from the rules object.
/// </summary>
public static class IngameScene
{
    public const string Name = "ingame";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: services");
        var look = SceneLook.Of(scene);
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.shadows, l.intensity) = (LightType.Directional, LightShadows.Soft, 1.15f);
            l.color = Color.Hex("#FFF1DC");
        });
        sun.transform.EulerAngles = new Vector3(48, -35, 0);
        look.sun = sun;
        var world = TownWorld.Build(minimap: ModeInfo.GetSington().IsInFreeMode());

        var rig = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.FollowCameraTemplate)!);
        WorldView.Fit(rig, look);
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: camera rig");
        var root = new SceneObject("GameRule");
        var counters = root.Add<InGameMission>();
        var traffic = new SceneObject("Traffic").Add<EasyTrafficSystem>();
        TownTraffic.Build(traffic, RoadGraph.World);
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: traffic");
        // Traffic drives in free ride, and in the career only where a level asks for it.
        traffic.cars = TrafficCars.All();
        if (!ModeInfo.GetSington().IsInFreeMode())
            traffic.maxNpc = 0;
        var rule = new CarParkGameRule
        {
            ingameMission = counters,
            followCamera = rig.Get<SmoothFollow>(),
            trafficSystem = traffic,
            arrow = Arrow(),
            cameraList = ["Camera1", "FristCamera", "Camera2"],
        };
        root.Add(rule);
        root.Add<OilUseCheck>();
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: rules");
        rule.uiCtrl = LevelHud.Build(rule);
        rule.freeModeShow = LevelHud.FreeRide(rule.uiCtrl.transform, rule);
        MinimapPanel.Build(rule.uiCtrl.transform).SetActive(ModeInfo.GetSington().IsInFreeMode());
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: hud");
        rule.proModeShow = rule.uiCtrl.ctrls[0];
        WorldWeather.Build(sun, rig.transform, world, look);
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: weather");
        Shelters.Build(world);
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: shelters");
        new SceneObject("People").Add<PeoplePrefabLoader>(p => p.dancePeoplePrefabList_Student = Passengers.Pool());
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: people");
        if (ModeInfo.GetSington().IsInFreeMode())
            FreeRideStops();
        if (LoadProfile.On)
            LoadProfile.Lap("ingame: free ride stops");
        // On the harbour's map the sea is never out of earshot.
        if (OnTheHarbour())
            new SceneObject("Surf").Add<SceneSoundPlay>(s => s.soundName = "Water_OceanLoop");
    }

    /// <summary>
    /// Free ride's stops, one in each of the town's three districts, where people wait and board whenever the bus
    /// stands in the stop's box. They stand on every entry, where the free-ride level is made on the first alone.
    /// Old Town's is a drive from where free ride starts: there is a stop to go and find.
    /// </summary>
    static void FreeRideStops()
    {
        foreach (var name in new[] { "OldTown/MillStop", "Harbour/FishMarketStop", "Uptown/TowerStop" })
            if (WorldPlaces.Find(name) is var (at, angle))
                SceneObject
                    .Instantiate(Resources.Load<SceneObject>(LevelFile.PropFolder + "Stop")!)
                    .transform.SetPositionAndRotation(at, Angles.FromEuler(angle.X, angle.Y, angle.Z));
    }

    static bool OnTheHarbour() =>
        Main.Sington().GetUserData().nowScene is { Length: > 0 } key
        && GameDataExtensions.TryGetCustom(key, out SceneDataData map)
        && map.sceneName == "Harbour";

    /// <summary>The arrow that rides above the bus and points at the nearest target.</summary>
    static MissionArrow Arrow()
    {
        var material = new Material(Shader.Emissive, "Arrow") { color = Color.Green };
        material.SetColor(Material.EmissionProperty, new Color(0.1f, 0.5f, 0.2f));
        var arrow = new SceneObject("MissionArrow");
        var shaft = new SceneObject("Shaft", arrow.transform);
        shaft.Add<MeshFilter>().sharedMesh = Meshes.Box(new Vector3(0.5f, 0.2f, 1.6f));
        shaft.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (material, false));
        var head = new SceneObject("Head", arrow.transform);
        head.transform.LocalPosition = new Vector3(0, 0, 1.2f);
        head.transform.LocalEulerAngles = new Vector3(0, 45, 0);
        head.Add<MeshFilter>().sharedMesh = Meshes.Box(new Vector3(1.1f, 0.2f, 1.1f));
        head.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (material, false));
        return arrow.Add<MissionArrow>(a => a.arrowMat = material);
    }
}
