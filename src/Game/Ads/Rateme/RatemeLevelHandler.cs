/*
 * Records won levels and decides when the rating dialog is due. CompleteLevel stores the id, then
 * shows the dialog or releases the callback; with the menu-only setting off, the dialog waits for
 * a scene load instead. CheckLevelTrigger rebuilds both id lists from Preferences and recomputes
 * canShowDialgoNow, so the stored text is the authority and the lists are copies. One instance
 * survives scene changes and listens for loads.
 */
namespace Kerbside.Game;

/// <summary>
/// Counts distinct won levels and, every few new ones, may ask the player to rate the game, at most a few times a
/// run and never again once they went to the store page or said never. The caller's callback runs exactly once per
/// won level: when the dialog closes, or at once when none is due.
/// </summary>
public sealed partial class RatemeLevelHandler : Component
{
    public const string TemplateName = "RatemeLevelHandler";
    /// <summary>
    /// These keys name progress saved on the device, so changing one would abandon the values
    /// already stored.
    /// </summary>
    public const string nowShowRatemeCountPrefsKey = "Rateme_nowShowRateme";
    public const string preLevelPrefsKey = "Rateme_preLevel";
    public const string nowLevelPrefsKey = "Rateme_nowLevel";

    /// <summary>New level ids needed since the last dialog.</summary>
    public int showRatemeLevelInterval = 3;
    /// <summary>
    /// When set, levels won in earlier runs become the baseline at start, and only new ones count
    /// towards the interval.
    /// </summary>
    public bool countLevelOnlyCurrentPlay;
    public int showRatemeCountLimit = 2;
    /// <summary>
    /// When set, the count of shown dialogs restarts at 0 on creation, making the limit apply per
    /// run; otherwise it carries over between runs.
    /// </summary>
    public bool countLimitOnlyCurrentPlay = true;
    public List<string> preLevelIds = [];
    public List<string> nowLevelIds = [];
    public bool hasTwoLevel = true;
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;
    public bool canShowDialgoNow;
    /// <summary>
    /// Set by each scene load and cleared when a level is completed, so a true value means the
    /// scene has changed since the win.
    /// </summary>
    public bool sceneChangeFlagWhileDelay;
    public Action? onCloseCallBack;

    static RatemeLevelHandler? instance;

    public static RatemeLevelHandler Instance => GetInstance();

    /// <summary>
    /// Gives the living instance or null and, unlike Instance, never makes one.
    /// </summary>
    public static RatemeLevelHandler? UnSafeInstance => instance.Exists() ? instance : null;

    public static RatemeLevelHandler GetInstance()
    {
        if (instance.Exists())
            return instance!;
        instance = TemplateCopy.Make<RatemeLevelHandler>(TemplateName);
        instance.sceneObject.name = TemplateName;
        return instance;
    }

    static AppInfos? AppInfos => SDKManager.Instance()?.appInfos;

    /// <summary>
    /// Without an SDK manager or its app information, rating counts as enabled.
    /// </summary>
    static bool Disabled => AppInfos?.IsRatemeDisabled ?? false;

    protected override void OnCreate()
    {
        // A duplicate leaves before subscribing to SceneLoaded, which is why OnDestroy
        // unsubscribes only the registered instance.
        if (instance.Exists() && instance != this)
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        instance = this;
        SceneObject.KeepAcrossScenes(sceneObject);
        Scenes.SceneLoaded += OnSceneLoaded;
        // The baseline and count must be adjusted before CheckLevelTrigger below reads them.
        if (countLevelOnlyCurrentPlay)
            UpdatePreLevel();
        if (countLimitOnlyCurrentPlay)
        {
            Preferences.SetInt(nowShowRatemeCountPrefsKey, 0);
            Log.Info("Rest Reteme Count Limit : " + Preferences.GetInt(nowShowRatemeCountPrefsKey, 0));
        }
        CheckLevelTrigger();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            Scenes.SceneLoaded -= OnSceneLoaded;
    }

    public void CompleteLevel(string levelId, Action? callBack)
    {
        // Runs first because it clears the scene-change flag and refreshes canShowDialgoNow, which
        // the dialog check relies on.
        CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        // With the setting off, the callback is released at once and OnSceneLoaded shows a due
        // dialog later.
        if (onlyShowDiaglogAfterGameCompleteMenu)
            ShowRatemeDialogWithCheck(callBack);
        else
            OnRatemeDialogClose();
    }

    public void CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        // A replayed level adds no progress, and canShowDialgoNow keeps its last computed value.
        if (nowLevelIds.Contains(levelId))
        {
            Log.Info(" Already have target ID : " + levelId);
            return;
        }
        nowLevelIds.Add(levelId);
        Preferences.SetString(nowLevelPrefsKey, List2String(nowLevelIds));
        CheckLevelTrigger();
    }

    public void CheckLevelTrigger()
    {
        String2List(nowLevelIds, Preferences.GetString(nowLevelPrefsKey, ""));
        String2List(preLevelIds, Preferences.GetString(preLevelPrefsKey, ""));
        var shown = Preferences.GetInt(nowShowRatemeCountPrefsKey, 0);
        Log.Info(
            "now Ids ("
                + List2String(nowLevelIds)
                + " ) --> Old ids ( "
                + List2String(preLevelIds)
                + " ) + current Limit : "
                + shown
                + " --> Limit In :"
                + showRatemeCountLimit
        );
        Log.Info("Is Diable : " + Disabled);
        // With a baseline of 3 ids and an interval of 3, 5 won levels are too few and 6 are
        // enough. With a limit of 2, a dialog is still allowed after 1 showing but not after 2.
        canShowDialgoNow =
            nowLevelIds.Count >= preLevelIds.Count + showRatemeLevelInterval
            && shown < showRatemeCountLimit
            && !Disabled;
    }

    public void ShowRatemeDialogWithCheck(Action? callBack)
    {
        Log.Info(
            "ShowRateMeDialogWithCheck : "
                + sceneChangeFlagWhileDelay
                + " canShowDialgoNow : "
                + canShowDialgoNow
                + " --> "
                + Seconds.Game()
        );
        // A scene change since the win cancels the dialog here, yet the callback must still run or
        // the caller would wait forever.
        if (!sceneChangeFlagWhileDelay && canShowDialgoNow)
            ShowRatemeDialog();
        else
            OnRatemeDialogClose();
    }

    public void OnRatemeDialogClose()
    {
        Log.Info("OnRatemeDialogClose : " + Seconds.Game());
        if (onCloseCallBack is not { } callback)
            return;
        // Emptied before the call, so a second close does nothing and a callback that completes
        // another level keeps the new callback it registers.
        onCloseCallBack = null;
        callback();
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        sceneChangeFlagWhileDelay = true;
        // In menu-only mode a scene load just raises the flag above; CompleteLevel alone leads to
        // the dialog.
        if (onlyShowDiaglogAfterGameCompleteMenu || !canShowDialgoNow)
            return;
        canShowDialgoNow = false;
        ShowRatemeDialog();
    }
}
