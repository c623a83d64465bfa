namespace Kerbside.Engine;

/// <summary>A loaded scene: its name, its place in the build list and its top-level objects in order.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    /// <summary>The scene's place in the build list, or -1 for one loaded only by name.</summary>
    public int buildIndex { get; }

    /// <summary>True from the end of its build until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Objects of a live scene run; a scene being built is not live yet.</summary>
    internal bool IsLive { get; set; }

    internal static void Adopt(SceneObject target, Scene? scene)
    {
        SceneObject.SetSceneDeep(target, scene);
        if (scene is not null && !scene.roots.Contains(target))
            scene.roots.Add(target);
    }

    internal static void Move(SceneObject root, Scene to)
    {
        root.Scene?.roots.Remove(root);
        Adopt(root, to);
        Lifecycle.Reconcile(root);
    }

    public override string ToString() => $"{name} ({buildIndex})";
}
