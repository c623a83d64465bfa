namespace Kerbside.Game;

/// <summary>
/// Runs a level in the "ingame" scene: the countdown, the side-task reports, and (as the level grows) the bus, the
/// win and fail screens, pause, cameras and the exits. Every level component reaches it through <see cref="single"/>.
/// </summary>
public sealed partial class CarParkGameRule : Component
{
    /// <summary>The rules object of the running level; set when it is created and never cleared.</summary>
    public static CarParkGameRule? single;

    public InGameMission? ingameMission;

    /// <summary>Seconds left in the level; in an editor level, seconds elapsed.</summary>
    public float time = 100;

    public bool decreaseTime = true;

    protected override void OnCreate() => single = this;

    /// <summary>A side task is done: its banner shows with the success look.</summary>
    public void CompleteInGameMission(int index)
    {
        if (ingameMission is null)
            return;
        ingameMission.OpenStar(index);
        ReportSideTask?.Invoke(ingameMission.SucceedInfo(index), true);
        ingameMission.FreashStars();
    }

    /// <summary>A side task has failed: its banner shows with the failure look.</summary>
    public void FailInGameMission(int index)
    {
        if (ingameMission is null)
            return;
        ingameMission.CloseStar(index);
        ReportSideTask?.Invoke(ingameMission.FailInfo(index), false);
        ingameMission.FreashStars();
    }

    /// <summary>Where side-task texts go: the level's banner, once the HUD has one.</summary>
    public Action<string, bool>? ReportSideTask;
}
