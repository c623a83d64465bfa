namespace Kerbside.Game;

/// <summary>A trailer body: it stands still where the level put it until the bus couples it.</summary>
public sealed class Trailer : Component
{
    /// <summary>Its local position is the body's centre of mass.</summary>
    public Transform? center;
    public Vector3 pos;
    public Vector3 angle;

    protected override void OnStart()
    {
        if (Get<RigidBody>() is { } rigid)
        {
            if (center is not null)
                rigid.centerOfMass = center.LocalPosition;
            rigid.isKinematic = true;
        }
        transform.LocalPosition = pos;
        transform.LocalEulerAngles = angle;
        // Off the level's tree, so that the body no longer moves with whatever held it.
        Invoke(nameof(Detach), 0.5f);
    }

    public void Detach() => transform.SetParent(null, keepWorldPose: true);

    /// <summary>Authoring: keeps the present local pose as the start pose.</summary>
    public void SaveData()
    {
        pos = transform.LocalPosition;
        angle = transform.LocalEulerAngles;
    }

    public void Connect() { }
}
