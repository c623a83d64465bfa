using Kerbside.Engine;

namespace Tavolin.Widget;

/// <summary>Shows or hides a list of widget-tween names when its object is clicked, pressed or released.</summary>
public sealed class UITBtnTrigger : Component, IPointerClickHandler, IPointerUpHandler, IPointerDownHandler
{
    public Kerbside.Game.UITBtnTrigger.UITweenButtonEventType type = Kerbside
        .Game
        .UITBtnTrigger
        .UITweenButtonEventType
        .OnClick;
    public bool useShow = true;
    public string[] ids = [""];

    public void OnPointerClick(PointerData pointer) =>
        Trigger(Kerbside.Game.UITBtnTrigger.UITweenButtonEventType.OnClick);

    public void OnPointerUp(PointerData pointer) => Trigger(Kerbside.Game.UITBtnTrigger.UITweenButtonEventType.OnUp);

    public void OnPointerDown(PointerData pointer) =>
        Trigger(Kerbside.Game.UITBtnTrigger.UITweenButtonEventType.OnDown);

    public void Trigger(Kerbside.Game.UITBtnTrigger.UITweenButtonEventType happened)
    {
        if (happened != type)
            return;
        foreach (var id in ids)
            if (useShow)
                UITween.ShowTween(id, true);
            else
                UITween.HideTween(id, true);
    }
}
