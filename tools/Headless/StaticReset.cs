using System.Reflection;

namespace Kerbside.Headless;

/// <summary>
/// Puts a game's static state back to its first value, so that one process can run many games. A game keeps the
/// state of one run in static fields that are not readonly; this clears them and runs each type's initialiser again.
/// Readonly statics hold what is the same for every run (tables, caches, content registries) and are left alone.
/// </summary>
public static class StaticReset
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(SafeTypes).ToList();
        Check(types);
        types.RemoveAll(t => t.IsGenericTypeDefinition);
        foreach (var type in types)
            foreach (var field in type.GetFields(Statics))
                if (!field.IsLiteral && !field.IsInitOnly && !IsThreadStatic(field))
                    field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
        foreach (var type in types)
            if (type.TypeInitializer is { } initialiser && HasMutableStatics(type))
                initialiser.Invoke(null, null);
    }

    /// <summary>
    /// A type whose initialiser runs again must not also build readonly tables: code compiled after the first run
    /// may keep seeing the old ones. Generic types would need every closed form found; they keep no run state.
    /// </summary>
    public static void Check(IEnumerable<Type> types)
    {
        var faults = new List<string>();
        foreach (var type in types)
        {
            if (!HasMutableStatics(type))
                continue;
            if (type.IsGenericTypeDefinition)
                faults.Add($"{type.FullName} is generic and keeps static state");
            foreach (var field in type.GetFields(Statics))
                if (field.IsInitOnly && !IsPlainValue(field.FieldType))
                    faults.Add($"{type.FullName}.{field.Name} is a readonly table beside run state");
        }
        if (faults.Count > 0)
            throw new InvalidOperationException("Static state that cannot be reset:\n" + string.Join("\n", faults));
    }

    static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type.IsValueType
        || typeof(Delegate).IsAssignableFrom(type);

    static bool HasMutableStatics(Type type) =>
        type.GetFields(Statics).Any(f => !f.IsLiteral && !f.IsInitOnly && !IsThreadStatic(f));

    static bool IsThreadStatic(FieldInfo field) => field.IsDefined(typeof(ThreadStaticAttribute));

    static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
