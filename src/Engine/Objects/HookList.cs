namespace Kerbside.Engine;

/// <summary>
/// The running components that have one hook, in the order they started running. Changes made while the list is
/// walked take effect safely: a removed one is skipped, an added one waits for the next walk.
/// </summary>
internal sealed class HookList
{
    Component?[] items = new Component?[64];
    int count;
    int walking;
    bool holes;

    public void Add(Component component)
    {
        if (count == items.Length)
            Array.Resize(ref items, count * 2);
        items[count++] = component;
    }

    public void Remove(Component component)
    {
        var index = Array.IndexOf(items, component, 0, count);
        if (index < 0)
            return;
        if (walking > 0)
        {
            items[index] = null;
            holes = true;
        }
        else
        {
            Array.Copy(items, index + 1, items, index, count - index - 1);
            items[--count] = null;
        }
    }

    /// <summary>Calls the step on every started, running component; one that throws is logged and the walk goes on.</summary>
    public void Walk(Action<Component> step)
    {
        walking++;
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var component = items[i];
            if (component is null || !component.IsRunning || !component.IsStarted)
                continue;
            try
            {
                step(component);
            }
            catch (Exception error)
            {
                Lifecycle.Report(component, error);
            }
        }
        walking--;
        if (walking == 0 && holes)
            Compact();
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (items[i] is { } component)
                items[kept++] = component;
        Array.Clear(items, kept, count - kept);
        count = kept;
        holes = false;
    }
}
