namespace Kerbside.Engine;

/// <summary>What a mover does at a spline's end.</summary>
public enum SplineEnd
{
    /// <summary>Stops at the end.</summary>
    Clamp,

    /// <summary>Starts again at the other end.</summary>
    Loop,

    /// <summary>Turns round and comes back.</summary>
    PingPong,
}

/// <summary>In which step a follower moves along its spline.</summary>
public enum SplineUpdate
{
    Frame,
    LateFrame,
    PhysicsStep,
}
