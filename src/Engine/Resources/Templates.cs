namespace Kerbside.Engine;

/// <summary>
/// Templates are dormant object trees, built once from code and copied into scenes. Nothing in a template runs;
/// its components only hear their reset hook while it is built.
/// </summary>
public static class Templates
{
    static int depth;

    internal static bool IsBuilding => depth > 0;

    /// <summary>Builds a dormant tree under a root of the given name.</summary>
    public static SceneObject Build(string name, Action<SceneObject> build)
    {
        depth++;
        try
        {
            var root = new SceneObject(name);
            build(root);
            return root;
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Runs code whose new objects are dormant, as in a template.</summary>
    internal static T Dormant<T>(Func<T> make)
    {
        depth++;
        try
        {
            return make();
        }
        finally
        {
            depth--;
        }
    }
}
