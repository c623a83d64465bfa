using Kerbside.Game;

namespace Tavolin.Widget;

/// <summary>Shows or hides a list of widget-tween names when its object is clicked, pressed or released.</summary>
public sealed class UITBtnTrigger : TweenButtonTrigger
{
    protected override void Show(string tweenName) => UITween.ShowTween(tweenName, true);

    protected override void Hide(string tweenName) => UITween.HideTween(tweenName, true);
}
