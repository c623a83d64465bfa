namespace Kerbside.Content;

/// <summary>The buses, their liveries and wheel designs, the control panel and the follow camera rig.</summary>
public static class BusContent
{
    /// <summary>The rig the level's follow camera is copied from.</summary>
    public const string FollowCameraTemplate = "Camera/FollowCamera";

    public static void Register()
    {
        foreach (var row in BusRows.All)
        {
            var bus = row;
            Resources.Register("Bus/" + bus.key, () => Dormant(() => BusBuilder.Build(bus)));
            BusLiveries.Register(bus);
        }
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
