/*
 * OnFrame counts nowTime down and calls StartShow, which switches the music, shows the gift and
 * sends the follower along a random path. While isShowing is set the countdown rests, and only
 * ShowOver clears it, hides the gift and brings the earlier music back. A tap goes through the
 * dialog, whose success callback raises watchAdSucceedEvents and ends the show.
 */
namespace Kerbside.Game;

/// <summary>
/// The flying gift: every two minutes of game time a gift flies along one of the flight paths, with its own music.
/// A tap offers a gift for a rewarded ad; the granted reward runs the scene's reward events.
/// </summary>
public sealed class FlyRewardControl : Component
{
    /// <summary>Seconds of game time between two shows.</summary>
    public float intervalTime = 120;
    public float nowTime = 120;
    public string gameBGMusic = "";
    public List<string> giftBGMusics = ["GIFT"];
    public DialogPanel_FlyReward? dialogPanel_FlyReward;
    public FlyFollowSpline? _flyFollowSpline;
    public List<Spline?> pathList = [];
    public SceneObject? flyingGift;
    public GameEvent watchAdSucceedEvents = new();
    public bool isShowing;

    /// <summary>
    /// Looked up on first use and then kept; inactive children are included because the gift is
    /// hidden between shows.
    /// </summary>
    public FlyFollowSpline? flyFollowSpline =>
        _flyFollowSpline ??= GetInChildren<FlyFollowSpline>(includeInactive: true);

    protected override void OnStart()
    {
        pathList.RemoveAll(p => !p.Exists());
        _ = flyFollowSpline;
        UnlockTypePanel.ToggleOjectActive(flyingGift, false);
        nowTime = intervalTime;
    }

    protected override void OnFrame()
    {
        if (isShowing)
            return;
        if (nowTime <= 0)
            StartShow();
        else
            nowTime -= Time.Delta;
    }

    public void StartShow()
    {
        // Remembered before the switch, so that ShowOver can return to it.
        gameBGMusic = Playlists.Current ?? "";
        var choices = giftBGMusics.Where(Playlists.Has).ToList();
        // Leaves out the list already playing. If "GIFT" is the only choice and is playing now,
        // nothing is left, music falls back to the current list and no switch happens.
        choices.Remove(gameBGMusic);
        var music = choices.Count > 0 ? choices[Dice.Range(0, choices.Count)] : gameBGMusic;
        if (music.Length > 0 && music != Playlists.Current)
            SoundSetting.StartPlaylist(music);
        UnlockTypePanel.ToggleOjectActive(flyingGift, true);
        isShowing = true;
        // Without paths the show still goes on, with whatever path the follower already has.
        if (pathList.Count == 0)
            Log.Error("Empty Gift path");
        else if (flyFollowSpline is { } follower)
            follower.Spline = pathList[Dice.Range(0, 100 * pathList.Count) % pathList.Count];
        // Comes after the path is set, because the restart places the gift at the start of that
        // path.
        flyFollowSpline?.ReStart();
        AnalyticsEvent.LogEventName("Fly Git StartShow");
        Log.Info("Gift show on " + (flyFollowSpline?.Spline?.name ?? "no path"));
    }

    public void ShowOver()
    {
        UnlockTypePanel.ToggleOjectActive(flyingGift, false);
        isShowing = false;
        // The full interval begins when a show ends, so the time from one start to the next is the
        // interval plus the length of the show.
        nowTime = intervalTime;
        if (gameBGMusic.Length > 0 && gameBGMusic != Playlists.Current)
            SoundSetting.StartPlaylist(gameBGMusic);
        gameBGMusic = "";
    }

    public void Close() => ShowOver();

    public void OnClickGift()
    {
        // Declining has no callback, so it only closes the dialog and the gift flies on.
        dialogPanel_FlyReward?.ShowInfo(
            "Get a gift by watching a short video!",
            null,
            false,
            OnWatchAdSucceed,
            OnNoAD,
            null
        );
        AnalyticsEvent.LogEventName("Fly Git On Click Gift");
    }

    public void OnNoAD() =>
        dialogPanel_FlyReward?.ShowInfo(InfoWindowsCtrl.notAdCheckinternet, null, true, null, null, null);

    public void OnWatchAdSucceed()
    {
        // The reward is granted before the show is ended, so its handlers still find isShowing
        // set.
        watchAdSucceedEvents.Invoke();
        ShowOver();
        AnalyticsEvent.LogEventName("Fly Git OnWatchAdSucceed");
    }
}
