namespace Kerbside.Game;

/// <summary>A coupling step: park at the trailer, and its box's own coupler takes it on.</summary>
public sealed class GetBodyNode : MissionNode
{
    public ParkArea? parkAre;

    /// <summary>Couple at once, without parking.</summary>
    public bool autoConnect;

    public bool isOther;

    public override void MissionInit()
    {
        base.MissionInit();
        // Marked here, not when made: the level's settings, isOther among them, come in after that.
        if (isOther)
            MinimapMark.Optional(parkAre);
        parkAre?.sceneObject.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        parkAre?.sceneObject.SetActive(true);
        CarParkGameRule.single?.ingameMission?.Targets(isOther).Add(transform);
        if (!autoConnect)
            return;
        if (parkAre is not null && CarParkGameRule.single?.userCar is { } bus)
            parkAre.sceneObject.SendMessage("ParkOK", bus.sceneObject);
        parkAre?.sceneObject.SetActive(false);
        MissionComplete();
    }

    protected override void OnFrame()
    {
        if (!isActive || parkAre is not { succeed: true })
            return;
        MissionComplete();
        parkAre.sceneObject.SetActive(false);
    }

    public override void MissionComplete()
    {
        CarParkGameRule.single?.ingameMission?.Targets(isOther).Remove(transform);
        Sounds.Play("BodyConnect");
        CarParkGameRule.single?.ChangeBackCameraFar();
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(autoConnect, nameof(autoConnect));
        RegisterValue(isOther, nameof(isOther));
    }
}
