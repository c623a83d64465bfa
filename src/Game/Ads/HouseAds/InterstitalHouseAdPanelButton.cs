namespace Kerbside.Game;

/// <summary>Opens the house-ad panel; with its defaults that means the more-games page.</summary>
public sealed class InterstitalHouseAdPanelButton : Component, IPointerUpHandler
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    public void OnPointerUp(PointerData pointer) =>
        InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
