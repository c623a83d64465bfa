using Corvane;

namespace Kerbside.Game;

/// <summary>
/// Opens the exit dialog when the back key (Esc) goes down where the dialog is allowed; over an open popup or menu
/// screen the key closes that instead.
/// </summary>
public sealed class CheckExitGame : Component
{
    /// <summary>Ask for an interstitial before the dialog opens.</summary>
    public bool showAdaBeforeDialog = true;
    public SceneObject? exitGamePrefab;
    public SceneObject? exitGameInstance;

    protected override void OnFrame()
    {
        if (!exitGamePrefab.Exists())
            Log.Error(name + " --> Null ExitGame Prefab");
        if (!Input.GetKeyDown(Key.Escape) || !exitGamePrefab.Exists())
            return;
        if (
            SceneLoading.GetCurrentSceneName().Contains("Loading", StringComparison.Ordinal)
            || exitGameInstance.Exists()
        )
            return;
        // No exit dialog over a promotion overlay.
        if (
            CorvaneManagers.InstanceIfAny is { } promotion
            && (promotion.InShowingInterstitalTypePromotItem || promotion.InShowingPromotMoregames)
        )
            return;
        if (PromotMoreGamesList.InShowing)
            return;
        // Back closes the popup or the menu screen open over the scene, as its close button would, before it asks
        // to leave.
        if (ClosesOnBack.CloseTop())
            return;
        if (Tavolin.Widget.WidgetManager.Instance is { nowStackSize: > 0 } widgets)
        {
            widgets.Pop();
            return;
        }
        if (showAdaBeforeDialog)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.ExitDialog, false);
        exitGameInstance = SceneObject.Instantiate(exitGamePrefab!);
        exitGameInstance.name = "ExitGame";
    }
}
