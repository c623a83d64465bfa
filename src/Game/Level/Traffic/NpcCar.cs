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

    /// <summary>Metres beyond its next control point that a car looks for a turn to signal.</summary>
    public float signalAhead = 14;

    /// <summary>Metres a car stops short of what is in front of it.</summary>
    public float standOff = 2.5f;

    /// <summary>Half the car's length, from its middle to its back, for those queueing behind it.</summary>
    public float halfLength = 2.2f;

    /// <summary>How far to either side of its lane a car ahead still holds this one up.</summary>
    public float laneHalfWidth = 1.4f;

    RigidBody? body;
    TrafficCarLamps? lamps;
    float barrierDistance = float.MaxValue;
    Vector3 heading;
    Vector3? lastGround;

    /// <summary>Where the ground was last looked for, and the slope found there, which the car follows between looks.</summary>
    Vector3 groundFrom;
    Plane? slope;

    /// <summary>Whether the probe's ray last found the way clear; this car's turn among the frames to look again.</summary>
    bool probeClear;
    int probeTurn;
    static int cars;

    protected override void OnEnable() => Traffic.live.Add(this);

    protected override void OnDisable() => Traffic.live.Remove(this);

    protected override void OnStart()
    {
        probeTurn = cars++ % ProbeEvery;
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
        Rest();
        // The new pose is worked out whole and set once: each setting moves all that the car carries.
        var position = transform.Position;
        var rotation = transform.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var aim = target.Exists() ? AimPoint(target!) : position + forward;
        var toward = Safe.Normalize((aim - position) with { Y = 0 });
        heading = toward;
        if (toward != Vector3.Zero)
            rotation = Angles.LookRotation(forward + (toward - forward) * Math.Clamp(2 * delta, 0, 1), Vector3.UnitY);
        FollowGround(ref position, ref rotation, delta);
        position += Vector3.Transform(Vector3.UnitZ, rotation) * nowSpeed * delta;
        transform.SetPositionAndRotation(position, rotation);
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
    /// A car driven along its path carries no speed of its own in the physics. Its body wakes as it is set onto the
    /// road each frame, and the fall gathered meanwhile, tens of metres a second, threw a knocked car down through
    /// the road in a single step.
    /// </summary>
    void Rest()
    {
        if (body is null)
            return;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.Sleep();
    }

    /// <summary>
    /// Where to steer: a point <see cref="lookAhead"/> metres further along the road than the car, so that it keeps
    /// to its lane through bends instead of cutting across to the next control point. The stretch up to the goal is
    /// sampled once, when the goal is set (the roads stand still): each frame only finds the nearest sample.
    /// </summary>
    Vector3 AimPoint(SplinePoint goal)
    {
        if (goal.Spline is not { IsInitialized: true } road || goal.IsFirst)
            return goal.Position;
        if (stretchFor != goal)
            SampleStretch(road, goal);
        var here = transform.Position with { Y = 0 };
        var nearest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < stretch.Length; i++)
        {
            var gap = Vector3.DistanceSquared(stretch[i], here);
            if (gap < best)
                (best, nearest) = (gap, i);
        }
        return aims[nearest];
    }

    /// <summary>Points of the road up to the goal, on the ground plane, and where a car at each would steer.</summary>
    readonly Vector3[] stretch = new Vector3[StretchSamples + 1],
        aims = new Vector3[StretchSamples + 1];
    SplinePoint? stretchFor;
    const int StretchSamples = 8;

    void SampleStretch(Spline road, SplinePoint goal)
    {
        var from = goal.Previous!.RelativePosition;
        var to = goal.RelativePosition;
        for (var i = 0; i <= StretchSamples; i++)
        {
            var at = float.Lerp(from, to, i / (float)StretchSamples);
            stretch[i] = road.GetWorldPoint(at) with { Y = 0 };
            var ahead = road.DistanceToRelative(road.RelativeToDistance(at) + lookAhead);
            aims[i] = road.GetWorldPoint(MathF.Min(ahead, to));
        }
        stretchFor = goal;
    }

    /// <summary>-1 when the road bends left within the next stretch, 1 for right, 0 while it runs straight on.</summary>
    int TurnAhead(SplinePoint goal)
    {
        if (turnFor != goal)
        {
            laterWay = WayBeyond(goal);
            turnFor = goal.Spline is { IsInitialized: true } ? goal : null;
        }
        var here = transform.Forward with { Y = 0 };
        var later = laterWay ?? here;
        if (later.LengthSquared() < 1e-6f || here.LengthSquared() < 1e-6f)
            return 0;
        here = Vector3.Normalize(here);
        later = Vector3.Normalize(later);
        // In this left-handed world a positive turn about up is to the right.
        var degrees = MathF.Atan2(Vector3.Cross(here, later).Y, Vector3.Dot(here, later)) * Angles.ToDegrees;
        return degrees > 30 ? 1
            : degrees < -30 ? -1
            : 0;
    }

    /// <summary>Which way the road runs <see cref="signalAhead"/> metres beyond the goal; none where it is not known.</summary>
    Vector3? WayBeyond(SplinePoint goal)
    {
        if (goal.Spline is not { IsInitialized: true } road)
            return null;
        var far = road.RelativeToDistance(goal.RelativePosition) + signalAhead;
        if (far <= road.Length || !goal.IsLast)
            return road.GetWorldTangent(road.DistanceToRelative(MathF.Min(far, road.Length))) with { Y = 0 };
        if (goal.Get<TrafficPointInfo>()?.nextSegments.FirstOrDefault() is { } next && next.Exists())
            return (next.Position - goal.Position) with { Y = 0 };
        return null;
    }

    Vector3? laterWay;
    SplinePoint? turnFor;

    /// <summary>Speed that keeps about a second's gap to what is ahead, and stops a few metres short of it.</summary>
    float FollowingSpeed() => Math.Clamp((barrierDistance - standOff) / 1.2f, 0, speed);

    /// <summary>Metres a car drives on the slope it found before it looks for the ground again.</summary>
    const float GroundEvery = 0.5f;

    /// <summary>
    /// Frames between two looks of the probe's ray on a clear road, the cars taking turns: a tenth of a second, in
    /// which a car at cruising speed drives half a metre of the ten or so that its probe reaches.
    /// </summary>
    const int ProbeEvery = 6;

    /// <summary>
    /// Keeps the car on the ground, leaning with it. A ray down each frame was a third of what traffic cost: the car
    /// looks every half metre, and in between follows the slope it found, which a road keeps for far longer.
    /// </summary>
    void FollowGround(ref Vector3 position, ref Quaternion rotation, float delta)
    {
        if (
            slope is not { } plane
            || Vector3.DistanceSquared(position with { Y = 0 }, groundFrom) > GroundEvery * GroundEvery
        )
        {
            var up = Vector3.Transform(Vector3.UnitY, rotation);
            if (!Casts.Ray(position + up * 10, -up, out var hit, 20, groundLayer))
            {
                slope = null;
                return;
            }
            plane = new Plane(hit.normal, -Vector3.Dot(hit.normal, hit.point));
            (slope, groundFrom) = (plane, position with { Y = 0 });
        }
        var normal = plane.Normal;
        if (normal.Y < 0.1f)
            return;
        // Straight down onto the plane: where the ray would have met it.
        var ground = position with
        {
            Y = position.Y - Plane.DotCoordinate(plane, position) / normal.Y,
        };
        var heading = Angles.ToEuler(rotation).Y;
        var aligned = Angles.LookRotation(
            Vector3.Cross(Vector3.Transform(Vector3.UnitX, Angles.AroundY(heading)), normal),
            normal
        );
        position = ground;
        lastGround = ground;
        rotation = Quaternion.Normalize(Quaternion.Slerp(rotation, aligned, Math.Clamp(5 * delta, 0, 1)));
    }

    /// <summary>
    /// The probe reaches further the faster the car goes. Other traffic cars in the lane are judged by where they
    /// stand, as resting bodies do not always answer a ray, and one set along its road answers it where it stood at
    /// the last physics step, a frame behind: the probe only catches a car that juts into the lane. Oncoming cars,
    /// met where roads cross, are not in the way: waiting for each other they would never move again.
    /// </summary>
    public bool DetectBarrier()
    {
        barrierDistance = float.MaxValue;
        if (ray is null)
            return false;
        // Always further than the gap it keeps, or a car creeping up would lose sight of what it waits behind.
        var reach = standOff + rayDistance + nowSpeed * 1.5f;
        var toProbe = ray.WorldToLocal;
        // A clear road is looked at again in a few frames; something in the way, which may move, every frame.
        if (!probeClear || (Time.FrameCount + probeTurn) % ProbeEvery == 0)
            Probe(ray, toProbe, reach);
        // Every car looks at every other each frame: the probe's frame and this car's heading are worked out once,
        // and the cheap lane test comes before the other car's heading is asked for.
        var forward = transform.Forward;
        var live = Traffic.live;
        for (var i = 0; i < live.Count; i++)
        {
            var other = live[i];
            if (
                other != this
                && other.Exists()
                && GapTo(other, toProbe) is { } gap
                && gap < reach
                && !Oncoming(other, forward)
            )
                barrierDistance = MathF.Min(barrierDistance, gap);
        }
        BusAhead(toProbe, reach);
        return barrierDistance < float.MaxValue;
    }

    void Probe(Transform ray, in Matrix4x4 toProbe, float reach)
    {
        probeClear = true;
        // Through a bend the probe looks where the car is steering, along its lane.
        var along = heading == Vector3.Zero ? ray.Forward : Safe.Normalize(ray.Forward + heading);
        if (!Casts.Ray(ray.Position, along, out var hit, reach, barrierLayer))
            return;
        var other = hit.collider.attachedRigidBody?.Get<NpcCar>() ?? hit.collider.sceneObject.Get<NpcCar>();
        if (other is null || (other != this && !Oncoming(other) && GapTo(other, toProbe) is null))
            (barrierDistance, probeClear) = (hit.distance, false);
    }

    /// <summary>
    /// The player's bus is long, and a car turning at a junction where it stands may meet its corner where the
    /// probe does not look: its front, middle and back are each watched for in the car's way.
    /// </summary>
    void BusAhead(in Matrix4x4 toProbe, float reach)
    {
        if (CarParkGameRule.single?.userCar is not { } bus)
            return;
        var (centre, along) = (bus.transform.Position, bus.transform.Forward * BusHalfLength);
        foreach (var point in (ReadOnlySpan<Vector3>)[centre + along, centre, centre - along])
        {
            var local = Vector3.Transform(point, toProbe);
            if (local.Z > 0 && local.Z < reach + BusHalfWidth && MathF.Abs(local.X) < laneHalfWidth + BusHalfWidth)
                barrierDistance = MathF.Min(barrierDistance, MathF.Max(0, local.Z - BusHalfWidth));
        }
    }

    /// <summary>Metres from a bus's middle to its ends, and to its sides, near enough for every bus.</summary>
    const float BusHalfLength = 5,
        BusHalfWidth = 1.3f;

    bool Oncoming(NpcCar other) => Oncoming(other, transform.Forward);

    static bool Oncoming(NpcCar other, Vector3 forward) => Vector3.Dot(other.transform.Forward, forward) < -0.3f;

    /// <summary>
    /// Metres from this car's probe (its world-to-local matrix) to the back of a car ahead in its lane; none for a
    /// car elsewhere.
    /// </summary>
    float? GapTo(NpcCar other, in Matrix4x4 toProbe)
    {
        var local = Vector3.Transform(other.transform.Position, toProbe);
        if (local.Z <= 0 || MathF.Abs(local.X) > laneHalfWidth)
            return null;
        return MathF.Max(0, local.Z - other.halfLength);
    }

    public bool DetectReachTarget()
    {
        point1 = transform.Position with { Y = 0 };
        point2 = target!.Position with { Y = 0 };
        return Vector3.Distance(point1, point2) < 6;
    }

    /// <summary>Metres below where it last stood beyond which a car has fallen through the world and is gone.</summary>
    const float Lost = 10;

    /// <summary>
    /// Drives on after a bump; a car knocked off the road, or through it, is put back where it last stood. One that
    /// has fallen through the world goes instead: where it stood, the bus that knocked it now stands, and a car put
    /// back there would lift the bus off its wheels.
    /// </summary>
    public void ChangeToRun()
    {
        state = NpcCarState.run;
        // Knocked, it may stand on other ground, and what was ahead of it is not.
        (slope, probeClear) = (null, false);
        if (lastGround is { } fallen && transform.Position.Y < fallen.Y - Lost)
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        if (lastGround is { } ground && MathF.Abs(transform.Position.Y - ground.Y) > 2)
        {
            transform.Position = ground;
            body?.Sleep();
        }
    }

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
        if (other.name == CreatCarTrigger.ZoneName && !Within(other))
            SceneObject.Destroy(sceneObject);
    }

    /// <summary>
    /// Still over the ground the zone covers: a body that dips for a step, as a resting one may when something
    /// touches it, is not leaving the zone, and must not vanish in front of the player.
    /// </summary>
    bool Within(Collider zone)
    {
        if (zone is not BoxCollider box)
            return false;
        var local = zone.transform.InverseTransformPoint(transform.Position) - box.center;
        return MathF.Abs(local.X) < box.size.X / 2 && MathF.Abs(local.Z) < box.size.Z / 2;
    }

    protected override void OnDrawGizmos()
    {
        if (ray is null)
            return;
        Gizmos.color = Color.Red;
        Gizmos.DrawLine(ray.Position, ray.Position + ray.Forward * rayDistance);
    }
}
