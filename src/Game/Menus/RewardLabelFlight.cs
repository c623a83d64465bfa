namespace Kerbside.Game;

/// <summary>
/// A reward label's effect: a copy of the label rises, flies to the place where its kind of value is shown and
/// fades. The effect only shows a reward; the reward itself is stored by whoever grants it. Its two faces differ
/// only in their defaults and in the log line.
/// </summary>
public abstract class RewardLabelFlight : Component
{
    public FinalPosition.PositionType positionType = FinalPosition.PositionType.Money;
    public Transform? targetText;
    public float animTime = 2;

    /// <summary>Rise in world units.</summary>
    public float moveUpDistance;

    /// <summary>Shares of animTime spent rising and fading; the flight takes the rest.</summary>
    public float moveUpTimePecent;
    public float disappearTimepesent = 0.1f;
    public Ease loopType = Ease.OutExpo;

    protected abstract bool LogsTarget { get; }

    public void PlayAnim()
    {
        if (targetText is null || !targetText.sceneObject.Exists())
            return;
        var copy = SceneObject.Instantiate(targetText.sceneObject, targetText.parent, keepWorldPose: true);
        copy.SetActive(true);
        copy.transform.LocalScale = Vector3.One;
        var up = copy.transform.Position + new Vector3(0, moveUpDistance, 0);
        Tweens.Move(copy.transform, up, animTime * moveUpTimePecent).RealTime().OnDone(() => Anim2(copy));
    }

    public void Anim2(SceneObject _targetObj)
    {
        if (!_targetObj.Exists())
            return;
        var target = FinalPosition.GetFinalPosition(positionType);
        if (target is null)
        {
            Anim3(_targetObj);
            return;
        }
        if (LogsTarget)
            Log.Info("//////finalPosition:" + target.name);
        _targetObj.transform.SetParent(target.transform, keepWorldPose: true);
        var flight = animTime * (1 - moveUpTimePecent - disappearTimepesent);
        Tweens
            .Move(_targetObj.transform, target.transform.Position, flight)
            .Ease(loopType)
            .RealTime()
            .OnDone(() => Anim3(_targetObj));
    }

    public void Anim3(SceneObject _targetObj)
    {
        if (!_targetObj.Exists())
            return;
        var group = _targetObj.Get<CanvasGroup>() ?? _targetObj.Add<CanvasGroup>();
        Tweens.Fade(group, 0, animTime * 0.1f).RealTime().OnDone(() => SceneObject.Destroy(_targetObj));
    }
}
