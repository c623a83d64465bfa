/*
 * Swaps two objects by whether the more-games page is ready and, while the first is showing, plays
 * an animation at intervals, with isPlaying holding off a new play until EndPlayAnimation clears
 * it.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>An attention animation on a more-games button while the more-games page is ready.</summary>
public sealed class MoreGameAnimation : Component
{
    public bool hasPromote;
    public SceneObject? hasObject;
    public SceneObject? noObject;

    /// <summary>Real seconds between plays.</summary>
    public float timeDuration;
    public UiAnimation? flipBookAnimation;
    public float timer;
    public bool isPlaying;
    public string uitweenname = "vuzoShake";

    /// <summary>
    /// Starts full, so the first play does not wait: with 3 seconds set, a first frame of 0.02
    /// makes 3.02, which is past the limit.
    /// </summary>
    protected override void OnStart() => timer = timeDuration;

    protected override void OnFrame()
    {
        var ready = PromotMoreGamesList.Instance().readyToShow;
        RewardAdButtonBase.ToggleActive(hasObject, ready);
        RewardAdButtonBase.ToggleActive(noObject, !ready);
        if (hasObject is null || (!hasObject.ActiveInHierarchy && !hasObject.Active))
            return;
        timer += Time.RealDelta;
        if (isPlaying || timer <= timeDuration || flipBookAnimation is null)
            return;
        isPlaying = true;
        if (flipBookAnimation.loop > 1)
        {
            // A looping animation is given no end callback; half a real second stands in for its
            // end.
            flipBookAnimation.PlayOnce(null, true);
            Tweens.After(0.5f, EndPlayAnimation, Clock.Real).Target(this);
        }
        else
            flipBookAnimation.PlayOnce(EndPlayAnimation, true);
    }

    public void EndPlayAnimation()
    {
        // The pause is counted from the end of a play, not from its start.
        timer = 0;
        isPlaying = false;
        UITween.ShowTween(uitweenname);
    }
}
