namespace Kerbside.Game;

/// <summary>
/// Marks the fly-window parent of a scene: the place dialogs and popups are put under so that they lie over the
/// scene's own screens.
/// </summary>
public sealed class FinalPosition : Component
{
    static List<FinalPosition> windows = [];

    /// <summary>This object is the scene's fly-window parent.</summary>
    public bool isFWindow = true;

    protected override void OnEnable() => windows.Add(this);

    protected override void OnDisable() => windows.Remove(this);

    /// <summary>The fly-window parent of the open scene, or none when the scene has no such place.</summary>
    public static Transform? GetFWindow()
    {
        windows.RemoveAll(w => !w.Exists());
        var window = windows.FirstOrDefault(w => w.isFWindow);
        return window?.transform;
    }
}
