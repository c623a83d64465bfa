namespace Kerbside.Game;

/// <summary>
/// Shows its object only on some appearances: after showCount[step] hidden ones comes one shown one, and the steps
/// advance until the last, which then repeats. The counts live in the preference store under saveKey.
/// </summary>
public sealed class HalvexItemShowCtrl : Component
{
    /// <summary>Chance, 0 to 1, that an appearance counts at all; one that does not is hidden.</summary>
    public float showChangce = 1;

    public int[] showCount = [];

    public string saveKey = "Ad";

    protected override void OnCreate()
    {
        if (Dice.Value > showChangce)
        {
            Hide();
            return;
        }
        if (showCount is not { Length: > 0 })
            return;
        var counterKey = saveKey + "Timse";
        var stepKey = saveKey + "Index";
        var counter = Preferences.GetInt(counterKey, 0);
        // A step beyond a list that has since been shortened counts as its last step.
        var step = Math.Clamp(Preferences.GetInt(stepKey, 0), 0, showCount.Length - 1);
        if (counter >= showCount[step])
        {
            Preferences.SetInt(counterKey, 0);
            if (step + 1 < showCount.Length)
                Preferences.SetInt(stepKey, step + 1);
            return;
        }
        Preferences.SetInt(counterKey, counter + 1);
        Hide();
    }

    void Hide() => transform.LocalScale = Vector3.Zero;
}
