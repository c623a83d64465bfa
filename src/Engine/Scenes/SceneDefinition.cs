namespace Kerbside.Engine;

/// <summary>How to build one scene; content registers one per scene.</summary>
public sealed class SceneDefinition
{
    public SceneDefinition(string name, Action<Scene> build, Func<IEnumerable<float>>? prepare = null)
    {
        Name = name;
        Build = build;
        Prepare = prepare;
    }

    public string Name { get; }

    /// <summary>Makes the scene's objects; they wake when it returns.</summary>
    public Action<Scene> Build { get; }

    /// <summary>Optional background work before the build (warming templates, meshes), yielding progress 0 to 1.</summary>
    public Func<IEnumerable<float>>? Prepare { get; }
}
