namespace Kerbside.Game;

/// <summary>Stops the game while its object is enabled: always, or only in scenes whose name holds a keyword.</summary>
public sealed class TimeFreezer : Component
{
    public bool alwaysFreeze;

    /// <summary>Release the freeze whenever the component is disabled.</summary>
    public bool alwaysUnFreeze;

    public List<string> freezeTimeSceneKeywords = [];

    protected override void OnEnable()
    {
        if (alwaysFreeze || SceneMatches())
            FreezeTime();
    }

    protected override void OnDisable()
    {
        if (alwaysUnFreeze || SceneMatches())
            UnFreezeTime();
    }

    public void FreezeTime() => TimeManager.FreezeTime(sceneObject);

    public void UnFreezeTime() => TimeManager.UnFreezeTime(sceneObject);

    public static void FreezeTime(SceneObject item) => TimeManager.FreezeTime(item);

    public static void UnFreezeTime(SceneObject item) => TimeManager.UnFreezeTime(item);

    bool SceneMatches()
    {
        var scene = Scenes.Active.name.ToUpperInvariant();
        return freezeTimeSceneKeywords.Any(word =>
            word is not null && scene.Contains(word.ToUpperInvariant(), StringComparison.Ordinal)
        );
    }
}
