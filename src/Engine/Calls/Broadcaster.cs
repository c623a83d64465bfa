namespace Kerbside.Engine;

/// <summary>What an observer of a named message receives.</summary>
public sealed class Notification(string name, object? sender, object? data)
{
    public string name { get; } = name;

    public object? sender { get; } = sender;

    public object? data { get; } = data;
}

/// <summary>
/// The named-message broadcaster: observers sign up for a message name, and a post calls each observer's method of
/// that name, with the notification or without it.
/// </summary>
public static class Broadcaster
{
    static Dictionary<string, List<Component>> observers = new(StringComparer.Ordinal);

    public static void AddObserver(Component observer, string name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (!observers.TryGetValue(name, out var list))
            observers[name] = list = [];
        if (!list.Contains(observer))
            list.Add(observer);
    }

    public static void RemoveObserver(Component observer, string name)
    {
        if (observers.TryGetValue(name, out var list))
            list.Remove(observer);
    }

    public static void RemoveObserver(Component observer)
    {
        foreach (var list in observers.Values)
            list.Remove(observer);
    }

    /// <summary>Calls every live observer of the name; one that has been destroyed is forgotten.</summary>
    public static void Post(string name, object? sender = null, object? data = null)
    {
        if (!observers.TryGetValue(name, out var list) || list.Count == 0)
            return;
        var note = new Notification(name, sender, data);
        foreach (var observer in list.ToArray())
        {
            if (!observer.Exists())
            {
                list.Remove(observer);
                continue;
            }
            NamedCalls.Call(observer, name, note);
        }
    }

    internal static void Forget(Component observer)
    {
        if (observers.Count > 0)
            RemoveObserver(observer);
    }
}
