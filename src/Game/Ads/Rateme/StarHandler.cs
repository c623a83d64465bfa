/*
 * Runs the star row of the rate panel. At start each star receives its index and this handler, so
 * its hover events can ask for the stars up to it to be painted. Every answer logs a tap, does its
 * own work and ends in Close, which releases the callback waiting in RatemeLevelHandler and closes
 * the message box.
 */
namespace Kerbside.Game;

/// <summary>The rate panel's row of stars, with its never and maybe-later buttons.</summary>
public sealed class StarHandler : Component
{
    public string menuAnalyticsName = "rating";
    public SceneObject? StarRoot;
    public Sprite? SelectedSprite;
    public Sprite? UnselectedSprite;

    protected override void OnStart()
    {
        if (StarRoot is null)
            return;
        // The id is the child's position under StarRoot, the same index Paint walks, so reordering
        // the children changes which stars light up.
        for (var i = 0; i < StarRoot.transform.childCount; i++)
            if (StarRoot.transform.GetChild(i).sceneObject.Get<StarButton>() is { } star)
            {
                star.Handler = this;
                star.ID = i;
            }
    }

    protected override void OnEnable() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

    public void HoverStar(int id) => Paint(id, SelectedSprite);

    /// <summary>
    /// Unlights the same range that hovering lit: leaving star 2 resets stars 0, 1 and 2.
    /// </summary>
    public void HoverExitStar(int id) => Paint(id, UnselectedSprite);

    public void StarClicked()
    {
        LogButtonClickEvent("ok");
        SDKManager.Instance()?.ShowGameRatePage();
        Close();
    }

    public void NeverClicked()
    {
        LogButtonClickEvent("never");
        // CheckLevelTrigger reads this flag, so no later dialog becomes due while it is set.
        if (SDKManager.Instance()?.appInfos is { } app)
            app.IsRatemeDisabled = true;
        Close();
    }

    /// <summary>
    /// Changes no setting, so the question can return after enough new levels, within the limit.
    /// </summary>
    public void MaybeClicked()
    {
        LogButtonClickEvent("maybelater");
        Close();
    }

    public void LogButtonClickEvent(string buttonType) =>
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " " + buttonType + " tap times {0}");

    static void Close()
    {
        RatemeLevelHandler.Instance.OnRatemeDialogClose();
        MessageBox.Instance()?.CloseMessageBox();
    }

    void Paint(int id, Sprite? sprite)
    {
        if (StarRoot is null)
            return;
        // The range includes the hovered star, so id 0 paints one star and id 2 paints three; the
        // child count caps larger ids.
        for (var i = 0; i <= id && i < StarRoot.transform.childCount; i++)
            if (StarRoot.transform.GetChild(i).sceneObject.Get<Image>() is { } image)
                image.sprite = sprite;
    }
}
