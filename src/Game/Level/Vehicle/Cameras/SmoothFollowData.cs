namespace Kerbside.Game;

/// <summary>One named camera preset of the follow rig.</summary>
public sealed class SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType = CameraMotionType.Axle3LerpMode;

    /// <summary>How far behind the anchor sits: taken off the z offset.</summary>
    public float distance = 10;
    public float distanceDamping = 5;

    /// <summary>Per-axis rotation rates; 0 on an axis means it ignores the target there.</summary>
    public Vector3 rotationVec3Damping = Vector3.One;
    public float singleRotationDamping = 1;
    public bool usePositionDamping;

    /// <summary>Per-axis rates of the lag, in the target's frame; 0 means no lag on that axis.</summary>
    public Vector3 positionDamping = Vector3.Zero;
    public bool useJumpRoateEffect;
    public bool useShake;
    public bool useLineRotate;
    public bool useLineMove;

    /// <summary>Degrees per second.</summary>
    public Vector3 rotateSpeed = Vector3.Zero;

    /// <summary>Metres per second.</summary>
    public Vector3 lineMoveSpeed = Vector3.Zero;

    /// <summary>Pitch degrees per m/s of vertical speed.</summary>
    public float jumpRotateValue = 1;
    public float jumpMaxAngle = 20;
    public float jumpMinAngle = -20;
    public float distanceScale = 1;

    /// <summary>Degrees added to the target's angles.</summary>
    public Vector3 angleOffset = Vector3.Zero;

    /// <summary>The anchor's local offset in the rig.</summary>
    public Vector3 positionOffset = Vector3.Zero;

    /// <summary>Pull the camera in when something on <see cref="cullLayer"/> stands between it and the target.</summary>
    public bool isDetectWall;
    public int cullLayer;

    public SmoothFollowData Copy() => (SmoothFollowData)MemberwiseClone();
}
