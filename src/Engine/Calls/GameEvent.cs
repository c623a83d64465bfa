namespace Kerbside.Engine;

/// <summary>
/// An event that a scene binds, such as a button's click. Calls bound while a scene or template is built are part
/// of it and follow it into copies (a call on a component of the copied tree goes to the copy's counterpart);
/// listeners added at run time belong to this one instance.
/// </summary>
public sealed class GameEvent
{
    public List<Action> bound = [];

    List<Action>? listeners;

    /// <summary>A call that belongs to the event, as one set in a scene.</summary>
    public void Bind(Action call) => bound.Add(call);

    public void AddListener(Action listener) => (listeners ??= []).Add(listener);

    public void RemoveListener(Action listener) => listeners?.Remove(listener);

    /// <summary>Runs every call; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var call in bound.ToArray())
            Run(call);
        if (listeners is { Count: > 0 })
            foreach (var listener in listeners.ToArray())
                Run(listener);
    }

    static void Run(Action call)
    {
        if (call.Target is Component owner && !owner.Exists())
            return;
        try
        {
            call();
        }
        catch (Exception error)
        {
            Lifecycle.Report(call.Target as Component, error);
        }
    }
}

/// <summary>An event that carries a value, such as a toggle's new state; a control may name its own kind.</summary>
public class GameEvent<T>
{
    public List<Action<T>> bound = [];

    List<Action<T>>? listeners;

    public void AddListener(Action<T> listener) => (listeners ??= []).Add(listener);

    public void RemoveListener(Action<T> listener) => listeners?.Remove(listener);

    public void Invoke(T value)
    {
        foreach (var call in bound.ToArray())
            Run(call, value);
        if (listeners is { Count: > 0 })
            foreach (var listener in listeners.ToArray())
                Run(listener, value);
    }

    static void Run(Action<T> call, T value)
    {
        if (call.Target is Component owner && !owner.Exists())
            return;
        try
        {
            call(value);
        }
        catch (Exception error)
        {
            Lifecycle.Report(call.Target as Component, error);
        }
    }
}
