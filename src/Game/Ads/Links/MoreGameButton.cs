/*
 * Asks SDKManager each frame whether the content for its dialog type has loaded, shows one of two
 * objects to match, and passes a press on to SDKManager.
 */
namespace Kerbside.Game;

/// <summary>Opens the maker's other games; shows whether there is anything to show.</summary>
public sealed class MoreGameButton : Component, IPointerUpHandler
{
    public bool currentPromotFlag;
    public SceneObject? promotStateObject;
    public SceneObject? unPromotStateObject;
    public string analyticsKeyWord = "";
    public bool showPublisherPage;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    /// <summary>
    /// A press is not held back by currentPromotFlag: with no game list loaded,
    /// SDKManager.OpenMoreGames goes to the publisher page instead.
    /// </summary>
    public void OnPointerUp(PointerData pointer) => OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    /// <summary>
    /// Static, so InterstitalHouseAdPanel can take the same route without a button.
    /// </summary>
    public static void OpenMoreGames(bool showPublisherPage, MoreGameDialogType dialogType, string analyticsKeyWord) =>
        SDKManager.Instance()?.OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    public static void ToggleActive(SceneObject? item, bool flag) => Showing.Set(item, flag);

    void Refresh()
    {
        currentPromotFlag = SDKManager.CheckMoreGameHadLoadPromot(dialogType);
        ToggleActive(promotStateObject, currentPromotFlag);
        ToggleActive(unPromotStateObject, !currentPromotFlag);
    }
}
