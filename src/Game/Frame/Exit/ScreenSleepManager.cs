/*
 * Switches Screen.sleepTimeout between never sleeping and the system's setting as the start,
 * pause, focus and quit callbacks arrive. The first instance to start stays across scenes, and
 * later ones destroy their own object. Each setter obeys its own flag, so a cleared flag leaves
 * the timeout as it last was.
 */
namespace Kerbside.Game;

/// <summary>Keeps the screen awake while the game has focus, and leaves it to the system otherwise.</summary>
public sealed class ScreenSleepManager : Component
{
    static ScreenSleepManager? _instance;

    public bool disableScreenSleepWhenFocuson = true;
    /// <summary>
    /// Also governs pause and loss of focus, not only quitting; when false, a never-sleep setting
    /// stays in place after focus goes.
    /// </summary>
    public bool enableScreenSlepWhenQuit = true;

    protected override void OnStart()
    {
        // Comes before KeepAcrossScenes, so a second copy is not kept beside the first.
        if (_instance.Exists() && _instance != this)
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossScenes(sceneObject);
        SetScreenNeverSleep();
    }

    protected override void OnAuthored() => name = "ScreenSleepManager";

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SetScreenSleepWithSystemSetting();
        else
            SetScreenNeverSleep();
        Log.Info("OnApplicationPause : " + paused + " Sleep Time Out " + Screen.sleepTimeout);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            SetScreenNeverSleep();
        else
            SetScreenSleepWithSystemSetting();
        Log.Info("OnApplicationFocus : " + focused + " Sleep Time Out " + Screen.sleepTimeout);
    }

    protected override void OnAppQuit()
    {
        SetScreenSleepWithSystemSetting();
        Log.Info("OnApplicationQuit :  Sleep Time Out " + Screen.sleepTimeout);
    }

    public void SetScreenNeverSleep()
    {
        if (disableScreenSleepWhenFocuson)
            Screen.sleepTimeout = SleepTimeout.NeverSleep;
    }

    public void SetScreenSleepWithSystemSetting()
    {
        if (enableScreenSlepWhenQuit)
            Screen.sleepTimeout = SleepTimeout.SystemSetting;
    }
}
