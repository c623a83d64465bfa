namespace Kerbside.Content;

public static partial class Kit
{
    /// <summary>The one way a panel pops: in from a little small with an overshoot, out to a little small.</summary>
    public static UITween PopTween(SceneObject holder, string tweenName, SceneObject root) =>
        holder.Add<UITween>(t =>
        {
            t.tweenName = tweenName;
            t.tweenType = UITween.UITweenType.uiScale;
            t.showStartScale = new Vector3(0.85f);
            t.showTargetScale = Vector3.One;
            t.hideScale = new Vector3(0.9f);
            t.showTime = 0.2f;
            t.hideTime = 0.12f;
            t.showEase = Ease.OutBack;
            t.hideEase = Ease.InQuad;
            t.rootTarget = root;
        });

    /// <summary>The sounds of a dialog or popup: the tween on <paramref name="holder"/> plays them as it starts.</summary>
    public static void PanelSounds(SceneObject holder) =>
        holder.Add<PanelSounds>(s => (s.showSound, s.hideSound) = (SoundContent.PanelShow, SoundContent.PanelHide));
}
