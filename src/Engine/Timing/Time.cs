namespace Kerbside.Engine;

/// <summary>Which clock a wait or a tween follows.</summary>
public enum Clock
{
    /// <summary>Game time: scaled, and still while the game is paused.</summary>
    Game,

    /// <summary>Real time: runs while the game is paused.</summary>
    Real,
}

/// <summary>The frame clocks. Game time is scaled by <see cref="Scale"/>; real time is not.</summary>
public static class Time
{
    /// <summary>Seconds of game time per physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame that game time follows; a longer stall is lost rather than caught up.</summary>
    public const float MaxDelta = 0.1f;

    static float scale = 1;
    static bool inPhysicsStep;
    static float frameDelta;

    /// <summary>Seconds of game time this frame, or the physics step inside a physics hook.</summary>
    public static float Delta => inPhysicsStep ? FixedDelta : frameDelta;

    /// <summary>Seconds of real time this frame (capped like game time).</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the game started.</summary>
    public static float Elapsed { get; private set; }

    /// <summary>Seconds of real time since the game started, paused or not.</summary>
    public static float RealElapsed { get; private set; }

    /// <summary>Seconds since the process began, from the host's clock; for measuring, never for game rules.</summary>
    public static double RealNow => Platform.Clock.RealSeconds;

    public static int FrameCount { get; private set; }

    /// <summary>Game time per real time: 1 plays, 0 pauses, 0.5 is slow motion.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Clamp(value, 0, 100) : 1;
    }

    public static float DeltaOf(Clock clock) => clock == Clock.Game ? Delta : RealDelta;

    /// <param name="holdGameTime">True while something outside the game covers it (a full-screen ad).</param>
    internal static void BeginFrame(double realSeconds, bool holdGameTime = false)
    {
        var real = (float)Math.Clamp(realSeconds, 0, MaxDelta);
        RealDelta = real;
        RealElapsed += real;
        frameDelta = holdGameTime ? 0 : real * scale;
        Elapsed += frameDelta;
        FrameCount++;
    }

    internal static void EnterPhysicsStep() => inPhysicsStep = true;

    internal static void LeavePhysicsStep() => inPhysicsStep = false;
}
