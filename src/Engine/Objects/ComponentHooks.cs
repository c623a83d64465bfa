/*
 * Finds by reflection which of Component's virtual hooks a type overrides and keeps the answer as
 * flags. Component.Attach asks Of for its runtime type, which runs Read on a type not yet cached.
 * Components of one type then share one instance, so the flags must not be changed after Read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>Which hooks a component type overrides, found once per type so that empty hooks cost nothing.</summary>
internal sealed class ComponentHooks
{
    /// <summary>
    /// GetOrAdd may run Read twice when threads race on a type, but stores one result; both would
    /// be equal, since Read depends on the type alone.
    /// </summary>
    static readonly ConcurrentDictionary<Type, ComponentHooks> known = new();

    public bool Create,
        Enable,
        Start,
        Frame,
        LateFrame,
        PhysicsStep,
        Disable,
        Destroy,
        Reset,
        Trigger,
        Collision,
        Gui,
        Gizmos,
        Application;

    public static ComponentHooks Of(Type type) => known.GetOrAdd(type, Read);

    static ComponentHooks Read(Type type)
    {
        // GetMethods also returns inherited methods, so an override in a middle class counts for
        // its subclasses. The base-definition test drops a method that merely hides a hook with
        // "new"; the last test drops the empty body in Component.
        bool Has(string name) =>
            type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
                .Any(m =>
                    m.Name == name
                    && m.GetBaseDefinition().DeclaringType == typeof(Component)
                    && m.DeclaringType != typeof(Component)
                );

        // Trigger, Collision and Application each cover three hooks: overriding just OnTriggerEnd
        // sets Trigger.
        return new ComponentHooks
        {
            Create = Has(nameof(Component.OnCreate)),
            Enable = Has(nameof(Component.OnEnable)),
            Start = Has(nameof(Component.OnStart)),
            Frame = Has(nameof(Component.OnFrame)),
            LateFrame = Has(nameof(Component.OnLateFrame)),
            PhysicsStep = Has(nameof(Component.OnPhysicsStep)),
            Disable = Has(nameof(Component.OnDisable)),
            Destroy = Has(nameof(Component.OnDestroy)),
            Reset = Has(nameof(Component.OnAuthored)),
            Trigger =
                Has(nameof(Component.OnTriggerBegin))
                || Has(nameof(Component.OnTriggerStay))
                || Has(nameof(Component.OnTriggerEnd)),
            Collision =
                Has(nameof(Component.OnCollisionBegin))
                || Has(nameof(Component.OnCollisionStay))
                || Has(nameof(Component.OnCollisionEnd)),
            Gui = Has(nameof(Component.OnGui)),
            Gizmos = Has(nameof(Component.OnDrawGizmos)),
            Application =
                Has(nameof(Component.OnAppFocus))
                || Has(nameof(Component.OnAppPause))
                || Has(nameof(Component.OnAppQuit)),
        };
    }
}
