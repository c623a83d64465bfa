/*
 * Puts the player's bus at this node's pose when the level begins, then hands on to the next step.
 * OnStart starts the node, but the placing waits in OnFrame until the game rule and its bus exist.
 * From there control passes to CarSetNotMove and, through a timer, to Reset, which completes the
 * node; both work on the body and wheels that OnFrame collected.
 */
namespace Kerbside.Game;

/// <summary>
/// The graph's entry: it starts itself, places the bus on its spot two metres up, lets it settle a moment with its
/// wheels off, and moves on. In free ride the spot becomes the resume pose.
/// </summary>
public sealed class SetCarPositionNode : MissionNode
{
    public SceneObject? view;

    public bool startDoonce = true;

    public bool doOnce = true;

    CarController? car;
    RigidBody? body;
    List<WheelCollider> wheels = [];

    protected override void OnStart()
    {
        base.OnStart();
        MissionStart();
    }

    public override void MissionInit()
    {
        base.MissionInit();
        view?.SetActive(false);
    }

    public override void MissionStart()
    {
        // Starts only once, so a jump back to this node neither restarts it nor moves the bus
        // again.
        if (!startDoonce)
            return;
        startDoonce = false;
        base.MissionStart();
    }

    protected override void OnFrame()
    {
        if (!doOnce || !isActive || CarParkGameRule.single is not { userCar: { } bus } rule)
            return;
        doOnce = false;
        car = bus;
        body = bus.Get<RigidBody>();
        wheels = bus.sceneObject.GetAllInChildren<WheelCollider>(includeInactive: true);
        // Kinematic during the move, so forces do not drive the body until CarSetNotMove releases
        // it.
        if (body is not null)
            body.isKinematic = true;
        bus.transform.EulerAngles = transform.EulerAngles;
        bus.transform.Position = transform.Position + Vector3.UnitY * 2;
        bus.speed = 0;
        if (ModeInfo.GetSington().IsFreeMode)
        {
            rule.trafficSystem?.IntOldPosition();
            rule.StorePosition();
        }
        CarSetNotMove();
    }

    public void CarSetNotMove()
    {
        if (body is not null)
        {
            (body.AngularVelocity, body.Velocity) = (Vector3.Zero, Vector3.Zero);
            body.isKinematic = false;
        }
        foreach (var wheel in wheels)
            wheel.enabled = false;
        Invoke(nameof(Reset), 0.05f);
    }

    public void Reset()
    {
        foreach (var wheel in wheels)
            wheel.enabled = true;
        // Clears the speed gained while dropping for 0.05 s without wheels, so the next step
        // begins with the bus at rest.
        if (body is not null)
            (body.AngularVelocity, body.Velocity) = (Vector3.Zero, Vector3.Zero);
        MissionComplete();
    }

    public override void MissionComplete()
    {
        Log.Info("override void MissionComplete");
        base.MissionComplete();
    }
}
