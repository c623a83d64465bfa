namespace Kerbside.Game;

/// <summary>On the coupling box: the bus parked in it takes the trailer body on its connector.</summary>
public sealed class ConnectBodyToTruck : Component
{
    public const string ConnectorName = "Connect";

    /// <summary>The trailer body, with a rigid body and a joint.</summary>
    public SceneObject? body;

    /// <summary>The box's "ParkOK" with the bus's probe, or a coupling node's message with the bus itself.</summary>
    public void ParkOK(SceneObject target)
    {
        if (!body.Exists() || !target.Exists())
            return;
        var bus = target.transform.root.sceneObject;
        if (bus.transform.Find(ConnectorName) is not { } connector)
            return;
        var joint = body!.Get<BallJoint>();
        var hitch = joint is null
            ? Vector3.Zero
            : body.transform.TransformPoint(joint.anchor) - body.transform.Position;
        // The body's hitch, not its origin, goes onto the connector, so that the joint starts unstrained.
        body.transform.Position = connector.Position - hitch;
        // Free first, then joined: a joint made while the body is still held still keeps holding the bus.
        if (body.Get<RigidBody>() is { } rigid)
            rigid.isKinematic = false;
        if (joint is not null)
            joint.connectedBody = bus.Get<RigidBody>();
        if (bus.Get<PartyBus>() is { } party)
            party.nowConnetBody = body;
    }
}
