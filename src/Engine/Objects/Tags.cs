namespace Kerbside.Engine;

/// <summary>The tags the game gives its objects.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string RoadPoint = "RoadPoint";
    public const string CarCollider = "Car Collider";
    public const string MissionPoint = "MissionPoint";
    public const string FinalPoint = "FinalPoint";
    public const string AnimTag = "AnimTag";
    public const string CarBody = "CarBody";
    public const string Dirt = "dirt";
    public const string FxTemporaire = "FxTemporaire";
    public const string Fire = "Fire";

    public static readonly IReadOnlyList<string> All =
    [
        Untagged,
        Respawn,
        Finish,
        EditorOnly,
        MainCamera,
        Player,
        GameController,
        RoadPoint,
        CarCollider,
        MissionPoint,
        FinalPoint,
        AnimTag,
        CarBody,
        Dirt,
        FxTemporaire,
        Fire,
    ];
}
