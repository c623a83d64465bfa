namespace Kerbside.Game;

/// <summary>
/// A passenger: waits, walks a path of points while following the ground, and either disappears into the bus at
/// the path's end or stands at a place outside it. Greets and says goodbye with named sounds.
/// </summary>
public sealed class DancePeople : Component
{
    public const string IdleStand = "IdleStand";
    public const string IdleWalk = "IdleWalk";
    public const string UphillWalk = "UphillWalk";
    public const string HandUpState = "HandUp";

    public Transform[] walkPoints = [];

    public int nowPoint;

    public bool walkToTarget;

    /// <summary>How fast the height follows the ground.</summary>
    public float walkUpSpeed = 0.5f;

    public Vector3 newTargetPosition;

    public Vector3 forwardTargetPoisiton;

    /// <summary>Seconds the ground probe looks ahead.</summary>
    public float detectAdvanceTime = 0.5f;

    public Vector3 currentDistanceVector;

    public int groundLayer = Layers.Everything;

    public int groundDetectOffset = 1;

    /// <summary>The walk ends inside the bus, rather than at a place outside.</summary>
    public bool isGetOn = true;

    /// <summary>A walk out of the bus has ended.</summary>
    public bool isOver;

    public float walkTime;

    public float walkForwardSpeed = 1;

    /// <summary>Metres per second.</summary>
    public float tranlateSpeed = 1;

    public string[] helloAudio = [];

    public string[] byeAudio = [];

    /// <summary>Seconds a person who got off stands at their place before walking on.</summary>
    public float strollDelay = 2.5f;

    /// <summary>Metres a person who got off walks on before going out of the picture; 0 stays at the place.</summary>
    public float strollDistance;

    FigureAnimator? Animator => GetInChildren<FigureAnimator>(includeInactive: true);

    protected override void OnStart() => PlayStand();

    public void WalkToTarget(Transform[] points)
    {
        walkPoints = points;
        walkToTarget = true;
        Animator?.CrossFade(IdleWalk, 0.1f);
        if (points.Length == 0)
        {
            walkToTarget = false;
            return;
        }
        if (points[^1].InverseTransformPoint(transform.Position).X > 0)
        {
            nowPoint = Math.Max(0, points.Length - 2);
            return;
        }
        var start = points[0].Position;
        transform.Position = new Vector3(start.X, transform.Position.Y, start.Z);
        if (Casts.Ray(transform.Position, -transform.Up, out var hit))
            transform.Position = hit.point;
    }

    protected override void OnFrame()
    {
        if (!walkToTarget || walkPoints.Length == 0)
            return;
        var delta = Time.Delta;
        var goal = walkPoints[Math.Clamp(nowPoint, 0, walkPoints.Length - 1)];
        Turn(goal.Position, delta);
        transform.Position += transform.Forward * tranlateSpeed * delta;
        FollowGround(goal, delta);
        if (Flat(transform.Position - goal.Position).Length() < 0.5f)
            Arrive();
    }

    void Turn(Vector3 towards, float delta)
    {
        var to = Flat(towards - transform.Position);
        if (to == Vector3.Zero)
            return;
        var heading = MathF.Atan2(to.X, to.Z) * Angles.ToDegrees;
        transform.Rotation = Angles.RotateTowards(transform.Rotation, Angles.AroundY(heading), 300 * delta);
    }

    void FollowGround(Transform goal, float delta)
    {
        currentDistanceVector = Flat(transform.Position - goal.Position);
        var lookAhead = walkForwardSpeed * detectAdvanceTime;
        if (currentDistanceVector.Length() > lookAhead)
        {
            newTargetPosition = GetGroundPosition(transform.Position);
            forwardTargetPoisiton = GetGroundPosition(transform.Position + transform.Forward * lookAhead);
            if (forwardTargetPoisiton.Y > newTargetPosition.Y)
                newTargetPosition.Y = forwardTargetPoisiton.Y;
        }
        else
            newTargetPosition = GetGroundPosition(goal.Position);
        var band = walkUpSpeed * 0.05f;
        var step = 2 * walkUpSpeed * delta;
        var height = transform.Position.Y;
        if (height > newTargetPosition.Y + band)
            transform.Position -= Vector3.UnitY * step;
        else if (height < newTargetPosition.Y - band)
            transform.Position += Vector3.UnitY * step;
    }

    void Arrive()
    {
        nowPoint++;
        if (isGetOn)
        {
            if (nowPoint == walkPoints.Length - 1)
                Animator?.CrossFade(UphillWalk, 0.5f);
            if (nowPoint >= walkPoints.Length)
            {
                walkToTarget = false;
                sceneObject.SetActive(false);
            }
            return;
        }
        if (nowPoint < walkPoints.Length)
            return;
        var last = walkPoints[^1];
        Tweens.Move(transform, newTargetPosition, 0.3f).RealTime().Target(this);
        Tweens
            .Value(() => transform.Rotation, r => transform.Rotation = r, last.Rotation, 0.3f)
            .RealTime()
            .Target(this);
        Animator?.CrossFade(IdleStand, 0.1f);
        isOver = true;
        walkToTarget = false;
        if (strollDistance > 0)
            StartRoutine(StrollOff());
    }

    /// <summary>Having got off, the person looks about a moment, then walks away along the pavement and is gone.</summary>
    IEnumerator<object?> StrollOff()
    {
        yield return Wait.Seconds(strollDelay + 0.3f);
        Animator?.CrossFade(IdleWalk, 0.3f);
        for (var walked = 0f; walked < strollDistance; walked += tranlateSpeed * Time.Delta)
        {
            transform.Position += transform.Forward * tranlateSpeed * Time.Delta;
            var ground = GetGroundPosition(transform.Position);
            transform.Position = transform.Position with
            {
                Y = Safe.MoveTowards(transform.Position.Y, ground.Y, 2 * walkUpSpeed * Time.Delta),
            };
            yield return null;
        }
        sceneObject.SetActive(false);
    }

    public void HandUp()
    {
        Animator?.CrossFade(HandUpState, 0.1f);
        if (helloAudio.Length > 0)
            Sounds.Play(helloAudio[Dice.Range(0, helloAudio.Length)]);
    }

    public void PlayStand() => Animator?.Play(IdleStand);

    public void PlayStand(float crossFadeTime) => Animator?.CrossFade(IdleStand, crossFadeTime);

    public void PlayWalk() => Animator?.CrossFade(IdleWalk, 0.1f);

    /// <summary>Plays one goodbye, never the last of several.</summary>
    public void PlayByeAudio()
    {
        if (byeAudio.Length > 0)
            Sounds.Play(byeAudio[Dice.Range(0, Math.Max(1, byeAudio.Length - 1))]);
    }

    public void SetSpeed()
    {
        if (Animator is { } animator)
            animator.speed = 1;
    }

    public void FreshName() => name = sceneObject.name;

    public Vector3 GetGroundPosition(Vector3 sourcePosition) =>
        SetGroundPosition.GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
