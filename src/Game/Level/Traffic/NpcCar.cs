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

    /// <summary>Metres along the road ahead of the car that it steers for.</summary>
    public float lookAhead = 6;

    /// <summary>Metres a car stops short of what is in front of it.</summary>
    public float standOff = 2.5f;

    RigidBody? body;
    TrafficCarLamps? lamps;
    float barrierDistance = float.MaxValue;
    Vector3 heading;

    protected override void OnStart()
    {
        nowSpeed = speed;
        body = Get<RigidBody>();
        lamps = Get<TrafficCarLamps>();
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
        var aim = target.Exists() ? AimPoint(target!) : transform.Position + transform.Forward;
        var toward = Safe.Normalize((aim - transform.Position) with { Y = 0 });
        heading = toward;
        if (toward != Vector3.Zero)
            transform.Forward = transform.Forward + (toward - transform.Forward) * Math.Clamp(2 * delta, 0, 1);
        FollowGround(delta);
        transform.Position += transform.Forward * nowSpeed * delta;
        if (target.Exists() && DetectReachTarget())
            target = target!.IsLast ? target.Get<TrafficPointInfo>()?.GetNextTarget() : target.Next;
        var before = nowSpeed;
        var wanted = DetectBarrier() ? FollowingSpeed() : speed;
        nowSpeed =
            wanted < nowSpeed
                ? Safe.MoveTowards(nowSpeed, wanted, 30 * delta)
                : Safe.MoveTowards(nowSpeed, wanted, 3 * delta);
        foreach (var wheel in wheels)
            wheel.Rotate(new Vector3(nowSpeed * delta * 100, 0, 0));
        if (lamps is not null)
        {
            lamps.Brake(nowSpeed < before - 0.5f * delta || nowSpeed < 0.3f);
            lamps.Indicate(target.Exists() ? TurnAhead(target!) : 0);
        }
        // A car at a dead end has nowhere to go, and leaves the road.
        if (!target.Exists())
            SceneObject.Destroy(sceneObject);
    }

    /// <summary>
    /// Where to steer: a point <see cref="lookAhead"/> metres further along the road than the car, so that it keeps
    /// to its lane through bends instead of cutting across to the next control point.
    /// </summary>
    Vector3 AimPoint(SplinePoint goal)
    {
        if (goal.Spline is not { IsInitialized: true } road || goal.IsFirst)
            return goal.Position;
        var from = goal.Previous!.RelativePosition;
        var to = goal.RelativePosition;
        var nearest = to;
        var best = float.MaxValue;
        const int samples = 8;
        for (var i = 0; i <= samples; i++)
        {
            var at = float.Lerp(from, to, i / (float)samples);
            var gap = Vector3.DistanceSquared(road.GetWorldPoint(at) with { Y = 0 }, transform.Position with { Y = 0 });
            if (gap < best)
                (best, nearest) = (gap, at);
        }
        var ahead = road.DistanceToRelative(road.RelativeToDistance(nearest) + lookAhead);
        return road.GetWorldPoint(MathF.Min(ahead, to));
    }

    /// <summary>-1 when the road bends left within the next stretch, 1 for right, 0 while it runs straight on.</summary>
    int TurnAhead(SplinePoint goal)
    {
        var next = goal.IsLast ? goal.Get<TrafficPointInfo>()?.nextSegments.FirstOrDefault() : goal.Next;
        var here = transform.Forward with { Y = 0 };
        var later = next.Exists() ? (next!.Position - goal.Position) with { Y = 0 } : here;
        if (Vector3.Distance(goal.Position with { Y = 0 }, transform.Position with { Y = 0 }) > 25)
            later = (goal.Position - transform.Position) with { Y = 0 };
        if (later.LengthSquared() < 1e-4f || here.LengthSquared() < 1e-4f)
            return 0;
        var turn = MathF.Atan2(
            Vector3.Cross(Vector3.Normalize(here), Vector3.Normalize(later)).Y,
            Vector3.Dot(here, later)
        );
        // In this left-handed world a positive turn about up is to the right.
        var degrees = turn * Angles.ToDegrees;
        return degrees > 25 ? 1
            : degrees < -25 ? -1
            : 0;
    }

    /// <summary>Speed that keeps about a second's gap to what is ahead, and stops a few metres short of it.</summary>
    float FollowingSpeed() => Math.Clamp((barrierDistance - standOff) / 1.2f, 0, speed);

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

    /// <summary>
    /// The probe reaches further the faster the car goes. Oncoming cars, met where roads cross, are not in the way:
    /// waiting for each other they would never move again.
    /// </summary>
    public bool DetectBarrier()
    {
        barrierDistance = float.MaxValue;
        if (ray is null)
            return false;
        var reach = rayDistance + nowSpeed * 1.5f;
        // Through a bend the probe looks where the car is steering, along its lane.
        var along = heading == Vector3.Zero ? ray.Forward : Safe.Normalize(ray.Forward + heading);
        if (!Casts.Ray(ray.Position, along, out var hit, reach, barrierLayer))
            return false;
        var other = hit.collider.attachedRigidBody?.Get<NpcCar>() ?? hit.collider.sceneObject.Get<NpcCar>();
        if (other == this)
            return false;
        if (other is not null && Vector3.Dot(other.transform.Forward, transform.Forward) < -0.3f)
            return false;
        barrierDistance = hit.distance;
        return true;
    }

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
