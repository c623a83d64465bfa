/*
 * Copies a scene object with its components and children in two passes, joined by a map from each
 * original to its copy. CopyTree first builds every object and component, then FillFields copies
 * the field values, looking up references in the finished map. Clone next places and poses the
 * copy, and wakes it last if it is active in its hierarchy. The map is kept per thread afterwards,
 * so that Counterpart can find the copy of a given component.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>
/// Copies object trees. A copy gets fresh components whose public fields are copied deeply; a reference to an
/// object, transform or component inside the copied tree points at its counterpart in the copy, one outside it stays
/// as it was. Private fields start from their initial values, and shared assets are shared.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// The reflection walk is done once per type and kept; the dictionary is concurrent because all
    /// threads share it.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> copiedFields = new();

    /// <summary>
    /// Each thread sees only its own latest map, null before its first clone. The next clone on the
    /// thread replaces it, so ask Counterpart before then; a component missing from the map is
    /// looked up by type on the copy's root instead.
    /// </summary>
    [ThreadStatic]
    static Dictionary<object, object>? lastMap;

    public static SceneObject Clone(
        SceneObject original,
        Transform? parent,
        bool keepWorldPose,
        Vector3? position,
        Quaternion? rotation
    )
    {
        // Keys compare by reference, so two separate objects that count as equal still get a copy
        // each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = Templates.Dormant(() => CopyTree(original, map));
        // Copying fields adds the copies of plain data to the map, so walk the components from a list of their own.
        var components = map.Where(pair => pair.Key is Component).ToList();
        foreach (var (from, to) in components)
            FillFields(from, to, map);
        lastMap = map;

        // Placed and posed before anything wakes, so that create and enable see the final pose.
        var originalPose = (original.transform.Position, original.transform.Rotation);
        // Only a copy with a parent can keep the original's world pose; without one, the local
        // pose set in CopyTree stands unless a position or rotation is given.
        if (parent is not null)
        {
            copy.transform.AttachQuietly(parent);
            SceneObject.SetSceneDeep(copy, parent.sceneObject.Scene);
        }
        else
            Scene.Adopt(copy, Scenes.PlaceForNewObjects);
        if (keepWorldPose && parent is not null)
            copy.transform.SetPositionAndRotation(originalPose.Position, originalPose.Rotation);
        // A given position or rotation is applied last, so it wins over the kept pose.
        if (position is { } p)
            copy.transform.Position = p;
        if (rotation is { } r)
            copy.transform.Rotation = r;

        if (copy.ActiveInHierarchy)
            Lifecycle.Wake(copy);
        return copy;
    }

    /// <summary>The copy of a component from the last clone.</summary>
    public static Component Counterpart(Component original, SceneObject copyRoot) =>
        lastMap is not null && lastMap.TryGetValue(original, out var copy)
            ? (Component)copy
            : copyRoot.Get(original.GetType())!;

    /// <summary>
    /// Runs depth first and leaves fields alone, since a component on the root may refer to one on
    /// a child that has no copy yet.
    /// </summary>
    static SceneObject CopyTree(SceneObject original, Dictionary<object, object> map)
    {
        var copy = new SceneObject(original.name) { tag = original.tag, layer = original.layer };
        copy.SetActiveQuietly(original.Active);
        copy.transform.SetLocalPose(original.transform.LocalPosition, original.transform.LocalRotation);
        copy.transform.LocalScale = original.transform.LocalScale;
        map[original] = copy;
        map[original.transform] = copy.transform;
        foreach (var component in original.components)
        {
            // A destroyed component gets no map entry, so a copied field that refers to it keeps
            // the original reference.
            if (component.IsDestroyed)
                continue;
            // Running the parameterless constructor, private or not, is what gives uncopied fields
            // their initial values; a component type without one makes this throw.
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            fresh.SetEnabledQuietly(component.enabled);
            fresh.Attach(copy);
            copy.components.Add(fresh);
            map[component] = fresh;
        }
        foreach (var child in original.transform.Children)
        {
            var childCopy = CopyTree(child.sceneObject, map);
            // The child already has its local pose, which must stay as it is under the new parent.
            childCopy.transform.SetParent(copy.transform, keepWorldPose: false);
        }
        return copy;
    }

    static void FillFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source), map));
    }

    static FieldInfo[] FieldsOf(Type type) =>
        copiedFields.GetOrAdd(
            type,
            static t =>
            {
                var fields = new List<FieldInfo>();
                // Climbs from the type to just below Component, taking only the fields each level
                // declares. Reflection on a derived type leaves out the private fields of its
                // bases, so a [Copied] one there would otherwise be missed. Readonly fields are
                // skipped.
                for (var at = t; at is not null && at != typeof(Component) && at != typeof(object); at = at.BaseType)
                    foreach (
                        var field in at.GetFields(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                    )
                        if (!field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(CopiedAttribute))))
                            fields.Add(field);
                return [.. fields];
            }
        );

    /// <summary>
    /// The order of the cases matters: shared assets must return before the IsOwnData test, which
    /// could otherwise duplicate them.
    /// </summary>
    static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
            case string:
            case ISharedAsset:
            case Type:
                return value;
            case SceneObject or Transform or Component:
                return map.TryGetValue(value, out var counterpart) ? counterpart : value;
            case Delegate handler:
                return Rebind(handler, map);
        }
        var type = value.GetType();
        if (type.IsValueType)
            return value;
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        // Matches List<> itself only; a dictionary, for one, falls through to the end and is
        // shared with the original.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value)
                list.Add(CopyValue(item, map));
            return list;
        }
        if (IsOwnData(type))
        {
            // Plain data reached by two fields is copied once, so both fields of the copy share
            // one object.
            if (map.TryGetValue(value, out var already))
                return already;
            var copy = Activator.CreateInstance(type, nonPublic: true)!;
            // Entered before its fields are filled, so a cycle ends: when A holds B and B holds A,
            // the second visit to A finds this entry.
            map[value] = copy;
            FillFields(value, copy, map);
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Plain data is copied only if its class comes from an assembly named Kerbside-something and
    /// has a parameterless constructor; other objects stay shared.
    /// </summary>
    static bool IsOwnData(Type type) =>
        type.IsClass
        && ((type.Assembly.GetName().Name ?? "").StartsWith("Kerbside", StringComparison.Ordinal))
        && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is not null;

    static Delegate Rebind(Delegate handler, Dictionary<object, object> map)
    {
        // A combined delegate is split because each handler has its own target: one on a copied
        // component moves to the copy, while one on an outside object stays.
        if (handler.GetInvocationList() is { Length: > 1 } several)
            return Delegate.Combine([.. several.Select(d => Rebind(d, map))])!;
        if (handler.Target is { } target && map.TryGetValue(target, out var counterpart))
            return Delegate.CreateDelegate(handler.GetType(), counterpart, handler.Method);
        // Static handlers have no target and come through here unchanged.
        return handler;
    }
}

/// <summary>Copies a private field into the copies of its component, as public fields are.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
