namespace Kerbside.Game;

/// <summary>
/// The one piece behind both tween-button triggers, the panel tweens' and the widget tweens': it shows or hides a
/// list of tween names when its object is clicked, pressed or released.
/// </summary>
public abstract class TweenButtonTrigger : Component, IPointerClickHandler, IPointerUpHandler, IPointerDownHandler
{
    public UITBtnTrigger.UITweenButtonEventType type = UITBtnTrigger.UITweenButtonEventType.OnClick;
    public bool useShow = true;
    public string[] ids = [""];

    public void OnPointerClick(PointerData pointer) => Trigger(UITBtnTrigger.UITweenButtonEventType.OnClick);

    public void OnPointerUp(PointerData pointer) => Trigger(UITBtnTrigger.UITweenButtonEventType.OnUp);

    public void OnPointerDown(PointerData pointer) => Trigger(UITBtnTrigger.UITweenButtonEventType.OnDown);

    public void Trigger(UITBtnTrigger.UITweenButtonEventType happened)
    {
        if (happened != type)
            return;
        foreach (var id in ids)
            if (useShow)
                Show(id);
            else
                Hide(id);
    }

    protected abstract void Show(string tweenName);

    protected abstract void Hide(string tweenName);
}
