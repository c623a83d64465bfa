namespace Kerbside.Game;

/// <summary>The exit dialog: quits, closes itself or opens more games; every display and button is counted.</summary>
public sealed class ExitGame : Component
{
    public string menuAnalyticsName = "exit page";

    /// <summary>The more-games button opens the publisher's page instead of the game list.</summary>
    public bool moreGamesPublisherPageFlag;

    /// <summary>How the game list is shown.</summary>
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    /// <summary>Hidden when it would lead nowhere: no promotion and no publisher page configured.</summary>
    public SceneObject? moreGamesButton;

    protected override void OnStart()
    {
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");
        moreGamesButton?.SetActive(SDKManager.Instance()?.CanOpenMoreGames ?? false);
    }

    public static void QuitGame()
    {
        App.Quit();
        Log.Info("App.Quit");
    }

    public void Yes()
    {
        LogButtonClickEvent("exit");
        QuitGame();
    }

    public void No()
    {
        LogButtonClickEvent("close");
        SceneObject.Destroy(sceneObject);
    }

    public void ShowMoreGame()
    {
        LogButtonClickEvent("moregames");
        MoreGameButton.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        SceneObject.Destroy(sceneObject);
    }

    public void LogButtonClickEvent(string buttonType) =>
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " " + buttonType + " tap times {0}");
}
