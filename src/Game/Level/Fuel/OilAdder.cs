namespace Kerbside.Game;

/// <summary>
/// The fuel of free ride: used while the throttle is held in a free-ride level, refilled by time outside the level,
/// and by a rewarded ad at once. One per process. An empty tank posts "OnBuyOil" once, which opens the refuel window.
/// </summary>
public sealed class OilAdder : SDKComponent
{
    const string FirstStartKey = "fristStart_Oil";
    const string LevelScene = "ingame";

    static OilAdder? sington;

    /// <summary>Seconds until the tank is full, as shown.</summary>
    public float remainAddoilTime;

    /// <summary>Seconds per fuel unit.</summary>
    public float oneLifeWaitTime;

    public string lastRemainTime_Oil = "lastRemainTime_Oil";

    /// <summary>The empty-tank message is armed.</summary>
    public bool postOnBuyOil = true;

    /// <summary>The throttle is held in a free-ride level.</summary>
    public bool decreaseOil;

    public float waitTimeToCheckDecreaseOil = 0.1f;

    /// <summary>Fuel used per use tick, despite its name.</summary>
    public float DecreaseOilPerSecond = 20;

    public static OilAdder GetSington()
    {
        if (!sington.Exists())
        {
            var holder = new SceneObject("OilAdderSington");
            SceneObject.KeepAcrossScenes(holder);
            sington = holder.Add<OilAdder>();
        }
        return sington!;
    }

    static UserDataData User => Main.Sington().GetUserData();

    protected override void OnStart()
    {
        var user = User;
        oneLifeWaitTime = Safe.Divide(user.oilAddTime, user.MaxOil);
        DecreaseOilPerSecond = Safe.Divide(user.MaxOil, user.oilUseEmptyTime) * waitTimeToCheckDecreaseOil;
        if (Preferences.GetInt(FirstStartKey) == 0)
        {
            Preferences.SetInt(FirstStartKey, 1);
            ResetDeadline();
        }
        StartRoutine(DecreaseOil());
    }

    /// <summary>The fuel as a percentage of the tank.</summary>
    public float OilPesent()
    {
        var user = User;
        return user.MaxOil == 100 ? user.gameOil : Safe.Divide(user.gameOil, user.MaxOil) * 100;
    }

    public bool OilIsFull() => User.gameOil >= User.MaxOil;

    public bool CanUpdateOil() => CanAddOil() && User.gameOil < User.MaxOil;

    public bool CanAddOil() => Scenes.Active.name != LevelScene;

    /// <summary>Refill by time: only outside the level, and never past a full tank.</summary>
    public void AddPlayerLife(float i)
    {
        if (CanAddOil())
            Fill(i);
    }

    /// <summary>Refill by reward, in any scene.</summary>
    public void WatchADsdPlayerLife(float i) => Fill(i);

    void Fill(float i)
    {
        var user = User;
        if (user.gameOil < user.MaxOil)
            user.gameOil = MathF.Min(user.gameOil + i, user.MaxOil);
    }

    /// <summary>
    /// Every frame: a deadline that has passed adds its units, but only outside the level and below a full tank. The
    /// stored deadline is read in whichever year puts it nearest, so New Year and a clock put back change nothing.
    /// </summary>
    protected override void OnFrame()
    {
        if (oneLifeWaitTime <= 0)
            return;
        var user = User;
        var updating = CanUpdateOil();
        var step = RefillStep.Take(lastRemainTime_Oil, oneLifeWaitTime);
        if (!updating)
        {
            remainAddoilTime = (user.MaxOil - user.gameOil) * oneLifeWaitTime;
            return;
        }
        AddPlayerLife(step.Units);
        if (step.Left is { } left)
            remainAddoilTime = left + (user.MaxOil - user.gameOil) * oneLifeWaitTime;
    }

    void ResetDeadline() => RefillStep.Reset(lastRemainTime_Oil, oneLifeWaitTime);

    /// <summary>Uses fuel every tick of game time while the throttle is held.</summary>
    IEnumerator<object?> DecreaseOil()
    {
        while (true)
        {
            yield return Wait.Seconds(waitTimeToCheckDecreaseOil);
            if (decreaseOil)
                DecreasePLayerLife(DecreaseOilPerSecond);
        }
    }

    public void DecreasePLayerLife(float i)
    {
        var user = User;
        if (user.gameOil > 0)
        {
            user.gameOil -= i;
            postOnBuyOil = true;
            return;
        }
        user.gameOil = 0;
        if (!postOnBuyOil)
            return;
        postOnBuyOil = false;
        Invoke(nameof(DelayPost), 0.1f);
    }

    public void DelayPost()
    {
        Broadcaster.Post("OnBuyOil", this);
        decreaseOil = false;
    }

    /// <summary>Seconds as "mm:ss", or "hh:mm:ss" from an hour up (whole days are dropped).</summary>
    public static string SetTime(float time)
    {
        if (time < 3600)
        {
            var m = (int)(time / 60);
            var s = (int)(time - m * 60);
            return $"{m:00}:{s:00}";
        }
        var span = TimeSpan.FromMilliseconds(Math.Round(time * 1000.0));
        return $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    public static void SetTime(Text? text, float time)
    {
        if (text is not null)
            text.text = SetTime(time);
    }
}
