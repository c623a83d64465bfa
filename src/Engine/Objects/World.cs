/*
 * Keeps registered components in one list per kind of hook and runs a kind by walking its list, so
 * a component is called just for the hooks it reports. Register and Unregister pick the lists from
 * component.Hooks, and each Run or Tell method walks a single one. The look-ups don't use these
 * lists: AllObjects goes down the object trees of Scenes.Live, and FindFirst and FindAll filter
 * what it yields.
 */
namespace Kerbside.Engine;

/// <summary>The running components, sorted by the hooks they have, and look-ups over every loaded scene.</summary>
public static class World
{
    static HookList frame = new();
    static HookList lateFrame = new();
    static HookList physicsStep = new();
    static HookList gui = new();
    static HookList gizmos = new();
    static HookList application = new();

    /// <summary>
    /// A component with several hooks goes into several lists, one for each flag that is set.
    /// </summary>
    internal static void Register(Component component)
    {
        var hooks = component.Hooks;
        if (hooks.Frame)
            frame.Add(component);
        if (hooks.LateFrame)
            lateFrame.Add(component);
        if (hooks.PhysicsStep)
            physicsStep.Add(component);
        if (hooks.Gui)
            gui.Add(component);
        if (hooks.Gizmos)
            gizmos.Add(component);
        if (hooks.Application)
            application.Add(component);
    }

    /// <summary>
    /// Reads Hooks again to choose the lists, so the flags must be the same as at Register; a flag
    /// that had gone false in between would leave the component in that list.
    /// </summary>
    internal static void Unregister(Component component)
    {
        var hooks = component.Hooks;
        if (hooks.Frame)
            frame.Remove(component);
        if (hooks.LateFrame)
            lateFrame.Remove(component);
        if (hooks.PhysicsStep)
            physicsStep.Remove(component);
        if (hooks.Gui)
            gui.Remove(component);
        if (hooks.Gizmos)
            gizmos.Remove(component);
        if (hooks.Application)
            application.Remove(component);
    }

    internal static void RunFrame()
    {
        // With profiling on, each call goes through TimeHook under a label for its phase; the hook
        // called is the same either way.
        if (FrameProfile.On)
            frame.Walk(static c => FrameProfile.TimeHook("frame", c, static c => c.OnFrame()));
        else
            frame.Walk(static c => c.OnFrame());
    }

    internal static void RunLateFrame()
    {
        if (FrameProfile.On)
            lateFrame.Walk(static c => FrameProfile.TimeHook("late", c, static c => c.OnLateFrame()));
        else
            lateFrame.Walk(static c => c.OnLateFrame());
    }

    internal static void RunPhysicsStep()
    {
        if (FrameProfile.On)
            physicsStep.Walk(static c => FrameProfile.TimeHook("physics", c, static c => c.OnPhysicsStep()));
        else
            physicsStep.Walk(static c => c.OnPhysicsStep());
    }

    internal static void RunGui() => gui.Walk(static c => c.OnGui());

    internal static void RunGizmos() => gizmos.Walk(static c => c.OnDrawGizmos());

    internal static void TellFocus(bool focused)
    {
        // Set before the walk, because the static lambda can capture nothing and reads the value
        // from this field.
        appFlag = focused;
        application.Walk(static c => c.OnAppFocus(appFlag));
    }

    internal static void TellPause(bool paused)
    {
        appFlag = paused;
        application.Walk(static c => c.OnAppPause(appFlag));
    }

    internal static void TellQuit() => application.Walk(static c => c.OnAppQuit());

    /// <summary>
    /// Carries the argument of TellFocus or TellPause into the lambdas; it means something only
    /// during that walk.
    /// </summary>
    static bool appFlag;

    /// <summary>Every object of every loaded scene, top-level objects first in each scene's order, then depth first.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = true)
    {
        // Runs lazily, as the caller enumerates. The copies let the caller load scenes or add and
        // remove roots meanwhile without breaking the loops. One root's whole subtree comes out
        // before the next root.
        foreach (var scene in Scenes.Live.ToArray())
        foreach (var root in scene.roots.ToArray())
        foreach (var found in Walk(root, includeInactive))
            yield return found;
    }

    static IEnumerable<SceneObject> Walk(SceneObject here, bool includeInactive)
    {
        // Ends the whole branch, not just this object: children of a destroyed or skipped object
        // are not visited.
        if (here.IsDestroyed || (!includeInactive && !here.Active))
            yield break;
        yield return here;
        // Goes by index and rereads childCount, so changing the children midway does not throw,
        // but it can skip one: if A of A, B, C is detached during its visit, B moves to index 0
        // and the next step takes C.
        for (var i = 0; i < here.transform.childCount; i++)
            foreach (var below in Walk(here.transform.GetChild(i).sceneObject, includeInactive))
                yield return below;
    }

    /// <summary>The first component of a type on a running object (or on any object, when asked).</summary>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var found in AllObjects(includeInactive))
        {
            if (!includeInactive && !found.ActiveInHierarchy)
                continue;
            // Matches by type test, so T may be a base class or an interface. Unless inactive ones
            // are asked for, a disabled component is passed over as well.
            foreach (var component in found.components)
                if (component is T match && !component.IsDestroyed && (includeInactive || component.enabled))
                    return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        // A new list on each call, in the order of AllObjects, and empty rather than null when
        // nothing matches.
        var list = new List<T>();
        foreach (var found in AllObjects(includeInactive))
        {
            if (!includeInactive && !found.ActiveInHierarchy)
                continue;
            foreach (var component in found.components)
                if (component is T match && !component.IsDestroyed && (includeInactive || component.enabled))
                    list.Add(match);
        }
        return list;
    }
}
