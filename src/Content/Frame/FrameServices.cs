namespace Kerbside.Content;

/// <summary>
/// The frame's objects that outlive scenes: the back-key watcher with its exit dialog, the screen-sleep rule, and the
/// teller of the save's notices.
/// </summary>
public static class FrameServices
{
    const string Name = "FrameServices";

    /// <summary>Makes them once, whichever scene the game starts in.</summary>
    public static void Ensure()
    {
        // The buses' engine and tyre sounds follow the sound switch and fall silent while time stands still.
        VehicleSounds.Factory ??= VehicleAudio.Factory(source => SoundSetting.AdditionSoundAudio(source, true));
        if (SceneObject.Find(Name) is not null)
            return;
        var services = new SceneObject(Name);
        SceneObject.KeepAcrossScenes(services);
        services.Add<ScreenSleepManager>();
        services.Add<CheckExitGame>(c => c.exitGamePrefab = Resources.Load<SceneObject>(FrameTemplates.ExitDialog));
        services.Add<SaveNotices>();
    }
}
