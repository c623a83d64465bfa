namespace Kerbside.Game;

/// <summary>
/// The flying gift's reward picker: a once-only first reward, else one action drawn by weight. Every draw from 0 to
/// 1 picks an action; a draw of exactly 1 falls to the last one.
/// </summary>
public sealed class FlyRewards : Component
{
    public sealed class ActionConfigure
    {
        public float weight;
        public GameEvent action = new();

        public ActionConfigure() { }

        public ActionConfigure(Action call, float weight)
        {
            this.weight = weight;
            action.Bind(call);
        }
    }

    public bool onlyFirstGiftReward = true;
    public string GiftFlyRewardFirstTimePrefsKey = "GiftFlyRewardFirstReward";
    public ActionConfigure firstRewardAction = new();
    public List<ActionConfigure> actionList = [];
    public List<Vector3> actionRateList = [];

    protected override void OnStart()
    {
        if (actionList.Count > 0)
            SetActionList([.. actionList]);
    }

    public void SetActionList(List<ActionConfigure> actions)
    {
        actionRateList.Clear();
        actionList = [];
        var sum = 0f;
        foreach (var action in actions)
        {
            actionRateList.Add(new Vector3(sum, sum + action.weight, action.weight));
            actionList.Add(action);
            sum += action.weight;
        }
        if (sum > 0)
            for (var i = 0; i < actionRateList.Count; i++)
                actionRateList[i] /= sum;
    }

    public void AddActionList(Action action, float weight) =>
        SetActionList([.. actionList, new ActionConfigure(action, weight)]);

    public int GetRandomActionIndex() => IndexOf(Dice.Value);

    /// <summary>The action whose range holds the draw; the top of the unit interval belongs to the last action with weight.</summary>
    public int IndexOf(float draw)
    {
        for (var i = 0; i < actionRateList.Count; i++)
            if (actionRateList[i].X <= draw && draw < actionRateList[i].Y)
                return i;
        for (var i = actionRateList.Count - 1; i >= 0; i--)
            if (draw >= 1 && actionRateList[i].Z > 0)
                return i;
        return -1;
    }

    public void InvokeRandomAction()
    {
        if (firstRewardAction.weight > 0)
        {
            firstRewardAction.weight = 0;
            if (!onlyFirstGiftReward || Preferences.GetInt(GiftFlyRewardFirstTimePrefsKey, 0) == 0)
            {
                Preferences.SetInt(GiftFlyRewardFirstTimePrefsKey, 1);
                firstRewardAction.action.Invoke();
                Log.Info("First gift reward: " + GiftFlyRewardFirstTimePrefsKey);
                return;
            }
        }
        var index = GetRandomActionIndex();
        Log.Info(
            "Gift reward "
                + index
                + " at "
                + Time.RealElapsed.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        if (index < 0)
            Log.Error("Null Action " + name);
        else
            actionList[index].action.Invoke();
    }

    /// <summary>Grants at once and then shows the label flying; the effect never holds the reward back.</summary>
    public static void PlayRewardAnim(int count, Text? rewardValueText, GetRewardAnim? anim, Action? rewardValueAction)
    {
        rewardValueAction?.Invoke();
        if (!rewardValueText.Exists() || !anim.Exists())
            return;
        rewardValueText!.text = "+" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        anim!.PlayAnim();
    }
}
