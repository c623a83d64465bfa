namespace Kerbside.Game;

/// <summary>
/// Tells the player, once each, what the save store has to say: a damaged save set aside at start-up, or a disk that
/// no longer takes the progress. The message box shows it as soon as a menu or a level is on screen.
/// </summary>
public sealed class SaveNotices : Component
{
    string? waiting;

    protected override void OnFrame()
    {
        if (waiting is null && !Preferences.TryTakeNotice(out waiting))
            return;
        // The splash and the loading scene go by too fast to read it, and a fade would hide it.
        var scene = Scenes.Active;
        if (
            scene.buildIndex == 0
            || scene.name.Contains("Loading", StringComparison.Ordinal)
            || SceneObject.Find(ChangeScene.TemplatePath) is not null
        )
            return;
        MessageBox.ShowTip(waiting, "OK", static () => MessageBox.Instance()?.CloseMessageBox());
        waiting = null;
    }
}
