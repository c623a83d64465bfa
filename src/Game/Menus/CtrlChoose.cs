namespace Kerbside.Game;

/// <summary>
/// The choice of the bus controls: arrow buttons (0), a steering wheel (1) or tilt (2), kept under "CtrlType" for
/// the level's controls. Each type has a check mark, shown only on the chosen one.
/// </summary>
public class CtrlChoose : Component
{
    public const string PrefsKey = "CtrlType";

    public SceneObject?[] yess = [];
    public int nowChoose;

    /// <summary>The stored type; a value that no choice writes counts as the first.</summary>
    public static int Stored
    {
        get
        {
            var stored = Preferences.GetInt(PrefsKey, 0);
            return stored is >= 0 and <= 2 ? stored : 0;
        }
    }

    protected override void OnEnable()
    {
        nowChoose = Stored;
        Freash();
    }

    public void Choose1() => Choose(0);

    public void Choose2() => Choose(1);

    public void Choose3() => Choose(2);

    public void Choose(int type)
    {
        nowChoose = Math.Clamp(type, 0, 2);
        Preferences.SetInt(PrefsKey, nowChoose);
        Freash();
    }

    public void Freash()
    {
        UnlockTypePanel.ToggleOjectActive(yess, false);
        if (nowChoose >= 0 && nowChoose < yess.Length)
            UnlockTypePanel.ToggleOjectActive(yess[nowChoose], true);
    }
}
