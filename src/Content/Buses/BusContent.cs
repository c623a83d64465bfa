namespace Kerbside.Content;

/// <summary>
/// The buses with their showroom models, liveries and wheel designs, the trailer and its cargo, the control panel
/// and the follow camera rig.
/// </summary>
public static class BusContent
{
    /// <summary>The rig the level's follow camera is copied from.</summary>
    public const string FollowCameraTemplate = "Camera/FollowCamera";

    /// <summary>A luggage trailer that a bus couples at its hitch.</summary>
    public const string TrailerTemplate = "Trailer/Luggage";

    /// <summary>One piece of cargo, named as a loading bed counts it.</summary>
    public const string CargoTemplate = "Trailer/Crate";

    public static void Register()
    {
        BusLiveries.RegisterWheels();
        for (var i = 0; i < BusRows.All.Length; i++)
        {
            var bus = BusRows.All[i];
            Resources.Register("Bus/" + bus.key, () => Dormant(() => BusBuilder.Build(bus)));
            Resources.Register("ShowBus/" + bus.show, () => Dormant(() => BusBuilder.BuildShow(bus)));
            Resources.Register("ShowBus/" + bus.key, () => Resources.Load<SceneObject>("ShowBus/" + bus.show)!);
            BusLiveries.Register(bus, i + 1);
        }
        Resources.Register(TrailerTemplate, () => Dormant(TrailerBuilder.Build));
        Resources.Register(CargoTemplate, () => Dormant(TrailerBuilder.Crate));
        Resources.RegisterTemplate(CarMachineCtrl.PanelTemplate, MobileCarControlTemplate.Build);
        Resources.RegisterTemplate(FollowCameraTemplate, root => FollowCameraRig.Build(root, BusRows.All[0]));
    }

    /// <summary>A template whose root the builder makes itself, as the vehicle builder does.</summary>
    static SceneObject Dormant(Func<SceneObject> build)
    {
        SceneObject? made = null;
        var scratch = Templates.Build("scratch", _ => made = build());
        SceneObject.DestroyNow(scratch);
        return made!;
    }
}
