/*
 * Walks the graph by recursion: Of starts each copy with a fresh map from originals to copies, and
 * Copy fills it while replacing the references inside each clone. IsShared decides where the walk
 * stops and the original itself is handed back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Headless;

/// <summary>Copies an object graph field by field, sharing only what cannot change or belongs to the process.</summary>
internal static class DeepCopy
{
    static readonly MethodInfo shallow = typeof(object).GetMethod(
        "MemberwiseClone",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    /// <summary>
    /// Keys are compared by identity, so equal but distinct objects keep separate copies.
    /// </summary>
    public static object? Of(object? value) =>
        Copy(value, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    static object? Copy(object? value, Dictionary<object, object> done)
    {
        if (value is null || IsShared(value))
            return value;
        if (done.TryGetValue(value, out var already))
            return already;
        var type = value.GetType();
        if (value is Array array)
        {
            var arrayCopy = (Array)array.Clone();
            // Entered before the elements are visited, so that a cycle such as a to b to a finds
            // the unfinished copy instead of recursing forever.
            done[value] = arrayCopy;
            var element = type.GetElementType()!;
            if (!element.IsPrimitive && !element.IsEnum && element != typeof(string))
                for (var i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(Copy(array.GetValue(i), done), i);
            return arrayCopy;
        }
        var copy = shallow.Invoke(value, null)!;
        done[value] = copy;
        // GetFields on a derived type leaves out the private fields of its bases, hence the climb,
        // one declaring type at a time.
        for (var at = type; at is not null; at = at.BaseType)
            foreach (
                var field in at.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsEnum && !field.FieldType.IsPointer)
                    field.SetValue(copy, Copy(field.GetValue(value), done));
        return copy;
    }

    /// <summary>
    /// Compiler-generated types include closures, so captured state stays common to original and
    /// copy.
    /// </summary>
    static bool IsShared(object value) =>
        value is string or Type or Delegate or MemberInfo or Assembly or Thread or System.Threading.Lock
        || value.GetType().IsPrimitive
        || value.GetType().IsEnum
        || value.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
        || value is System.Collections.IEqualityComparer
        || value.GetType().Name.Contains("Comparer", StringComparison.Ordinal);
}
