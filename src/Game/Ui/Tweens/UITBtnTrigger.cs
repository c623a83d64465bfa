namespace Kerbside.Game;

/// <summary>Shows or hides a list of panel-tween names when its object is clicked, pressed or released.</summary>
public sealed class UITBtnTrigger : TweenButtonTrigger
{
    public enum UITweenButtonEventType
    {
        OnClick = 0,
        OnUp = 1,
        OnDown = 2,
    }

    protected override void Show(string tweenName) => UITween.ShowTween(tweenName);

    protected override void Hide(string tweenName) => UITween.HideTween(tweenName);
}
