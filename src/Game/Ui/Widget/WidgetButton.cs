using Kerbside.Game;

namespace Tavolin.Widget;

/// <summary>Opens its widget on a click, or closes it when it is already on top, and shows as chosen meanwhile.</summary>
public sealed class WidgetButton : Component
{
    public bool togglePushAndPopClick = true;

    /// <summary>Seconds of real time between the click and its action.</summary>
    public float actionDelayTime;

    /// <summary>The button listened to; the one on the same object.</summary>
    public Button? button;

    public ThreeStateButton? widgetStateItem;
    public WidgetPushData widgetData = new();

    protected override void OnAuthored() => button = Get<Button>();

    protected override void OnStart()
    {
        if (button.Exists())
            button.onClick.AddListener(OnButtonClickWithDelay);
    }

    protected override void OnFrame()
    {
        if (widgetStateItem.Exists())
            widgetStateItem.SetChoosed(CheckTopWidget(widgetData.id));
    }

    /// <summary>The button's click: the open-or-close decision is taken when the delay ends.</summary>
    public void OnButtonClickWithDelay() => Tweens.After(actionDelayTime, OnButtonClick, Clock.Real).Target(this);

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id))
            OnPopClick();
        else
            widgetData.Push();
    }

    public void OnPopClick()
    {
        if (WidgetManager.Instance is { nowStackSize: > 0 } manager)
            manager.Pop(true);
    }

    public void OnPushClick() => widgetData.Push();

    public static bool CheckTopWidget(WidgetName id) => WidgetManager.Instance?.CheckTopWidget(id) ?? false;
}
