/*
 * Routes the rate-me, more-games and social buttons to a page. The store and more-games routes ask
 * first whether the promotion library brought its own link or game list, and otherwise fall back
 * to AppInfos or PublisherInfos. OpenMoreGames picks between the publisher page and the game list,
 * and both of those check enablePromot for themselves.
 */
using Corvane;

namespace Kerbside.Game;

public enum MoreGameDialogType
{
    TapSperatorMoreGame = 0,
    SplashMoreGameList = 1,
}

/// <summary>Links out: what the promotion server sent wins over the links configured on the template.</summary>
public sealed partial class SDKManager
{
    /// <summary>
    /// Empty also when there is no promotion library, so one emptiness test covers both cases.
    /// </summary>
    string ServerGameUrl => Promotion?.PromotFlag.game_url ?? "";

    string ServerAccountUrl => Promotion?.PromotFlag.account_url ?? "";

    /// <summary>Opens the game's store page; rate-me is off from then on.</summary>
    public void ShowGameRatePage()
    {
        if (string.IsNullOrEmpty(ServerGameUrl))
        {
            appInfos?.ShowGameRatePage();
            return;
        }
        // AppInfos.ShowGameRatePage sets this flag itself; this path does not go through it, so
        // the flag is set here.
        if (appInfos is not null)
            appInfos.IsRatemeDisabled = true;
        Promotion?.OpenGameMarketPage();
    }

    /// <summary>Whether the game's store page can open: the server sent it, or the build configures a store.</summary>
    public bool HasGameRatePage =>
        !string.IsNullOrEmpty(ServerGameUrl)
        || !string.IsNullOrEmpty(appInfos?.appMarkDetailUrl)
        || Settings.GetString("store.gamePage").Length > 0
        || Settings.GetString("store.webAddress").Length > 0;

    public string GetGameMarketUrl() =>
        !string.IsNullOrEmpty(ServerGameUrl) ? ServerGameUrl : appInfos?.GetGameMarketUrl() ?? "";

    /// <summary>Whether a more-games button leads anywhere: to the promotion's list, or to a configured publisher page.</summary>
    public bool CanOpenMoreGames => (Promotion?.enablePromot ?? false) || (publisherInfos?.HasPublisherPage ?? false);

    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        if (!string.IsNullOrEmpty(keyWrod))
            AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        // A list that has not loaded sends the player to the publisher page even when the list was
        // asked for.
        if (publisherPageFlag || !(Promotion?.hasLoadPromotGameList ?? false))
            GoToPublisherPage();
        else
            OpenGameList(dialogType);
    }

    public void GoToPublisherPage()
    {
        // The server's account page needs both its link and the promotion switch; lacking either,
        // the configured page opens.
        if (string.IsNullOrEmpty(ServerAccountUrl) || !(Promotion?.enablePromot ?? false))
            publisherInfos?.GoToPublisherPage();
        else
            Promotion?.OpenPromotMoreGames(true);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        if (!(Promotion?.enablePromot ?? false))
            return;
        if (moreGameDialogType == MoreGameDialogType.TapSperatorMoreGame)
            Promotion?.OpenPromotMoreGames(false);
        else
            PromotMoreGamesList.Instance()?.ShowAndCheck(null, GoToPublisherPage, false, false, false);
    }

    /// <summary>
    /// The two dialog types wait for different things: the splash list for the more-games page to
    /// be ready, the other for the promotion's game list to be loaded.
    /// </summary>
    public static bool CheckMoreGameHadLoadPromot(MoreGameDialogType dialogType) =>
        dialogType == MoreGameDialogType.SplashMoreGameList
            ? PromotMoreGamesList.Instance()?.readyToShow ?? false
            : CorvaneManagers.InstanceIfAny?.hasLoadPromotGameList ?? false;

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        publisherInfos?.OpenTwitterWebsite();
    }

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        publisherInfos?.OpenFacebookWebsite();
    }

    public bool IsRatemeDisabled() => appInfos?.IsRatemeDisabled ?? false;

    public void ResetRateme() => appInfos?.ResetRateme();
}
