namespace Kerbside.Game;

/// <summary>
/// The settings' choice of steering: arrow buttons (0), a steering wheel (1) or tilt (2), kept under "CtrlType" for
/// the bus controls. Each option shows its chosen look while it is the one kept.
/// </summary>
public sealed class SteeringChoice : Component
{
    public const string PrefsKey = "CtrlType";

    /// <summary>The chosen look of each option, by its number.</summary>
    public List<SceneObject?> chosenLooks = [];

    public static int Current
    {
        get
        {
            var stored = Preferences.GetInt(PrefsKey, 0);
            return stored is >= 0 and <= 2 ? stored : 0;
        }
    }

    protected override void OnEnable() => Show();

    public void Choose(int type)
    {
        Preferences.SetInt(PrefsKey, Math.Clamp(type, 0, 2));
        Show();
    }

    void Show()
    {
        for (var i = 0; i < chosenLooks.Count; i++)
            SceneLoading.SetActive(chosenLooks[i], i == Current);
    }
}
