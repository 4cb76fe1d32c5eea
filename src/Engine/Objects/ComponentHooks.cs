/*
 * Finds by reflection whether a component type overrides Update or LateUpdate and caches the
 * answer per type, so Lifecycle can keep the others out of its frame passes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SketchArena.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so passes skip the rest.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks
    {
        HasUpdate = Overrides(t, nameof(Component.Update)),
        HasLateUpdate = Overrides(t, nameof(Component.LateUpdate)),
    });

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetBaseDefinition follows overrides back to Component, so a method that merely hides
        // Update with new has another base definition and does not count.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
