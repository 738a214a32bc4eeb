/*
 * Finds by reflection which hooks a component type overrides and caches the answer as flags, which
 * World tests to pick the lists a component joins.
 */
using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Skyguard.Engine;

/// <summary>Which lifecycle hooks a component type overrides, looked up once per type so the loop never reflects.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    TriggerEnter = 8,
    ApplicationEvents = 16,
}

internal static class HookSet
{
    /// <summary>
    /// Threads racing on a new type may both run Discover, but they reach the same flags, so either
    /// result will do.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Hooks> Cache = new();

    public static Hooks For(Type type) => Cache.GetOrAdd(type, Discover);

    static Hooks Discover(Type type)
    {
        var hooks = Hooks.None;
        if (Overrides(type, "Update")) hooks |= Hooks.Update;
        if (Overrides(type, "LateUpdate")) hooks |= Hooks.LateUpdate;
        if (Overrides(type, "FixedUpdate")) hooks |= Hooks.FixedUpdate;
        if (Overrides(type, "OnTriggerEnter")) hooks |= Hooks.TriggerEnter;
        // The three application events share one flag, so overriding any of them is enough.
        if (Overrides(type, "OnApplicationPause") || Overrides(type, "OnApplicationFocus") || Overrides(type, "OnApplicationQuit"))
            hooks |= Hooks.ApplicationEvents;
        return hooks;
    }

    /// <summary>
    /// Climbs to Component, so a hook overridden in a middle class counts for its subclasses too.
    /// The base definition check rejects a method that merely shares the name.
    /// </summary>
    static bool Overrides(Type type, string method)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name == method && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component))
                    return true;
            }
        }
        return false;
    }
}
