namespace Kerbside.Engine;

/// <summary>
/// One frame, in the order the game counts on: scene changes, input, starts, physics steps, frame steps, timers and
/// tweens, late steps, drawing, end-of-frame routines, destruction and the preference commit.
/// </summary>
public static class GameLoop
{
    /// <summary>The most physics steps one frame catches up; game time beyond that is lost.</summary>
    const int MaxStepsPerFrame = 5;

    static float physicsDebt;

    /// <summary>When false, the frame is stepped but not drawn (the headless host, or a minimised window).</summary>
    public static bool Draws { get; set; } = true;

    /// <summary>Runs one frame after the given seconds of real time.</summary>
    public static void Step(double realSeconds)
    {
        Scenes.ApplyRequests();
        Time.BeginFrame(realSeconds, holdGameTime: Ads.CoversGame);

        Input.BeginFrame();
        UiSystem.HandlePointer();
        Lifecycle.RunPendingStarts();
        if (FrameProfile.On)
            FrameProfile.Lap("input and starts");

        physicsDebt += Time.Delta;
        var steps = 0;
        while (physicsDebt >= Time.FixedDelta && steps < MaxStepsPerFrame)
        {
            StepPhysics();
            physicsDebt -= Time.FixedDelta;
            steps++;
        }
        if (steps == MaxStepsPerFrame)
            physicsDebt = MathF.Min(physicsDebt, Time.FixedDelta);
        // The rest of a drawn frame sees bodies between their last two steps, so that a camera following one, and
        // the picture, never judder.
        if (Draws)
            PhysicsWorld.ShowInterpolated(physicsDebt / Time.FixedDelta);
        if (FrameProfile.On)
            FrameProfile.Lap("interpolation");

        Lifecycle.RunPendingStarts();
        World.RunFrame();
        if (FrameProfile.On)
            FrameProfile.Lap("frame hooks");
        Invocations.Step();
        Later.Step();
        Ads.Step();
        Routines.Step(endOfFrame: false);
        Tweens.Step();
        if (FrameProfile.On)
            FrameProfile.Lap("timers, routines and tweens");
        World.RunLateFrame();
        if (FrameProfile.On)
            FrameProfile.Lap("late hooks");
        Scenes.Prepare();
        Audio.Step();
        if (FrameProfile.On)
            FrameProfile.Lap("scenes and audio");

        if (Draws)
        {
            UiSystem.BeforeDraw();
            if (FrameProfile.On)
                FrameProfile.Lap("interface gathering");
            Graphics.DrawFrame();
        }

        Routines.Step(endOfFrame: true);
        Lifecycle.RunDestruction();
        Input.EndFrame();
        Preferences.Commit();
        if (FrameProfile.On)
            FrameProfile.Lap("end of frame");
    }

    static void StepPhysics()
    {
        PhysicsWorld.ShowSimulated();
        if (FrameProfile.On)
            FrameProfile.Lap("interpolation");
        RunPhysicsStep();
    }

    /// <summary>The step hooks, then the solver with its trigger and collision calls, on the physics step's clock.</summary>
    internal static void RunPhysicsStep()
    {
        Time.EnterPhysicsStep();
        try
        {
            World.RunPhysicsStep();
            if (FrameProfile.On)
                FrameProfile.Lap("physics hooks");
            PhysicsWorld.Step(Time.FixedDelta);
        }
        finally
        {
            Time.LeavePhysicsStep();
        }
    }

    public static void SetFocus(bool focused) => App.SetFocus(focused);

    public static void SetPaused(bool paused) => App.SetPaused(paused);

    /// <summary>Tells the running components that the application is closing.</summary>
    public static void Quit() => World.TellQuit();
}
