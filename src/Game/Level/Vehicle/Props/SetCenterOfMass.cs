namespace Kerbside.Game;

/// <summary>Keeps a rigid body's centre of mass on a marker, the child "COM", so that moving the marker moves it.</summary>
public sealed class SetCenterOfMass : Component
{
    public RigidBody? rigid;
    public Transform? COM;

    protected override void OnAuthored() => GetItems();

    protected override void OnStart() => GetItems();

    protected override void OnFrame() => CheckRigidodyCenter();

    public void GetItems()
    {
        if (!rigid.Exists())
            rigid = Get<RigidBody>();
        COM ??= transform.Find("COM");
    }

    public void CheckRigidodyCenter() => CheckRigidodyCenterOfMass(rigid, COM);

    public static void CheckRigidodyCenterOfMass(RigidBody? rigid, Transform? COM)
    {
        if (!rigid.Exists() || COM is null || !COM.sceneObject.Exists())
            return;
        var local = rigid!.transform.InverseTransformPoint(COM.Position);
        if (rigid.centerOfMass != local)
            rigid.centerOfMass = local;
    }
}
