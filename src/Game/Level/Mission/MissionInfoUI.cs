namespace Kerbside.Game;

/// <summary>
/// The side-task banner: messages queue up and show one at a time, sliding in for 0.5 s, standing for
/// <see cref="keepTime"/> and sliding out, all on game time, so the banner stands still while the game is paused.
/// </summary>
public sealed class MissionInfoUI : Component
{
    /// <summary>Seconds a message stands on screen.</summary>
    public float keepTime = 2;

    public Queue<MissionInfoData> infoList = new();

    /// <summary>No message is on screen.</summary>
    public bool isCanUse = true;

    public Vector2 showPosition;

    public Vector2 hidePosition;

    public Image? SuccessImage;

    public Image? FailImage;

    public Text? infoText;

    /// <summary>Canvas units of the banner beside its text: the mark and the padding.</summary>
    public float margin = 50;

    public float maxWidth = 460;

    UiRect? Rect => Get<UiRect>();

    protected override void OnCreate()
    {
        if (Rect is { } rect)
            rect.AnchoredPosition = hidePosition;
    }

    public void ShowInfo(string info, bool isSuccess)
    {
        infoList.Enqueue(new MissionInfoData { info = info, isSuccess = isSuccess });
        TryShow();
    }

    public void SetShowPosition()
    {
        if (Rect is { } rect)
            showPosition = rect.AnchoredPosition;
    }

    public void SetHidePosition()
    {
        if (Rect is { } rect)
            hidePosition = rect.AnchoredPosition;
    }

    void TryShow()
    {
        if (!isCanUse || infoList.Count == 0)
            return;
        var message = infoList.Dequeue();
        if (infoText is not null)
            infoText.text = message.info;
        if (SuccessImage is not null)
            SuccessImage.enabled = message.isSuccess;
        if (FailImage is not null)
            FailImage.enabled = !message.isSuccess;
        if (Rect is { } rect)
        {
            rect.SizeDelta = new Vector2(Width(message.info), 32.5f);
            Slide(rect, showPosition, null);
        }
        Invoke(nameof(HideBar), keepTime);
        isCanUse = false;
    }

    /// <summary>
    /// Canvas units the banner takes for a message: the text's own width on one line and the room for the mark
    /// beside it, never more than <see cref="maxWidth"/> (a longer text shrinks to fit).
    /// </summary>
    float Width(string info)
    {
        var text = infoText?.preferredWidth ?? 6.5f * info.Length;
        return MathF.Min(text + margin, maxWidth);
    }

    public void HideBar()
    {
        if (Rect is { } rect)
            Slide(rect, hidePosition, Ready);
        else
            Ready();
    }

    void Ready()
    {
        isCanUse = true;
        TryShow();
    }

    Tween Slide(UiRect rect, Vector2 to, Action? done) =>
        Tweens.Value(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, 0.5f).Target(this).OnDone(done);
}
