/*
 * Collects and caches, for a behaviour class, the flags of the hook methods that it or a base
 * class overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zephrin.Engine;

/// <summary>Finds the hooks a class overrides, so that the rest cost nothing.</summary>
internal static class HookFinder
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Hook> known = new();

    public static Hook Of(Type type) => type == typeof(Behaviour) ? Hook.None : known.GetOrAdd(type, Find);

    static Hook Find(Type type)
    {
        // DeclaredOnly leaves out inherited overrides, so they come from the base type; Behaviour
        // ends the recursion, as its own hook methods are empty.
        var hooks = Of(type.BaseType!);
        foreach (var method in type.GetMethods(Declared))
            if (method.IsVirtual && method.Name.StartsWith("On") && Enum.TryParse(method.Name[2..], out Hook hook))
                hooks |= hook;
        return hooks;
    }
}
