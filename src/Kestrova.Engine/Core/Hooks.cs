/*
 * Finds by reflection which looped hooks a component type overrides, and caches them per type as
 * combined flags, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrova.Engine.Core;

/// <summary>
/// Values are single bits so they combine: overriding OnUpdate and OnLateUpdate gives 1 | 4 = 5.
/// </summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
    LateUpdate = 4,
}

/// <summary>Which of the looped hooks a component type overrides, found once per type.</summary>
internal static class HookDiscovery
{
    private static readonly ConcurrentDictionary<Type, Hooks> Cache = new();

    public static Hooks Of(Type type) => Cache.GetOrAdd(type, Discover);

    private static Hooks Discover(Type type)
    {
        var hooks = Hooks.None;
        if (Overrides(type, "OnUpdate")) hooks |= Hooks.Update;
        if (Overrides(type, "OnPhysicsStep")) hooks |= Hooks.PhysicsStep;
        if (Overrides(type, "OnLateUpdate")) hooks |= Hooks.LateUpdate;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // A method not overridden is still declared by Component, and one hidden with `new` is its
        // own base definition; both give false.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
