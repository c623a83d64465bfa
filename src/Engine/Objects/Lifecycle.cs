namespace Kerbside.Engine;

/// <summary>Wakes, sleeps and destroys components in the documented order, and keeps the hook lists in step.</summary>
internal static class Lifecycle
{
    // One game's state lives in fields that are not readonly, so that a host can put it back to its first value.
    static List<Component> pendingStarts = [];
    static List<SceneObject> doomedObjects = [];
    static List<Component> doomedComponents = [];
    static List<(SceneObject target, float at)> delayedDestroys = [];

    /// <summary>Raised for every exception that a hook lets out; tests turn it into a failure.</summary>
    public static event Action<Component?, Exception>? HookFailed;

    public static void Report(Component? component, Exception error)
    {
        Log.Exception(error, component is null ? "hook" : $"{component.GetType().Name} on {component.name}");
        HookFailed?.Invoke(component, error);
    }

    public static void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception error)
        {
            Report(component, error);
        }
    }

    /// <summary>Brings every component of a newly running subtree to life: create, then enable.</summary>
    public static void Wake(SceneObject root)
    {
        if (!root.ActiveInHierarchy)
            return;
        // Copy first: a hook may add components or children while we walk.
        using (var components = new Snapshot<Component>(root.components))
            foreach (var component in components.Items)
                if (!component.IsDestroyed && root.ActiveInHierarchy)
                    WakeComponent(component);
        using var children = new Snapshot<Transform>(root.transform.Children);
        foreach (var child in children.Items)
            if (child.sceneObject.Active)
                Wake(child.sceneObject);
    }

    public static void WakeComponent(Component component)
    {
        if (component.IsDestroyed || !component.sceneObject.ActiveInHierarchy)
            return;
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            if (component.Hooks.Create)
                Guard(component, static c => c.OnCreate());
            if (component.IsDestroyed || !component.sceneObject.ActiveInHierarchy)
                return;
        }
        if (!component.enabled || component.IsRunning)
            return;
        component.IsRunning = true;
        World.Register(component);
        if (component.Hooks.Enable)
            Guard(component, static c => c.OnEnable());
        if (!component.IsStarted && !component.StartQueued && component.IsRunning)
        {
            component.StartQueued = true;
            pendingStarts.Add(component);
        }
    }

    /// <summary>Switches off every running component of a subtree that has stopped running.</summary>
    public static void Sleep(SceneObject root)
    {
        using (var components = new Snapshot<Component>(root.components))
            foreach (var component in components.Items)
                SleepComponent(component);
        Routines.StopAllOf(root);
        using var children = new Snapshot<Transform>(root.transform.Children);
        foreach (var child in children.Items)
            if (child.sceneObject.Active)
                Sleep(child.sceneObject);
    }

    public static void SleepComponent(Component component)
    {
        if (!component.IsRunning)
            return;
        component.IsRunning = false;
        World.Unregister(component);
        if (component.Hooks.Disable)
            Guard(component, static c => c.OnDisable());
    }

    /// <summary>After a move in the hierarchy: wake or sleep what now runs or stops.</summary>
    public static void Reconcile(SceneObject root)
    {
        if (root.ActiveInHierarchy)
            Wake(root);
        else
            SleepDeep(root);
    }

    static void SleepDeep(SceneObject root)
    {
        using (var components = new Snapshot<Component>(root.components))
            foreach (var component in components.Items)
                SleepComponent(component);
        using var children = new Snapshot<Transform>(root.transform.Children);
        foreach (var child in children.Items)
            SleepDeep(child.sceneObject);
    }

    /// <summary>Runs the start hook of everything that began running since the last call.</summary>
    public static void RunPendingStarts()
    {
        // Starts may make new objects whose own starts belong to this same pass.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var component = pendingStarts[i];
            component.StartQueued = false;
            if (component.IsStarted || component.IsDestroyed)
                continue;
            if (!component.IsRunning)
                continue;
            component.IsStarted = true;
            if (component.Hooks.Start)
                Guard(component, static c => c.OnStart());
        }
        pendingStarts.Clear();
    }

    public static void QueueDestroy(SceneObject target) => doomedObjects.Add(target);

    public static void QueueDestroy(Component target) => doomedComponents.Add(target);

    public static void DestroyLater(SceneObject target, float delay) =>
        delayedDestroys.Add((target, Time.Elapsed + delay));

    /// <summary>The end-of-frame destruction; anything destroyed by a dying object's hooks goes in the same pass.</summary>
    public static void RunDestruction()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
            if (delayedDestroys[i].at <= Time.Elapsed)
            {
                var target = delayedDestroys[i].target;
                delayedDestroys.RemoveAt(i);
                SceneObject.Destroy(target);
            }
        while (doomedObjects.Count > 0 || doomedComponents.Count > 0)
        {
            var components = doomedComponents.ToArray();
            doomedComponents.Clear();
            foreach (var component in components)
                DestroyComponent(component);
            var objects = doomedObjects.ToArray();
            doomedObjects.Clear();
            foreach (var target in objects)
                DestroyObject(target);
        }
    }

    public static void DestroyObject(SceneObject target)
    {
        if (target.IsDestroyed)
            return;
        if (target.ActiveInHierarchy)
            Sleep(target);
        TearDown(target);
        target.transform.DetachForDestroy();
        target.Scene?.roots.Remove(target);
    }

    static void TearDown(SceneObject target)
    {
        foreach (var child in target.transform.Children.ToArray())
            TearDown(child.sceneObject);
        foreach (var component in target.components.ToArray())
            Finish(component);
        target.MarkDestroyed();
        target.DestroyPending = false;
    }

    static void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
            return;
        SleepComponent(component);
        Finish(component);
        component.sceneObject.components.Remove(component);
    }

    static void Finish(Component component)
    {
        if (component.IsDestroyed)
            return;
        SleepComponent(component);
        if (component.IsCreated && component.Hooks.Destroy)
            Guard(component, static c => c.OnDestroy());
        Invocations.Cancel(component, null);
        Routines.StopAll(component);
        Broadcaster.Forget(component);
        component.MarkDestroyed();
    }
}

/// <summary>
/// A list as it stood, in a pooled array, for walks whose hooks may change the list: switching lamps or wheels on
/// and off every few frames then leaves nothing to collect.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable
    where T : class
{
    readonly T[] items;
    readonly int count;

    public Snapshot(IReadOnlyList<T> list)
    {
        count = list.Count;
        items = count == 0 ? [] : System.Buffers.ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            items[i] = list[i];
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public void Dispose()
    {
        if (count > 0)
            System.Buffers.ArrayPool<T>.Shared.Return(items, clearArray: true);
    }
}
