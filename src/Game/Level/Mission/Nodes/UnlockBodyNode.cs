namespace Kerbside.Game;

/// <summary>An uncoupling step: park the trailer in its box and the bus lets it go.</summary>
public sealed class UnlockBodyNode : MissionNode
{
    public ParkArea? parckAre;

    public bool isOther;

    public override void MissionInit()
    {
        base.MissionInit();
        // Marked here, not when made: the level's settings, isOther among them, come in after that.
        if (isOther)
            MinimapMark.Optional(parckAre);
        parckAre?.sceneObject.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        parckAre?.sceneObject.SetActive(true);
        CarParkGameRule.single?.ingameMission?.Targets(isOther).Add(transform);
    }

    protected override void OnFrame()
    {
        if (!isActive || parckAre is not { succeed: true })
            return;
        var bus = parckAre.center?.target?.root.sceneObject;
        MissionComplete();
        Release(bus);
    }

    /// <summary>The trailer stands where it was parked: no longer held by the bus, no longer moved by physics.</summary>
    static void Release(SceneObject? bus)
    {
        if (bus?.Get<PartyBus>() is not { nowConnetBody: { } trailer })
            return;
        if (trailer.Get<BallJoint>() is { } joint)
            joint.connectedBody = null;
        if (trailer.Get<RigidBody>() is { } body)
            body.isKinematic = true;
    }

    public override void MissionComplete()
    {
        var rule = CarParkGameRule.single;
        rule?.ingameMission?.Targets(isOther).Remove(transform);
        Sounds.Play("BodyConnect");
        if (rule is not null)
        {
            rule.ChangeBackCameraNear();
            rule.nowCameraIndex = 0;
            rule.followCamera?.ChangeCameraByName("Camera1", true);
            rule.followCamera?.ChangeCameraByName("CarBack", true);
        }
        parckAre?.sceneObject.SetActive(false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther, nameof(isOther));
    }
}
