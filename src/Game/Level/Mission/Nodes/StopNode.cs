namespace Kerbside.Game;

/// <summary>
/// What the boarding and alighting stops share: a box to park in, the stop's scenery and sign, and the door that
/// opens while passengers walk, with the controls and the countdown off meanwhile.
/// </summary>
public abstract class StopNode : MissionNode
{
    public SceneObject? busStation;

    public SceneObject? busStationPost;

    public ParkArea? parkAre;

    public PeoplePositions? peoplePositions;

    public bool haveBusStation = true;

    public bool startDoOnce = true;

    /// <summary>Metres between the box's lines when the level wants a roomier box than standard; 0 keeps it.</summary>
    public float boxWidth;

    protected float nextPeopleTime = 1.5f;

    protected BusRoadInfo? roadInfo;

    protected int nextIndex;

    bool parkOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        parkAre?.sceneObject.SetActive(false);
        parkAre?.Widen(boxWidth);
        busStation?.SetActive(haveBusStation);
    }

    public override void MissionStart()
    {
        if (!startDoOnce)
            return;
        startDoOnce = false;
        base.MissionStart();
        parkAre?.sceneObject.SetActive(true);
        CarParkGameRule.single?.ingameMission?.mainTarget.Add(transform);
        Started();
    }

    protected virtual void Started() { }

    protected override void OnFrame()
    {
        if (!isActive || parkAre is not { succeed: true })
            return;
        if (parkOnce)
        {
            parkOnce = false;
            ParkOK(parkAre.center?.target?.sceneObject);
            parkAre.sceneObject.SetActive(false);
        }
        if (!AllWalked())
            return;
        Walked();
        CloseBusDoor();
        Drive(true);
        busStationPost?.SetActive(true);
        MissionComplete();
    }

    /// <summary>The bus has parked: controls off, boarding camera, door open.</summary>
    public virtual void ParkOK(SceneObject? obj)
    {
        CarParkGameRule.single?.ChangeGetOnBusCamera();
        Drive(false);
        busStationPost?.SetActive(false);
        roadInfo = obj?.Get<BusRoadInfo>();
    }

    protected abstract bool AllWalked();

    protected virtual void Walked() { }

    static void Drive(bool on)
    {
        if (CarParkGameRule.single is not { } rule)
            return;
        if (rule.userCar is not null)
            rule.userCar.canDrive = on;
        rule.decreaseTime = on;
    }

    public void OpenBusDoor()
    {
        UITween.ShowTween("OpenBusDoor");
        Sounds.Play("HumanSounds");
        Audio.FadeGroup("HumanSounds", 1, 0.01f);
    }

    public void CloseBusDoor()
    {
        UITween.HideTween("OpenBusDoor");
        Audio.FadeGroup("HumanSounds", 0, 0.01f);
    }

    public override void MissionComplete()
    {
        CarParkGameRule.single?.ingameMission?.mainTarget.Remove(transform);
        CarParkGameRule.single?.ResetCamera();
        base.MissionComplete();
    }
}
