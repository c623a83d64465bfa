namespace Kerbside.Engine;

/// <summary>
/// Packaged resources by path ("Bus/car1", "Icon/coin"): templates, pictures, sounds and data. Content registers a
/// maker per path; the first load makes the resource and later loads share it.
/// </summary>
public static class Resources
{
    static Dictionary<string, object> made = new(StringComparer.Ordinal);

    // What can be made is fixed for the process; what has been made belongs to one game.
    static Dictionary<string, Func<object>> makers => Registry.makers;

    static class Registry
    {
        public static readonly Dictionary<string, Func<object>> makers = new(StringComparer.Ordinal);
    }

    public static void Register(string path, Func<object> make) => makers[path] = make;

    /// <summary>Forgets every registered resource, for a host that switches to other content.</summary>
    internal static void ForgetRegistrations() => makers.Clear();

    /// <summary>Registers a template: a dormant object tree whose root takes the last part of the path as its name.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        makers[path] = () => Templates.Build(NameOf(path), build);

    public static bool Exists(string path) => makers.ContainsKey(path);

    /// <summary>The resource at the path, or none (with a warning) when nothing of that type is packaged there.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!made.TryGetValue(path, out var resource))
        {
            if (!makers.TryGetValue(path, out var make))
            {
                Log.Warning($"No resource at \"{path}\"");
                return null;
            }
            resource = make();
            made[path] = resource;
        }
        if (resource is T typed)
            return typed;
        Log.Warning($"The resource at \"{path}\" is a {resource.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    public static IEnumerable<string> AllPaths => makers.Keys;

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
