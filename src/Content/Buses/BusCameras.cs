namespace Kerbside.Content;

/// <summary>
/// The follow camera's presets, shaped by the bus they follow. The level's rig starts with them and each bus
/// puts its own measures in through its camera overrides.
/// </summary>
internal static class BusCameras
{
    /// <summary>What counts as a wall for the camera: buildings, trees, props and the world's edge.</summary>
    public static readonly int Walls = Layers.Mask("Default", "Build", "Tree", "Item", "SmallItem");

    /// <summary>
    /// Degrees below the middle of the cab view at which the gauges sit, so that the view shows the road ahead, the
    /// wipers on the glass and the gauges along its foot.
    /// </summary>
    const float GaugesBelowMiddle = 20f;

    /// <summary>The cab view sits at the driver's eyes, just inside his head, which the near plane keeps out of sight.</summary>
    static readonly Vector3 Eyes = new(0.03f, 0.05f, 0.1f);

    public static List<SmoothFollowData> For(BusRow row)
    {
        var m = row.measures;
        var eye = row.driverSeat + Eyes;
        var (gaugeHeight, gaugeAlong) = BusBuilder.GaugePlace(row);
        var toGauges = MathF.Atan2(eye.Y - gaugeHeight, gaugeAlong - eye.Z) * Angles.ToDegrees;
        var cabPitch = Math.Clamp(toGauges - GaugesBelowMiddle, 5, 28);
        // The rig pitches about the bus's origin, so the anchor is placed where that pitch carries it to the eye.
        var (sin, cos) = MathF.SinCos(cabPitch * Angles.ToRadians);
        var anchor = new Vector3(eye.X, eye.Y * cos + eye.Z * sin, -eye.Y * sin + eye.Z * cos);
        return
        [
            // The chase view: far enough back to see the road ahead over the roof, aimed at the bus's middle height.
            Chase(m),
            Preset("Camera2", distance: m.length * 1.8f, pitch: 42, shake: true),
            new SmoothFollowData
            {
                name = "FristCamera",
                distance = 0,
                distanceDamping = 50,
                positionOffset = anchor,
                angleOffset = new Vector3(cabPitch, 0, 0),
                rotationVec3Damping = new Vector3(0, 0, 0),
                motionType = CameraMotionType.AxleSingleLerpMode,
                singleRotationDamping = 30,
            },
            // The boarding view looks at the kerb side from ahead of the front door.
            Preset("GetOnBus", distance: m.length * 1.15f, pitch: 16, yaw: -125),
            // The rear views look steeply down at the road behind the bus, where it reverses to, with the bus's
            // back in the upper part of the picture below the clock; the far one fits a trailer in, and the road
            // behind it. Rear-view zones turn the near one sideways.
            Rear("CarBack", aimAt: BackEnd(m) + 1, pitch: 56, distance: m.length * 1.3f + 10),
            Rear("CarBack2", aimAt: BackEnd(m) - 7, pitch: 50, distance: m.length * 2f + 10),
        ];
    }

    static SmoothFollowData Chase(VehicleMeasures m)
    {
        var view = Preset("Camera1", distance: m.length + 8, pitch: 15, shake: true);
        view.positionOffset = new Vector3(0, m.height * 0.55f, 0);
        return view;
    }

    /// <summary>Where the bus's back is along it, for views aimed at the ground behind it.</summary>
    static float BackEnd(VehicleMeasures m) => m.hullCenterZ - m.length / 2;

    /// <summary>
    /// A view from behind and above, aimed at the road <paramref name="aimAt"/> metres along the bus (negative:
    /// behind it). The rig pitches about the bus's origin, so a line of sight lowered by h meets the road h / sin
    /// pitch further back.
    /// </summary>
    static SmoothFollowData Rear(string name, float aimAt, float pitch, float distance)
    {
        var view = Preset(name, distance, pitch);
        view.positionOffset = new Vector3(0, aimAt * MathF.Sin(pitch * Angles.ToRadians), 0);
        return view;
    }

    static SmoothFollowData Preset(string name, float distance, float pitch, float yaw = 0, bool shake = false) =>
        new()
        {
            name = name,
            distance = distance,
            distanceDamping = 4,
            positionOffset = new Vector3(0, 1.6f, 0),
            angleOffset = new Vector3(pitch, yaw, 0),
            // The view swings round after the bus briskly: a lazier one shows the bus turned less than it is, and
            // a driver judging a corner by it steers too far.
            rotationVec3Damping = new Vector3(0, 5, 0),
            useShake = shake,
            isDetectWall = true,
            cullLayer = Walls,
        };
}
