using Corvane;

namespace Kerbside.Game;

/// <summary>Opens the exit dialog when the back key (Esc) goes down where the dialog is allowed.</summary>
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
        if (showAdaBeforeDialog)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.ExitDialog, false);
        exitGameInstance = SceneObject.Instantiate(exitGamePrefab!);
        exitGameInstance.name = "ExitGame";
    }
}
