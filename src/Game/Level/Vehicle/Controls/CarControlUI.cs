namespace Kerbside.Game;

/// <summary>Shows one of the three steering schemes: 0 arrow buttons, 1 steering wheel, 2 tilt.</summary>
public sealed class CarControlUI : Component
{
    public const string CtrlTypeKey = "CtrlType";

    public SceneObject[] contrls = [];

    public int nowId;

    protected override void OnStart()
    {
        Broadcaster.AddObserver(this, nameof(FreashCtrl));
        Broadcaster.Post(nameof(FreashCtrl), this);
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void FreashCtrl(Notification info) => ChangeCtrl(Preferences.GetInt(CtrlTypeKey, 0));

    /// <summary>A scheme the panel does not have falls back to the arrow buttons.</summary>
    public void ChangeCtrl(int id)
    {
        if (id < 0 || id >= contrls.Length)
            id = 0;
        foreach (var set in contrls)
            if (set.Exists())
                set.SetActive(false);
        if (contrls.Length > 0 && contrls[id].Exists())
            contrls[id].SetActive(true);
        nowId = id;
    }

    public void ChangeTo1() => ChangeCtrl(0);

    public void ChangeTo2() => ChangeCtrl(1);

    public void ChangeTo3() => ChangeCtrl(2);
}
