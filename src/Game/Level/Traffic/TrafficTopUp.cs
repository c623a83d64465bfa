namespace Kerbside.Game;

/// <summary>
/// Keeps the street busy round a bus that stands still. Spawn points make cars only as the bus's zone reaches them,
/// so a bus waiting at a stop would watch the street empty; every few seconds while it stands, one more car may
/// come from a free spawn point well inside the zone, away from the bus.
/// </summary>
public sealed class TrafficTopUp : Component
{
    /// <summary>Seconds between tries.</summary>
    public float period = 2.5f;

    /// <summary>Metres from the bus within which no car appears, so none appears under its nose.</summary>
    public float nearest = 24;

    /// <summary>Metres of planar speed per second under which the bus counts as standing.</summary>
    public float standingSpeed = 2;

    /// <summary>
    /// The junctions' middles: a bus that stands in a junction stands in the way of the cars that turn there, so
    /// no more are called up while it does.
    /// </summary>
    public Vector3[] junctions = [];

    /// <summary>Metres from a junction's middle within which the bus counts as standing in it.</summary>
    public float junctionReach = 9;

    /// <summary>Seconds the bus must have stood before cars are called up: a wait at a stop, not a pause in traffic.</summary>
    public float settle = 4;

    /// <summary>Metres a spawn point keeps inside the zone's edge, so a new car is inside it when it starts.</summary>
    const float Margin = 3;

    EasyTrafficSystem? traffic;
    CreatCarTrigger[] points = [];
    readonly List<CreatCarTrigger> free = [];
    float wait;
    float stood;

    protected override void OnStart()
    {
        traffic = Get<EasyTrafficSystem>();
        points = [.. GetAllInChildren<CreatCarTrigger>(includeInactive: true)];
        wait = period;
    }

    protected override void OnFrame()
    {
        // Without cars to make (the career's streets) there is nothing to do, and no dice are thrown for it.
        if (traffic is not { canUse: true, cars.Length: > 0 } || CarParkGameRule.single?.userCar is not { } bus)
            return;
        var velocity = bus.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
        stood = (velocity with { Y = 0 }).Length() < standingSpeed ? stood + Time.Delta : 0;
        wait -= Time.Delta;
        if (wait > 0 || stood < settle)
            return;
        wait = period;
        foreach (var junction in junctions)
            if (Vector3.Distance(junction with { Y = 0 }, bus.transform.Position with { Y = 0 }) < junctionReach)
                return;
        if (
            bus.transform.Find(CreatCarTrigger.ZoneName) is not { } zone
            || zone.sceneObject.Get<BoxCollider>() is not { } box
        )
            return;
        var half = box.size / 2 - new Vector3(Margin);
        free.Clear();
        foreach (var point in points)
        {
            var at = zone.InverseTransformPoint(point.transform.Position);
            if (MathF.Abs(at.X) > half.X || MathF.Abs(at.Z) > half.Z)
                continue;
            if (Vector3.Distance(point.transform.Position, bus.transform.Position) < nearest)
                continue;
            point.ClearEmpty();
            if (point.occupyCars.Count == 0)
                free.Add(point);
        }
        if (free.Count > 0)
            traffic.CreatCar(free[Dice.Range(0, free.Count)]);
    }
}
