/*
 * ReStart runs StartMove, which resets the position, waits until the path is ready and places the
 * object at its start. From then on the one frame callback that matches UpdateIn advances mTF
 * through Step, until MoveOver raises overEvents and stops the motion. Spline has to be assigned
 * before ReStart for the object to be placed at the start.
 */
namespace Kerbside.Game;

/// <summary>Moves the gift along its flight path and reports the end of the path, at 99 percent of it.</summary>
public sealed class FlyFollowSpline : Component
{
    public bool needTransformPointFlag = true;
    public Spline? Spline;
    public SplineEnd Clamping;
    public float InitialF;

    /// <summary>Distance per second along the path.</summary>
    public float Speed;
    public bool Forward = true;
    public SplineUpdate UpdateIn;
    public float mTF;
    public bool isMoving;
    public Vector3 targetPos;
    public Vector3 targetTan;
    public Vector3 targetUp;
    public GameEvent overEvents = new();

    public float TF
    {
        get => mTF;
        set => mTF = value;
    }

    public int Dir
    {
        get => Forward ? 1 : -1;
        set => Forward = value >= 0;
    }

    protected override void OnStart() => ReStart();

    public void ReStart()
    {
        // Stops a routine that may still be waiting for an earlier path, so that only one sets the
        // start.
        StopAllRoutines();
        StartRoutine(StartMove());
    }

    public IEnumerator<object?> StartMove()
    {
        mTF = InitialF;
        // Direction comes from Forward alone: a Speed of -5 becomes 5 and does not fly backwards.
        Speed = Math.Abs(Speed);
        // With no path the motion counts as started, but Step does nothing until a path is
        // assigned and initialized.
        if (!Spline.Exists())
        {
            isMoving = true;
            yield break;
        }
        while (Spline.Exists() && !Spline!.IsInitialized)
            yield return null;
        // The path may have gone away during the wait; the object then stays where it is.
        if (!Spline.Exists())
            yield break;
        Place();
        isMoving = true;
    }

    protected override void OnFrame()
    {
        if (UpdateIn == SplineUpdate.Frame)
            Step(Time.Delta);
    }

    protected override void OnLateFrame()
    {
        if (UpdateIn == SplineUpdate.LateFrame)
            Step(Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (UpdateIn == SplineUpdate.PhysicsStep)
            Step(Time.FixedDelta);
    }

    void Step(float seconds)
    {
        if (!isMoving || !Spline.Exists() || !Spline!.IsInitialized)
            return;
        // Move takes the direction by reference and may change it, so it is copied out and written
        // back to Forward.
        var direction = Dir;
        mTF = Spline.Move(mTF, ref direction, Speed * seconds, Clamping);
        Dir = direction;
        Place();
        if (mTF >= 0.99f)
            MoveOver();
    }

    void Place()
    {
        var spline = Spline!;
        targetPos = needTransformPointFlag ? spline.GetWorldPoint(mTF) : spline.GetPoint(mTF);
        targetTan = needTransformPointFlag ? spline.GetWorldTangent(mTF) : spline.GetTangent(mTF);
        targetUp = spline.GetUp(mTF);
        transform.Position = targetPos;
    }

    public void MoveOver()
    {
        // Handlers run while isMoving is still true; clearing it afterwards keeps the next Step
        // from reporting the end again.
        overEvents.Invoke();
        isMoving = false;
    }
}
