namespace Kerbside.Game;

/// <summary>
/// The view while passengers walk: from the lane a little ahead of the bus, over the kerb, looking back along its
/// flank at the front door, so that the door, the pavement by it and the people crossing it fill the picture. The
/// road ahead of a stop is open, and whatever stands between the door and the camera pulls the camera in.
/// </summary>
internal static class BoardingView
{
    /// <summary>What counts as a wall: buildings, trees, props.</summary>
    static int Walls => Layers.Mask("Default", "Build", "Tree", "Item", "SmallItem");

    const float Ahead = 10f;
    const float Height = 3.4f;
    const float Nearest = 3;

    /// <summary>A preset fitted to this bus's door path, in the bus's frame; none when the bus has no door path.</summary>
    public static SmoothFollowData? Fit(CarController bus, string name)
    {
        var frame = bus.transform;
        if (frame.Find(ParkTriger.ProbeName)?.sceneObject.Get<BusRoadInfo>() is not { list.Length: > 0 } door)
            return null;
        var kerb = frame.InverseTransformPoint(door.list[0].Position);
        var ground = kerb.Y;
        // Aim between the door and the waiting place, at chest height.
        var target = new Vector3(kerb.X + 0.3f, ground + 0.9f, kerb.Z - 1.5f);
        // Over the lane's edge rather than the pavement, where shelters, poles and trees stand.
        var camera = new Vector3(kerb.X - 0.25f, ground + Height, kerb.Z + Ahead);
        var distance = Vector3.Distance(camera, target);
        var worldTarget = frame.TransformPoint(target);
        var worldCamera = frame.TransformPoint(camera);
        if (Casts.Line(worldTarget, worldCamera, out var wall, Walls))
            distance = MathF.Max(Nearest, wall.distance - 0.4f);

        var look = camera - target;
        var yaw = MathF.Atan2(-look.X, -look.Z) * Angles.ToDegrees;
        var pitch = MathF.Atan2(look.Y, new Vector2(look.X, look.Z).Length()) * Angles.ToDegrees;
        var turn = Quaternion.Inverse(Angles.FromEuler(pitch, yaw, 0));
        return new SmoothFollowData
        {
            name = name,
            distance = distance,
            distanceDamping = 3,
            // The rig pivots about the bus; this offset brings its pivot onto the aim point.
            positionOffset = Vector3.Transform(target, turn),
            angleOffset = new Vector3(pitch, yaw, 0),
            rotationVec3Damping = new Vector3(0, 2.5f, 0),
        };
    }
}
