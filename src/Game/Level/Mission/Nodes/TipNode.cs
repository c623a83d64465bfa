namespace Kerbside.Game;

/// <summary>
/// Shows a tip with the game frozen; a tap, or the pedal or Enter, after the tip has stood a second of real time
/// dismisses it and moves on.
/// </summary>
public sealed class TipNode : MissionNode
{
    public bool readOver;

    /// <summary>Seconds of game time before the tip shows.</summary>
    public float delayTime = 1;

    public SceneObject? tip;

    /// <summary>What the tip says; its label shows it when the tip opens.</summary>
    public string text = "";

    public override void MissionInit()
    {
        base.MissionInit();
        tip?.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        isActive = true;
        name = nodeName + "--Running...";
        Invoke(nameof(ShowTip), delayTime);
    }

    public void ShowTip()
    {
        // Once the level is won or lost its panel stands: a tip due then would cover it and, dismissed, restart time.
        if (CarParkGameRule.single is { IsDecided: true })
            return;
        if (tip is not null)
        {
            tip.transform.SetParent(null);
            tip.SetActive(true);
            if (text.Length > 0 && tip.GetInChildren<Text>(includeInactive: true) is { } label)
                label.text = text;
        }
        // A freeze rather than a scale, so that a pause opened meanwhile still holds once the tip is read.
        TimeManager.FreezeTime(sceneObject);
        Tweens.After(1, ReadOver, Clock.Real).Target(this);
    }

    public void ReadOver() => readOver = true;

    protected override void OnFrame()
    {
        if (readOver && ((Input.GetPointerDown(0) && !Covered(Input.PointerPosition)) || GoOnPressed()))
        {
            readOver = false;
            MissionComplete();
        }
    }

    /// <summary>
    /// A press on something drawn over the tip, such as the leave question or an ad's card, is that thing's: it
    /// neither reads the tip nor, as the thing closes under it, skips the tip unread.
    /// </summary>
    bool Covered(Vector2 at)
    {
        if (tip?.Get<Canvas>() is not { } own || UiSystem.Raycast(at) is not { } hit)
            return false;
        for (var up = hit.transform; up is not null; up = up.parent)
            if (up.sceneObject.Get<Canvas>() is { } canvas && (canvas.overrideSorting || canvas.IsRoot))
                return canvas != own && canvas.sortingOrder > own.sortingOrder;
        return false;
    }

    /// <summary>
    /// A keyboard player goes on as a tip's words bid: the pedal, which then drives on, or Enter; Esc and the
    /// other keys keep their own duties.
    /// </summary>
    static bool GoOnPressed() => Input.GetKeyDown(Key.W) || Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.Enter);

    public override void MissionComplete()
    {
        if (tip is not null)
        {
            tip.SetActive(false);
            tip.transform.SetParent(transform);
        }
        // Letting go of the freeze gives time back the scale it had: 0 under an end or pause panel.
        TimeManager.UnFreezeTime(sceneObject);
        base.MissionComplete();
    }
}
