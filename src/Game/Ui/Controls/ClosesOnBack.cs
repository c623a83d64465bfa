namespace Kerbside.Game;

/// <summary>
/// Marks a popup that the back key (Esc) closes, as its close button would, before the key asks to leave the game.
/// The popup is open while this component's object is active and takes the pointer; of several, the one opened last
/// closes first. A popup that fades out after closing lets the pointer through meanwhile, and counts as closed.
/// </summary>
public sealed class ClosesOnBack : Component
{
    public Button? close;

    static List<ClosesOnBack> open = [];

    protected override void OnEnable() => open.Add(this);

    protected override void OnDisable() => open.Remove(this);

    /// <summary>Presses the close button of the popup opened last; false when no popup is open.</summary>
    public static bool CloseTop()
    {
        open.RemoveAll(popup => !popup.Exists());
        for (var i = open.Count - 1; i >= 0; i--)
            if (
                open[i].close.Exists()
                && open[i].close!.sceneObject.ActiveInHierarchy
                && open[i].Get<CanvasGroup>() is not { blocksRaycasts: false }
            )
            {
                open[i].close!.Press();
                return true;
            }
        return false;
    }
}
