namespace Tavolin.Widget;

/// <summary>A parameterless event of a widget, bound on its template; a call that throws is logged and the rest run.</summary>
public sealed class WidgetEvent
{
    public List<Action> calls = [];

    public void AddListener(Action call) => calls.Add(call);

    public void RemoveListener(Action call) => calls.Remove(call);

    public void Invoke()
    {
        foreach (var call in calls.ToArray())
            try
            {
                call();
            }
            catch (Exception error)
            {
                Log.Exception(error, "widget event");
            }
    }
}
