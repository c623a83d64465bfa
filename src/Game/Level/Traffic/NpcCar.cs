namespace Kerbside.Game;

/// <summary>
/// A traffic car: it drives from control point to control point along the roads, follows the ground, slows behind
/// obstacles, stands a while after a bump, and goes once it leaves the bus's zone.
/// </summary>
public sealed class NpcCar : Component
{
    public SplinePoint? target;

    /// <summary>Where the obstacle probe starts, pointing ahead.</summary>
    public Transform? ray;

    public float rayDistance = 0.5f;

    /// <summary>Cruising speed, metres per second.</summary>
    public float speed = 5;

    /// <summary>Seconds the car stands after a bump.</summary>
    public float hitSleepTime = 5;

    public int groundLayer = Layers.Mask("Ground");

    public int barrierLayer = Layers.Everything;

    public NpcCarState state = NpcCarState.run;

    public float nowSpeed;

    public Transform[] wheels = [];

    public Vector3 point1;

    public Vector3 point2;

    RigidBody? body;

    protected override void OnStart()
    {
        nowSpeed = speed;
        body = Get<RigidBody>();
    }

    protected override void OnFrame()
    {
        if (state == NpcCarState.run)
            Run();
    }

    public void Run()
    {
        var delta = Time.Delta;
        body?.Sleep();
        if (target.Exists())
        {
            var toward = Safe.Normalize(target!.Position - transform.Position);
            transform.Forward = transform.Forward + (toward - transform.Forward) * Math.Clamp(2 * delta, 0, 1);
        }
        FollowGround(delta);
        transform.Position += transform.Forward * nowSpeed * delta;
        if (target.Exists() && DetectReachTarget())
            target = target!.IsLast ? target.Get<TrafficPointInfo>()?.GetNextTarget() : target.Next;
        nowSpeed = DetectBarrier()
            ? Safe.MoveTowards(nowSpeed, 0, 30 * delta)
            : Safe.MoveTowards(nowSpeed, speed, 3 * delta);
        foreach (var wheel in wheels)
            wheel.Rotate(new Vector3(nowSpeed * delta * 100, 0, 0));
        // A car at a dead end has nowhere to go, and leaves the road.
        if (!target.Exists())
            SceneObject.Destroy(sceneObject);
    }

    void FollowGround(float delta)
    {
        var up = transform.Up;
        if (!Casts.Ray(transform.Position + up * 10, -up, out var hit, 20, groundLayer))
            return;
        var heading = transform.EulerAngles.Y;
        var before = transform.Rotation;
        var aligned = Angles.LookRotation(
            Vector3.Cross(Vector3.Transform(Vector3.UnitX, Angles.AroundY(heading)), hit.normal),
            hit.normal
        );
        transform.Position = hit.point;
        transform.Rotation = Quaternion.Slerp(before, aligned, Math.Clamp(5 * delta, 0, 1));
    }

    public bool DetectBarrier() =>
        ray is not null && Casts.Ray(ray.Position, ray.Forward, out _, rayDistance, barrierLayer);

    public bool DetectReachTarget()
    {
        point1 = transform.Position with { Y = 0 };
        point2 = target!.Position with { Y = 0 };
        return Vector3.Distance(point1, point2) < 6;
    }

    public void ChangeToRun() => state = NpcCarState.run;

    public void Pause() { }

    public void Hit() { }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (state != NpcCarState.run || collision.collider.attachedRigidBody is null)
            return;
        state = NpcCarState.hit;
        nowSpeed = 0;
        body?.WakeUp();
        Invoke(nameof(ChangeToRun), hitSleepTime);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.name == CreatCarTrigger.ZoneName)
            SceneObject.Destroy(sceneObject);
    }

    protected override void OnDrawGizmos()
    {
        if (ray is null)
            return;
        Gizmos.color = Color.Red;
        Gizmos.DrawLine(ray.Position, ray.Position + ray.Forward * rayDistance);
    }
}
