namespace Kerbside.Game;

/// <summary>
/// Marks a place on screen where one kind of value is shown, such as the coin counter, so that reward labels can
/// fly there; the fly-window kind marks the parent that dialogs are put under.
/// </summary>
public sealed class FinalPosition : Component
{
    public enum PositionType
    {
        Money = 0,
        Gold = 1,
        Hp = 2,
        LevelTime = 3,
        ChallengeTime = 4,
        Score = 5,
        Bullet = 6,
        Gun = 7,
        None = 8,
        Oil = 9,
        FWindow = 10,
        CheckPoints = 11,
        TokenKeys = 12,
    }

    public static List<FinalPosition> positionList = [];

    public PositionType positionType;

    protected override void OnEnable() => AddToList(this);

    protected override void OnDisable() => RemoveFromList(this);

    public static void AddToList(FinalPosition target)
    {
        if (!positionList.Contains(target))
            positionList.Add(target);
    }

    public static void RemoveFromList(FinalPosition target) => positionList.Remove(target);

    /// <summary>The marker of that kind enabled last that still exists.</summary>
    public static FinalPosition? GetFinalPosition(PositionType positionType)
    {
        for (var i = positionList.Count - 1; i >= 0; i--)
            if (positionList[i].Exists() && positionList[i].positionType == positionType)
                return positionList[i];
        return null;
    }

    /// <summary>The parent of dialogs in the open scene, or none when the scene has no such place.</summary>
    public static Transform? GetFWindow() =>
        GetFinalPosition(PositionType.FWindow)?.transform ?? SceneObject.Find("FWindow")?.transform;
}
