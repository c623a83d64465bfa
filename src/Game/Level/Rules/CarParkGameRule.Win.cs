/*
 * Turns the end of a level into its win or fail screen. MissionComplete and CarDead each claim the
 * outcome through Decide first, then hand over after a delay to ShowWin or ShowFail; the time-out
 * joins at ShowFail. The delays set with Tweens run on Clock.Real, because the time scale is
 * lowered to 0.5 and then to 0 on the way. ShowWin also updates the level record and pays the
 * coins, so it must run once per level.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    /// <summary>The mission graph's win: a slow moment, then the win screen with stars and coins.</summary>
    public void MissionComplete(Notification note)
    {
        if (!Decide(LevelOutcome.Won))
            return;
        TimeManager.scale = 0.5f;
        LevelSounds.StopMusic();
        LevelSounds.Play("LevelComplete");
        Tweens.After(2, ShowWin, Clock.Real).Target(this);
    }

    void ShowWin()
    {
        var mode = ModeInfo.GetSington();
        freeModeUnLockTip?.SetActive(mode.UnlockFreeMode() && !mode.HaveEnteredFreeMode);
        StorePosition();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.GameComplete, false);
        // From here scaled time stands still, so each reveal below needs Clock.Real to come at
        // all.
        TimeManager.scale = 0;
        uiCtrl?.OpenWin();
        foreach (var panel in new[] { "winOver", "winOverButton", "Star1", "Star2", "Star3" })
            UITween.SetTweenHide(panel);

        var record = nowLevelData;
        var left = time;
        var stars = 0;
        // Time left must exceed a threshold; exactly reaching it earns no star, which matches the
        // HUD countdown.
        foreach (var (threshold, panel, sound, delay) in StarSteps(record))
            if (left > threshold)
            {
                UITween.ShowTween(panel);
                Tweens.After(delay, () => LevelSounds.Play(sound), Clock.Real).Target(this);
                stars++;
            }
        var reveal = 1.0f + 0.3f * stars;

        var gained = 0;
        var starBonus = 0;
        // Only stars beyond the record's best pay: with 1 stored, 3 earned and money at 100,
        // gained is 2 and the bonus 200. A replay that does no better leaves the record alone.
        if (record.nowStars < stars)
        {
            gained = stars - record.nowStars;
            starBonus = record.money * gained;
            record.nowStars = stars;
        }
        Main.Sington().SetNextLevelUnlock();
        // Paid on every win, new stars or not; the product is cut to whole coins, so 42.5 seconds
        // at 1.5 gives 63.
        var timeBonus = (int)(left * record.exmoney);
        uiCtrl?.SetWinInfo(
            starBonus,
            timeBonus,
            $"x{gained}      x{record.money}",
            $"x{(int)left}   x{record.exmoney.ToString("G7", CultureInfo.InvariantCulture)}",
            0
        );
        var user = Main.Sington().GetUserData();
        user.money += starBonus + timeBonus;

        Tweens.After(reveal, () => UITween.ShowTween("winOver"), Clock.Real).Target(this);
        // The rate-me dialog, when it is due, comes between the reveal and the buttons.
        var level = NowLevel.ToString(CultureInfo.InvariantCulture);
        Tweens
            .After(
                reveal + 0.5f,
                () => RatemeLevelHandler.GetInstance().CompleteLevel(level, ShowWinMenuButtons),
                Clock.Real
            )
            .Target(this);
    }

    static (float threshold, string panel, string sound, float delay)[] StarSteps(LevelDataData record) =>
        [
            (record.g1st, "Star1", "level_star1", 1.0f),
            (record.g2st, "Star2", "level_star2", 1.5f),
            (record.g3st, "Star3", "level_star3", 2.0f),
        ];

    public void ShowWinMenuButtons() => UITween.ShowTween("winOverButton");

    /// <summary>An accident zone was crossed: the camera stays where the bus was, then the fail screen.</summary>
    public void CarDead()
    {
        if (!Decide(LevelOutcome.Failed))
            return;
        // The outcome is already taken, so a win reported during this second is ignored.
        Invoke(nameof(DeadAndSetCameraFix), 1);
    }

    public void DeadAndSetCameraFix()
    {
        PinCamera();
        TimeManager.scale = 0.5f;
        uiCtrl?.ShowInfo("Accident!");
        Tweens.After(2, ShowFail, Clock.Real).Target(this);
        LevelSounds.Play("TimeOut");
    }

    public void ShowFail()
    {
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.GameFail, false);
        LevelSounds.StopMusic();
        LevelSounds.Play("Fail");
        TimeManager.scale = 0;
        uiCtrl?.OpenFail();
        StorePosition();
    }
}
