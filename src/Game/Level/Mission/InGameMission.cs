namespace Kerbside.Game;

/// <summary>
/// The level's side-task record: the side-task texts, the driving counters that the bus, triggers and boxes write
/// and the detectors read, and the guide arrow's current targets. Counters only grow during a level.
/// </summary>
public sealed partial class InGameMission : Component
{
    public List<string> missionInfos = [];

    public List<Transform> mainTarget = [];

    public List<Transform> othertarget = [];

    public float nowCarspeed;

    public float openLeftFlashTime;

    public float openRightFlashTime;

    public float doubleFlashKeepTime;

    public float swperKeepTime;

    public float firstCameraKeepTime;

    public float maxSpeedKeepTime;

    /// <summary>The bus's parking probe is inside a no-hit zone.</summary>
    public bool isInCanNotHitTrigger;

    public int npcHitTimes;

    public int totalHitTimes;

    /// <summary>Metres driven in the horizontal plane.</summary>
    public float totalRunDistance;

    public float arrowCtrlKeeptime;

    public float wheelCtrlKeepTime;

    public float gravityCtrlKeepTime;

    public int parkFailTimes;

    public string SucceedInfo(int index) => $"Task {index} done: {TaskText(index)}";

    public string FailInfo(int index) => $"Task {index} failed: {TaskText(index)}";

    string TaskText(int index) => index >= 1 && index <= missionInfos.Count ? missionInfos[index - 1] : "";

    /// <summary>How each side task has been judged so far, by its number less one; none while still open.</summary>
    public bool?[] judged = new bool?[3];

    // The star hooks are called by the side-task reports; they keep the verdict for the pause panel's list.
    public void OpenStar(int index) => Judge(index, true);

    public void CloseStar(int index) => Judge(index, false);

    void Judge(int index, bool done)
    {
        if (index >= 1 && index <= judged.Length)
            judged[index - 1] = done;
    }

    /// <summary>The side task's own words, empty when the level has none of that number.</summary>
    public string TaskWords(int index) => TaskText(index);

    public void FreashStars() { }

    /// <summary>A hit on a traffic car; counted only inside a no-hit zone.</summary>
    public void AddNpcHit()
    {
        if (isInCanNotHitTrigger)
            npcHitTimes++;
    }

    /// <summary>A hard hit of any kind; counted only inside a no-hit zone.</summary>
    public void AddHit()
    {
        if (isInCanNotHitTrigger)
            totalHitTimes++;
    }

    /// <summary>The distance between two points in the horizontal plane.</summary>
    public float GetTwoTargetDistance(Vector3 target1, Vector3 target2) =>
        Vector2.Distance(new Vector2(target1.X, target1.Z), new Vector2(target2.X, target2.Z));

    /// <summary>The optional targets, or the main ones.</summary>
    public List<Transform> Targets(bool isother) => isother ? othertarget : mainTarget;

    /// <summary>The target nearest to <paramref name="self"/> in the horizontal plane; ties keep the earlier one.</summary>
    public Transform? GetNearestTarget(Transform self, bool isother)
    {
        var list = Targets(isother);
        Transform? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in list)
        {
            if (!candidate.Exists())
                continue;
            var distance = GetTwoTargetDistance(candidate.Position, self.Position);
            if (nearest is null || distance < best)
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }
}
