namespace Kerbside.Game;

/// <summary>How the rig's rotation follows its target.</summary>
public enum CameraMotionType
{
    /// <summary>Each axis at its own rate.</summary>
    Axle3LerpMode = 0,

    /// <summary>The whole rotation at one rate.</summary>
    AxleSingleLerpMode = 1,
}

/// <summary>In which engine step the rig moves.</summary>
public enum SmoothFollowUpdateType
{
    PerFrame = 0,

    /// <summary>After every other component has moved.</summary>
    LatePerFrame = 1,
    PerPhysicsStep = 2,
}
