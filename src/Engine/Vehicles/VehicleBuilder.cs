namespace Kerbside.Engine;

/// <summary>Builds a drivable vehicle, or a trailer, from a row of measures: body, hull, wheels and controller.</summary>
public static class VehicleBuilder
{
    /// <summary>
    /// A vehicle standing with its wheels on the road at the given place: its origin is on the road, midway between
    /// the axles' line and the hull. Children: "car hull", "Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR", "Connect".
    /// </summary>
    public static SceneObject Build(
        VehicleMeasures m,
        string name = "Vehicle",
        Vector3 position = default,
        Quaternion? rotation = null
    )
    {
        var root = Body(m, name, position, rotation);
        var front = new[]
        {
            Wheel(root, m, "Wheel FL", -m.track / 2, m.frontAxle),
            Wheel(root, m, "Wheel FR", m.track / 2, m.frontAxle),
        };
        var rear = new[]
        {
            Wheel(root, m, "Wheel RL", -m.track / 2, m.rearAxle),
            Wheel(root, m, "Wheel RR", m.track / 2, m.rearAxle),
        };
        root.Add<CarController>(car =>
        {
            car.steeredWheels = front;
            car.drivenWheels = rear;
            car.steerAngle = m.steerAngle;
            car.wheelTorque = m.wheelTorque;
            car.enginePower = m.enginePower;
            car.brakeTorque = m.brakeTorque;
            car.topSpeed = m.topSpeed;
            car.reverseTopSpeed = m.reverseTopSpeed;
        });
        return root;
    }

    /// <summary>A trailer on one axle whose tow bar rests on a ball joint, free until it is connected.</summary>
    public static SceneObject BuildTrailer(
        VehicleMeasures m,
        string name = "Trailer",
        Vector3 position = default,
        Quaternion? rotation = null
    )
    {
        var root = Body(m, name, position, rotation);
        Wheel(root, m, "Wheel RL", -m.track / 2, m.rearAxle);
        Wheel(root, m, "Wheel RR", m.track / 2, m.rearAxle);
        root.Add<BallJoint>(joint =>
        {
            joint.anchor = m.hitch ?? new Vector3(0, m.centerOfMassHeight, m.length / 2);
            joint.axis = Vector3.UnitZ;
            joint.swingLimit = 70;
            joint.twistLimit = 15;
        });
        return root;
    }

    /// <summary>Puts a trailer's hitch on the vehicle's connector and joins them.</summary>
    public static void Hitch(SceneObject trailer, SceneObject vehicle)
    {
        var joint =
            trailer.Get<BallJoint>() ?? throw new ArgumentException("the trailer has no joint", nameof(trailer));
        var connect =
            vehicle.transform.Find("Connect")
            ?? throw new ArgumentException("the vehicle has no connector", nameof(vehicle));
        var offset = trailer.transform.TransformPoint(joint.anchor) - trailer.transform.Position;
        trailer.transform.Position = connect.Position - offset;
        joint.connectedBody = vehicle.Get<RigidBody>();
    }

    static SceneObject Body(VehicleMeasures m, string name, Vector3 position, Quaternion? rotation)
    {
        var root = new SceneObject(name) { layer = Layers.Vehicle };
        root.transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        root.Add<RigidBody>(body =>
        {
            body.mass = m.mass;
            body.centerOfMass = new Vector3(0, m.centerOfMassHeight, 0);
            body.angularDrag = 0;
            body.continuous = true;
        });
        var hull = new SceneObject("car hull", root.transform) { layer = Layers.Vehicle };
        hull.transform.LocalPosition = new Vector3(
            0,
            m.groundClearance + (m.height - m.groundClearance) / 2,
            m.hullCenterZ
        );
        hull.Add<BoxCollider>(box =>
        {
            box.size = new Vector3(m.width, m.height - m.groundClearance, m.length);
            box.friction = 0.4f;
        });
        if (m.hitch is { } hitch)
        {
            var connect = new SceneObject("Connect", root.transform);
            connect.transform.LocalPosition = hitch;
        }
        return root;
    }

    static WheelCollider Wheel(SceneObject root, VehicleMeasures m, string name, float x, float z)
    {
        var wheel = new SceneObject(name, root.transform) { layer = Layers.Wheel };
        wheel.transform.LocalPosition = new Vector3(x, m.wheelRadius + m.suspensionDistance - m.RestCompression, z);
        return wheel.Add<WheelCollider>(w =>
        {
            w.radius = m.wheelRadius;
            w.suspensionDistance = m.suspensionDistance;
            w.springFrequency = m.springFrequency;
            w.dampingRatio = m.dampingRatio;
            w.friction = m.tyreFriction;
        });
    }
}
