/*
 * Puts test actions for scenes, ads, the rate-me flow, analytics and stored data behind public
 * methods. When created it may show an interstitial, depending on the scene's name; OnStart then
 * sends a hit with the shared count and fills the controls. Each frame it moves the dot towards
 * the last press and shows the time scale. The count is static, so it links the hits of successive
 * scene loads.
 */
using System.Globalization;
using Corvane;

namespace Kerbside.Game.DevTools;

/// <summary>
/// A test screen for scene changes, the rate-me flow, the time scale, analytics hits, interstitial placements, the
/// offer wall's reward tip and wiping the stored preferences.
/// </summary>
public sealed class SDKDemoScene : Component
{
    /// <summary>Analytics hits sent from these screens this run; kept across scene loads.</summary>
    static int count;

    public UiRect? dot;

    /// <summary>Screen units per second.</summary>
    public float speed = 30;

    public string coverSceneName = "";

    /// <summary>
    /// Matched as a part of the active scene's name when this component is created: "Game" would
    /// match "Game2" as well. It is also the scene that LoadGameScene opens.
    /// </summary>
    public string gameScenName = "";

    public Vector3 targetPosition;

    public InputField? levelInputField;

    public Text? timeScaleText;

    public InputField? levelIndexInputField;

    public InterstitialAdPosition adPosition = InterstitialAdPosition.SplashScreen;

    public DropDownItem? adPositionDownItem;

    public static int Count => count;

    protected override void OnCreate()
    {
        // An empty name matches every scene.
        if (enabled && Scenes.Active.name.Contains(gameScenName, StringComparison.Ordinal))
            ShowAd();
    }

    protected override void OnStart()
    {
        Log.Info(nameof(SDKDemoScene) + " -> Start ");
        // Starts the target at the dot's own place, so it stays put until the first press.
        if (dot is not null)
            targetPosition = dot.transform.Position;
        // Reports the count without raising it; only TestAnalytics adds to it, and
        // LevelIndexChange overwrites it.
        AnalyticsEvent.LogEventHit("Change Scene", "Count:", count);
        levelIndexInputField?.SetTextWithoutNotify(count.ToString(CultureInfo.InvariantCulture));
        if (adPositionDownItem is not null)
        {
            adPositionDownItem.Init(adPosition);
            adPositionDownItem.ValueChangeEvent.AddListener(OnAdPositionChange);
        }
    }

    protected override void OnFrame()
    {
        if (dot is not null)
        {
            // The press gives only the across and up values; the dot keeps its own depth.
            if (Input.GetPointerDown())
                targetPosition = new Vector3(Input.PointerPosition, dot.transform.Position.Z);
            // At the default speed of 30, a frame of 0.02 seconds moves the dot by at most 0.6
            // units, and it stops on the target without passing it.
            dot.transform.Position = Safe.MoveTowards(dot.transform.Position, targetPosition, speed * Time.Delta);
        }
        if (timeScaleText is not null)
            timeScaleText.text = TimeManager.scale.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowAd() => SDKManager.ShowInterstitialAdWithoutAdPosition(false, "");

    public void LevelIndexChange()
    {
        // Text that is not a whole number within int range sets the count to 0: "12" gives 12,
        // while "1.5" and empty text give 0. A missing field leaves the count alone.
        if (levelIndexInputField is not null)
            count = int.TryParse(
                levelIndexInputField.text,
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var n
            )
                ? n
                : 0;
    }

    public void LoadCoverScene() => SceneLoading.LoadLevel(coverSceneName);

    public void LoadGameScene() => SceneLoading.LoadLevel(gameScenName);

    /// <summary>
    /// The parameter hides the field of the same name, so the caller's scene is loaded and not the
    /// one set on the component.
    /// </summary>
    public void LoadLevel(string gameScenName) => SceneLoading.LoadLevel(gameScenName);

    public void Reload() => Scenes.Load(Scenes.Active.name);

    /// <summary>
    /// Only hands over ShowWinmenuButton as the callback; the rate-me dialog follows when the
    /// handler calls it. A missing level field is passed on as an empty name.
    /// </summary>
    public void TriggerComplete() =>
        RatemeLevelHandler.GetInstance().CompleteLevel(levelInputField?.text ?? "", ShowWinmenuButton);

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme() => SDKManager.Instance()?.appInfos?.ResetRateme();

    public void SetTimeScaleFreeze() => TimeManager.scale = 0;

    public void SetTimeScaleNormal() => TimeManager.scale = 1;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics() => TestAnalytics(levelInputField?.text ?? "");

    public void TestAnalytics(string eventString)
    {
        // Raised before sending, so the first hit sent from here in a fresh run carries 1.
        count++;
        AnalyticsEvent.LogEventHit(eventString, "Count:", count);
    }

    public void DeleteAllPlayerPrefs()
    {
        // The data is gone before the question appears: "No" only closes the dialog and brings
        // nothing back.
        Preferences.DeleteAll();
        MessageBox.ShowYesNoDialog(
            "All stored data has been deleted. Quit the game and start it again.",
            "Yes",
            ExitGame.QuitGame,
            "No",
            () => MessageBox.Instance()?.CloseMessageBox()
        );
    }

    public void OnOfferWallReward(int totalReward) =>
        MessageBox.ShowTip(
            string.Format(CultureInfo.InvariantCulture, "Offer Wall Reward ({0})", totalReward),
            "OK",
            () => MessageBox.Instance()?.CloseMessageBox()
        );

    public void OnAdPositionChange(DropDownItem evt)
    {
        // An unreadable choice keeps the last position, which ShowAdByPosition then goes on using.
        if (evt.TryGetEnumValue<InterstitialAdPosition>(out var position))
            adPosition = position;
    }

    public void ShowAdByPosition() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, false);
}
