namespace Kerbside.Engine;

/// <summary>The physics simulation's place in the frame.</summary>
internal static class PhysicsWorld
{
    /// <summary>Moves every body by one step and then reports triggers and collisions.</summary>
    internal static void Step(float seconds) { }

    /// <summary>Shows bodies between their last two steps while the frame is drawn.</summary>
    internal static void ShowInterpolated(float betweenSteps) { }

    /// <summary>Puts the bodies back at their simulated poses after drawing.</summary>
    internal static void ShowSimulated() { }
}
