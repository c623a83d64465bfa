namespace Kerbside.Game;

/// <summary>Inside, the guide arrow turns red and points at the optional targets.</summary>
public sealed class OtherMissionTrigger : ProbeTrigger
{
    protected override void ProbeEntered() => CarParkGameRule.single?.ChangeToLookOther();

    protected override void ProbeLeft() => CarParkGameRule.single?.ChangeToLookMain();

    protected override void OnDrawGizmos() => ZoneGizmo.Draw(transform, new Color(1, 0, 0, 0.5f));
}

/// <summary>Inside, hits count against the side tasks. One switch for all zones: leaving any one ends it.</summary>
public sealed class CanNotHitTrigger : ProbeTrigger
{
    protected override void ProbeEntered() => SetInside(true);

    protected override void ProbeLeft() => SetInside(false);

    static void SetInside(bool inside)
    {
        if (CarParkGameRule.single?.ingameMission is { } mission)
            mission.isInCanNotHitTrigger = inside;
    }

    protected override void OnDrawGizmos() => ZoneGizmo.Draw(transform, new Color(1, 1, 0, 0.5f));
}

/// <summary>Announces that the player has left the area.</summary>
public sealed class OutSideTriger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (EndTriger.IsPlayer(other))
            Broadcaster.Post("OutSide", this);
    }
}

/// <summary>Inside, the rear view turns sideways; it straightens on leaving, or when the zone is switched off.</summary>
public sealed class UseCarBackCameraTrigger : ProbeTrigger
{
    protected override void ProbeEntered() => CarParkGameRule.single?.ChangeBackCameraAngle45();

    protected override void ProbeLeft() => CarParkGameRule.single?.ChangeBackCameraAngle0();

    protected override void OnDisable() => CarParkGameRule.single?.ChangeBackCameraAngle0();
}
