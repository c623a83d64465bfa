namespace Kerbside.Content;

/// <summary>
/// The follow camera's presets, shaped by the bus they follow. The level's rig starts with them and each bus
/// puts its own measures in through its camera overrides.
/// </summary>
internal static class BusCameras
{
    /// <summary>What counts as a wall for the camera: buildings, trees, props and the world's edge.</summary>
    public static readonly int Walls = Layers.Mask("Default", "Build", "Tree", "Item", "SmallItem");

    public static List<SmoothFollowData> For(BusRow row)
    {
        var m = row.measures;
        var eye = row.driverSeat + new Vector3(0, 0.78f, 0.3f);
        return
        [
            Preset("Camera1", distance: m.length * 1.25f, pitch: 14, shake: true),
            Preset("Camera2", distance: m.length * 1.8f, pitch: 42, shake: true),
            new SmoothFollowData
            {
                name = "FristCamera",
                distance = 0,
                distanceDamping = 50,
                positionOffset = eye,
                angleOffset = new Vector3(6, 0, 0),
                rotationVec3Damping = new Vector3(0, 0, 0),
                motionType = CameraMotionType.AxleSingleLerpMode,
                singleRotationDamping = 30,
            },
            // The boarding view looks at the kerb side from ahead of the front door.
            Preset("GetOnBus", distance: m.length, pitch: 10, yaw: -125),
            // The rear views look back over the bus from ahead of it; the far one fits a trailer in.
            Preset("CarBack", distance: m.length * 0.95f, pitch: 18, yaw: 180),
            Preset("CarBack2", distance: m.length * 1.7f, pitch: 22, yaw: 180),
        ];
    }

    /// <summary>A view along the rig's axis, aimed at the bus's middle height and pitched down to lift the camera.</summary>
    static SmoothFollowData Preset(string name, float distance, float pitch, float yaw = 0, bool shake = false) =>
        new()
        {
            name = name,
            distance = distance,
            distanceDamping = 4,
            positionOffset = new Vector3(0, 1.6f, 0),
            angleOffset = new Vector3(pitch, yaw, 0),
            rotationVec3Damping = new Vector3(0, 2.5f, 0),
            useShake = shake,
            isDetectWall = true,
            cullLayer = Walls,
        };
}
