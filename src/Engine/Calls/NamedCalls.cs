/*
 * Finds instance methods by name through reflection and invokes them. Has and Call both go through
 * Look, which searches a type once per name and keeps the result in a shared cache, misses
 * included. Call then picks between the parameterless and the one-parameter form by the argument
 * it was given, and reports what the method throws rather than letting it reach the caller.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>Calls a method by name, with or without one argument; look-ups are cached per type and name.</summary>
internal static class NamedCalls
{
    readonly record struct Key(Type Type, string Name);

    sealed record Found(MethodInfo? Plain, MethodInfo? WithArgument, Type? ArgumentType);

    static readonly ConcurrentDictionary<Key, Found> cache = new();

    /// <summary>
    /// True if either form exists, so a later Call can still return false when only the
    /// one-parameter form exists and its argument does not fit.
    /// </summary>
    public static bool Has(object target, string method)
    {
        var found = Look(target.GetType(), method);
        return found.Plain is not null || found.WithArgument is not null;
    }

    /// <summary>Calls the method if the target has it; an argument goes to the one-parameter form when it fits.</summary>
    public static bool Call(object target, string method, object? argument)
    {
        var found = Look(target.GetType(), method);
        MethodInfo? chosen;
        object?[]? arguments = null;
        // A null argument prefers the plain form; a non-null one of the wrong type falls back to
        // it.
        if (
            found.WithArgument is not null
            && (argument is null ? found.Plain is null : found.ArgumentType!.IsInstanceOfType(argument))
        )
        {
            chosen = found.WithArgument;
            arguments = [argument];
        }
        else
            chosen = found.Plain;
        if (chosen is null)
            return false;
        try
        {
            chosen.Invoke(target, arguments);
        }
        catch (TargetInvocationException error)
        {
            // Reflection wraps what the method threw, so the inner exception is reported; the call
            // still counts as made.
            Lifecycle.Report(target as Component, error.InnerException ?? error);
        }
        return true;
    }

    static Found Look(Type type, string method) =>
        cache.GetOrAdd(
            new Key(type, method),
            static key =>
            {
                MethodInfo? plain = null,
                    withArgument = null;
                // Walking from the runtime type down to its bases finds private base methods too,
                // and ??= lets the most derived declaration win.
                for (var at = key.Type; at is not null; at = at.BaseType)
                    foreach (
                        var candidate in at.GetMethods(
                            BindingFlags.Instance
                                | BindingFlags.Public
                                | BindingFlags.NonPublic
                                | BindingFlags.DeclaredOnly
                        )
                    )
                    {
                        if (candidate.Name != key.Name || candidate.IsGenericMethodDefinition)
                            continue;
                        var parameters = candidate.GetParameters();
                        if (parameters.Length == 0)
                            plain ??= candidate;
                        else if (parameters.Length == 1)
                            withArgument ??= candidate;
                    }
                return new Found(plain, withArgument, withArgument?.GetParameters()[0].ParameterType);
            }
        );
}
