namespace Kerbside.Game;

/// <summary>
/// The traffic of free ride: the roads, their spawn points and the live cars, which exist only in a zone around the
/// bus. It also keeps the bus's reset pose, where free ride goes on next time.
/// </summary>
public sealed class EasyTrafficSystem : Component
{
    public const string SpawnTemplate = "CarTriggerPoint";

    public Spline[] roads = [];

    public SceneObject[] cars = [];

    /// <summary>Spacing of spawn points along a road, in metres of road.</summary>
    public float creatPointDistance = 10;

    public List<NpcCar> npcList = [];

    public int maxNpc = 10;

    /// <summary>Spawning is allowed.</summary>
    public bool canUse;

    public Vector3 oldCarPosition = new(-535.71f, -14.11899f, 778.52f);

    public Vector3 oldCarAngle = new(0, 85.42484f, 0);

    protected override void OnStart()
    {
        Invoke(nameof(SetAllRoadNoActive), 0.1f);
        Invoke(nameof(SetCanUse), 1);
        Invoke(nameof(IntOldPosition), 1);
    }

    public void IntOldPosition()
    {
        if (CarParkGameRule.single?.userCar is { } bus)
            FreashPoint(bus.transform.Position, bus.transform.EulerAngles);
    }

    public void FreashPoint(Vector3 targetPosition, Vector3 targetAngle)
    {
        oldCarPosition = targetPosition;
        oldCarAngle = targetAngle;
    }

    public void SetCanUse() => canUse = true;

    /// <summary>The roads' own objects go to sleep; their control points keep their places for the cars.</summary>
    public void SetAllRoadNoActive()
    {
        foreach (var road in roads)
            road.sceneObject.SetActive(false);
    }

    public void ClearPoints()
    {
        foreach (var spawn in GetAllInChildren<CreatCarTrigger>(includeInactive: true))
            SceneObject.DestroyNow(spawn.sceneObject);
    }

    /// <summary>Authoring: spawn points every <see cref="creatPointDistance"/> metres along every road.</summary>
    public void CreatPoints()
    {
        ClearPoints();
        roads = [.. GetAllInChildren<Spline>(includeInactive: true)];
        var template = Resources.Load<SceneObject>(SpawnTemplate);
        if (template is null)
            return;
        foreach (var road in roads)
        {
            road.Refresh();
            for (var d = 0f; road.DistanceToRelative(d) < 1; d += MathF.Max(0.1f, creatPointDistance))
            {
                var tf = road.DistanceToRelative(d);
                var spawn = SceneObject.Instantiate(template, transform);
                spawn.name = SpawnTemplate;
                var trigger = spawn.Get<CreatCarTrigger>()!;
                trigger.rootSystem = this;
                trigger.GetTarget(road, tf);
                spawn.transform.Position = road.GetWorldPoint(tf);
                spawn.transform.Forward = road.GetWorldTangent(tf);
            }
        }
    }

    /// <summary>Metres from the bus and from a parking box within which no car appears.</summary>
    public float clearance = 25;

    /// <summary>
    /// Metres from another traffic car within which no car appears: one made on top of another locks with it, and
    /// the two would stand knocked together for good.
    /// </summary>
    public float carClearance = 10;

    /// <summary>
    /// Perhaps a car at a spawn point: 69 times in 100, while fewer than the most are about, and never on top of
    /// the bus, of a box it is to stand in or of another car.
    /// </summary>
    public void CreatCar(CreatCarTrigger creatPoint)
    {
        if (!canUse || Dice.Range(0, 100) < 31)
            return;
        npcList.RemoveAll(car => !car.Exists());
        // The clearance looks through the scene for boxes, so it is asked only when a car would really be made.
        if (npcList.Count >= maxNpc || cars.Length == 0 || !Clear(creatPoint.transform.Position))
            return;
        var template = cars[Dice.Range(0, cars.Length)];
        var car = SceneObject.Instantiate(
            template,
            creatPoint.transform.Position,
            Angles.LookRotation(creatPoint.transform.Forward, Vector3.UnitY)
        );
        if (car.Get<NpcCar>() is not { } npc)
            return;
        npc.target = creatPoint.target;
        npcList.Add(npc);
    }

    bool Clear(Vector3 spot)
    {
        if (
            CarParkGameRule.single?.userCar is { } bus
            && Vector3.DistanceSquared(bus.transform.Position, spot) < clearance * clearance
        )
            return false;
        foreach (var car in Traffic.live)
            if (car.Exists() && Vector3.DistanceSquared(car.transform.Position, spot) < carClearance * carClearance)
                return false;
        foreach (var box in World.FindAll<ParkArea>())
            if (Vector3.DistanceSquared(box.transform.Position, spot) < clearance * clearance)
                return false;
        return true;
    }
}
