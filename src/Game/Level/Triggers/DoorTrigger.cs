namespace Kerbside.Game;

/// <summary>
/// A gate that opens for cars on its layer and closes behind them; the bus that drives in fast is slowed to a crawl,
/// as a driver would brake for a barrier.
/// </summary>
public sealed class DoorTrigger : Component
{
    /// <summary>Layer of the vehicles the gate reacts to.</summary>
    public string targetLayerName = "Vehicle";

    /// <summary>Panel tween name that moves the door; when empty, the tweens below are used.</summary>
    public string openDoorName = "";

    public UITween[] openDoorTweens = [];

    public string closeDoorName = "";

    public UITween[] closeDoorTweens = [];

    public bool inOpenFlag;

    /// <summary>Metres per second the bus is cut to when it opens the gate.</summary>
    public float maxSpeed = 2;

    protected override void OnTriggerBegin(Collider other)
    {
        if (inOpenFlag || !TriggerCondition(other))
            return;
        ToggleDoorState(true);
        var bus = CarParkGameRule.single?.userCar;
        if (bus is null || other.transform.root != bus.transform.root)
            return;
        if (bus.sceneObject.Get<RigidBody>() is { } body && body.Velocity.Length() > maxSpeed)
            body.Velocity = Vector3.Normalize(body.Velocity) * maxSpeed;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (inOpenFlag && TriggerCondition(other))
            ToggleDoorState(false);
    }

    /// <summary>A solid car collider, on the gate's layer, whose object is named as a car.</summary>
    public bool TriggerCondition(Collider other) =>
        enabled
        && other.transform.root.sceneObject.layer == Layers.NameToLayer(targetLayerName)
        && !other.isTrigger
        && other.name.Contains("car", StringComparison.Ordinal);

    public void ToggleDoorState(bool targetState)
    {
        inOpenFlag = targetState;
        if (!string.IsNullOrEmpty(openDoorName))
        {
            if (targetState)
                UITween.ShowTween(openDoorName);
            else
                UITween.HideTween(openDoorName);
            return;
        }
        foreach (var tween in openDoorTweens)
            if (tween.Exists())
            {
                if (targetState)
                    tween.ShowAllThisName();
                else
                    tween.HideAllThisName();
            }
    }
}
