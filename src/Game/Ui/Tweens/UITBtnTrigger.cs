namespace Kerbside.Game;

/// <summary>Shows or hides a list of panel-tween names when its object is clicked, pressed or released.</summary>
public sealed class UITBtnTrigger : Component, IPointerClickHandler, IPointerUpHandler, IPointerDownHandler
{
    public enum UITweenButtonEventType
    {
        OnClick = 0,
        OnUp = 1,
        OnDown = 2,
    }

    public UITweenButtonEventType type = UITweenButtonEventType.OnClick;
    public bool useShow = true;
    public string[] ids = [""];

    public void OnPointerClick(PointerData pointer) => Trigger(UITweenButtonEventType.OnClick);

    public void OnPointerUp(PointerData pointer) => Trigger(UITweenButtonEventType.OnUp);

    public void OnPointerDown(PointerData pointer) => Trigger(UITweenButtonEventType.OnDown);

    public void Trigger(UITweenButtonEventType happened)
    {
        if (happened != type)
            return;
        foreach (var id in ids)
            if (useShow)
                UITween.ShowTween(id);
            else
                UITween.HideTween(id);
    }
}
