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

        Lifecycle.RunPendingStarts();
        World.RunFrame();
        Invocations.Step();
        Later.Step();
        Ads.Step();
        Routines.Step(endOfFrame: false);
        Tweens.Step();
        World.RunLateFrame();
        Scenes.Prepare();
        Audio.Step();

        if (Draws)
        {
            UiSystem.BeforeDraw();
            Graphics.DrawFrame();
        }

        Routines.Step(endOfFrame: true);
        Lifecycle.RunDestruction();
        Input.EndFrame();
        Preferences.Commit();
    }

    static void StepPhysics()
    {
        PhysicsWorld.ShowSimulated();
        RunPhysicsStep();
    }

    /// <summary>The step hooks, then the solver with its trigger and collision calls, on the physics step's clock.</summary>
    internal static void RunPhysicsStep()
    {
        Time.EnterPhysicsStep();
        try
        {
            World.RunPhysicsStep();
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
