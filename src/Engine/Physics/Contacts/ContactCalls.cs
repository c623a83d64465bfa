/*
 * Delivers one trigger or collision event to the components of one side of a pair. Trigger and
 * Collision pick the objects to call, the collider's own and its body's if that is another, and
 * hand each to TriggerOn or CollisionOn, which choose the hook by phase. A pair has two sides, so
 * the caller makes one call for each. Listens and HearsTriggers let callers ask beforehand whether
 * an object has any such hook.
 */
namespace Kerbside.Engine;

/// <summary>
/// Where a pair stands: first found, found again at a later poll, or no longer found.
/// </summary>
internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>
/// Calls the trigger and collision hooks: on the collider's object and, when that differs, on its body's object.
/// Switched-off components hear them too, as they hear messages; the object has to be running.
/// </summary>
internal static class ContactCalls
{
    /// <summary>
    /// A collider on a child object reports to the child and then to the body's object; when both
    /// are the same object, it is called only once.
    /// </summary>
    internal static void Trigger(Collider self, Collider other, ContactPhase phase)
    {
        TriggerOn(self.sceneObject, other, phase);
        if (self.owner is { } body && body.sceneObject != self.sceneObject)
            TriggerOn(body.sceneObject, other, phase);
    }

    internal static void Collision(Collider self, Collision what, ContactPhase phase)
    {
        CollisionOn(self.sceneObject, what, phase);
        if (self.owner is { } body && body.sceneObject != self.sceneObject)
            CollisionOn(body.sceneObject, what, phase);
    }

    /// <summary>
    /// True for either kind of hook, so an object with only trigger hooks counts as listening too.
    /// It does not ask whether the object is active.
    /// </summary>
    internal static bool Listens(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Hooks.Collision || components[i].Hooks.Trigger)
                return true;
        return false;
    }

    /// <summary>
    /// Narrower than Listens: collision hooks alone do not count.
    /// </summary>
    internal static bool HearsTriggers(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].Hooks.Trigger)
                return true;
        return false;
    }

    static void TriggerOn(SceneObject target, Collider other, ContactPhase phase)
    {
        // An inactive object hears nothing, not even an end. This is checked once, so a hook that
        // switches the object off does not silence the components after it.
        if (!target.ActiveInHierarchy)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Components without the hook, already destroyed or not yet created are passed over.
            if (!component.Hooks.Trigger || component.IsDestroyed || !component.IsCreated)
                continue;
            // Caught for each component, so that one failing hook is reported and the others still
            // get their call.
            try
            {
                switch (phase)
                {
                    case ContactPhase.Begin:
                        component.OnTriggerBegin(other);
                        break;
                    case ContactPhase.Stay:
                        component.OnTriggerStay(other);
                        break;
                    default:
                        component.OnTriggerEnd(other);
                        break;
                }
            }
            catch (Exception error)
            {
                Lifecycle.Report(component, error);
            }
        }
    }

    /// <summary>
    /// Works as TriggerOn does. Both sides' components share the phase, but each side gets its own
    /// Collision.
    /// </summary>
    static void CollisionOn(SceneObject target, Collision what, ContactPhase phase)
    {
        if (!target.ActiveInHierarchy)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Hooks.Collision || component.IsDestroyed || !component.IsCreated)
                continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Begin:
                        component.OnCollisionBegin(what);
                        break;
                    case ContactPhase.Stay:
                        component.OnCollisionStay(what);
                        break;
                    // Stands for End, the only phase left.
                    default:
                        component.OnCollisionEnd(what);
                        break;
                }
            }
            catch (Exception error)
            {
                Lifecycle.Report(component, error);
            }
        }
    }
}
