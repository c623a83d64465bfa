using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Headless;

/// <summary>
/// Puts a game's static state back to its first value, so that one process can run many games. A game keeps the
/// state of one run in static fields that are not readonly. The first time a field is seen, just after its type has
/// been initialised, a deep copy of its value is kept; every later reset hands the field a fresh deep copy of that.
/// Readonly statics hold what is the same for every run (tables, caches, content registries) and are left alone.
/// </summary>
public static class StaticReset
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<FieldInfo, object?> firstValues = [];

    /// <summary>Resets every run-state field of the assemblies; fields seen for the first time are only recorded.</summary>
    public static void Run(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(SafeTypes).Where(IsOwnCode).ToList();
        Check(types);
        foreach (var type in types)
        {
            if (type.IsGenericTypeDefinition)
                continue;
            var fields = RunState(type).ToList();
            if (fields.Count == 0)
                continue;
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in fields)
            {
                if (firstValues.TryGetValue(field, out var first))
                    field.SetValue(null, DeepCopy.Of(first));
                else
                    firstValues[field] = DeepCopy.Of(field.GetValue(null));
            }
        }
    }

    /// <summary>
    /// Generic types would need every closed form found, so they keep no run state. The compiler's own helper types
    /// only cache delegates of static lambdas, which are the same in every run.
    /// </summary>
    public static void Check(IEnumerable<Type> types)
    {
        var faults = types
            .Where(t => t.IsGenericTypeDefinition && RunState(t).Any())
            .Select(t => $"{t.FullName} is generic and keeps static state")
            .ToList();
        if (faults.Count > 0)
            throw new InvalidOperationException("Static state that cannot be reset:\n" + string.Join("\n", faults));
    }

    static bool IsOwnCode(Type type) => !type.IsDefined(typeof(CompilerGeneratedAttribute));

    static IEnumerable<FieldInfo> RunState(Type type) =>
        type.GetFields(Statics)
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.IsDefined(typeof(ThreadStaticAttribute)));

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
