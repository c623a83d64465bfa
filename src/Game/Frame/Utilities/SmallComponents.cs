namespace Kerbside.Game;

/// <summary>Moves a component's object along x.</summary>
public sealed class HalvexComponentEx : Component
{
    public static void SetPX(Component t, float newX)
    {
        var position = t.transform.Position;
        t.transform.Position = position with { X = newX };
    }
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class Dontde : Component
{
    protected override void OnStart() => SceneObject.KeepAcrossScenes(sceneObject);

    /// <summary>Destroys every object named "Tree" at once.</summary>
    public void sas()
    {
        while (SceneObject.Find("Tree") is { } tree)
            SceneObject.DestroyNow(tree);
    }
}

/// <summary>A marker that scenes may carry; it does nothing.</summary>
public sealed class MultiplePrefabsManager : Component { }

/// <summary>A marker that scenes may carry; it does nothing.</summary>
public sealed class LoadMissionToText : Component { }
