namespace Kerbside.Game;

/// <summary>
/// The player's lives: one more every interval of real time up to the most, one at once for a rewarded ad. The count
/// is kept in the user record and under "playerLife", written together. One per process.
/// </summary>
public sealed class PPAdder : SDKComponent
{
    const string FirstStartKey = "fristStart_Life";
    const string LifeKey = "playerLife";
    const string DeadlineKey = "lastRemainTime";

    static PPAdder? sington;

    public int playerLife;

    /// <summary>Seconds until the next life.</summary>
    public float nowLifeWaitTime;

    public float oneLifeWaitTime;

    public bool waitToAddOne = true;

    public static PPAdder GetSington()
    {
        if (!sington.Exists())
        {
            var holder = new SceneObject("PPAdderSington");
            SceneObject.KeepAcrossScenes(holder);
            sington = holder.Add<PPAdder>();
        }
        return sington!;
    }

    static UserDataData User => Main.Sington().GetUserData();

    protected override void OnStart()
    {
        oneLifeWaitTime = User.ppAddTime;
        if (Preferences.GetInt(FirstStartKey) == 0)
        {
            Preferences.SetInt(FirstStartKey, 1);
            Preferences.SetInt(LifeKey, User.gamePP);
            RefillStep.Reset(DeadlineKey, oneLifeWaitTime);
        }
        playerLife = Preferences.GetInt(LifeKey);
    }

    /// <summary>Every frame, in every scene: the lives that have fallen due, read on the shared clock.</summary>
    protected override void OnFrame()
    {
        if (!waitToAddOne || oneLifeWaitTime <= 0)
            return;
        var step = RefillStep.Take(DeadlineKey, oneLifeWaitTime);
        if (step.Units > 0)
            AddPlayerLife(step.Units);
        if (step.Left is { } left)
            nowLifeWaitTime = left;
    }

    public void AddPlayerLife(int i)
    {
        var user = User;
        if (user.gamePP >= user.maxPP)
            return;
        user.gamePP = Math.Min(user.gamePP + i, user.maxPP);
        Store(user);
    }

    public void DecreasePLayerLife()
    {
        var user = User;
        user.gamePP = Math.Max(0, user.gamePP - 1);
        Store(user);
    }

    void Store(UserDataData user)
    {
        Preferences.SetInt(LifeKey, user.gamePP);
        playerLife = Preferences.GetInt(LifeKey);
    }

    public bool IsFull => User.gamePP >= User.maxPP;
}
