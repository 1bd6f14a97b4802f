/*
 * Finds by reflection which hook methods of Behaviour a type overrides, and returns them as bit
 * flags. Of answers from the cache; on a miss, Find tests each row of Candidates and ORs the
 * matches together. A type overriding Update and Start gives 1 | 64 = 65.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SnackLoop.Engine.Core;

/// <summary>Which optional hooks a behaviour type overrides, found once per type.</summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1 << 0,
    FixedUpdate = 1 << 1,
    LateUpdate = 1 << 2,
    ApplicationFocus = 1 << 3,
    ApplicationPause = 1 << 4,
    ApplicationQuit = 1 << 5,
    Start = 1 << 6,
}

/// <summary>Finds and caches the hooks that behaviour types override.</summary>
internal static class BehaviourHookTable
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    /// <summary>
    /// A row whose name or parameter types don't match the method finds nothing, and its hook is
    /// silently left out.
    /// </summary>
    private static readonly (BehaviourHooks Hook, string Method, Type[] Parameters)[] Candidates =
    [
        (BehaviourHooks.Update, nameof(Behaviour.Update), []),
        (BehaviourHooks.FixedUpdate, nameof(Behaviour.FixedUpdate), []),
        (BehaviourHooks.LateUpdate, nameof(Behaviour.LateUpdate), []),
        (BehaviourHooks.ApplicationFocus, nameof(Behaviour.OnApplicationFocus), [typeof(bool)]),
        (BehaviourHooks.ApplicationPause, nameof(Behaviour.OnApplicationPause), [typeof(bool)]),
        (BehaviourHooks.ApplicationQuit, nameof(Behaviour.OnApplicationQuit), []),
        (BehaviourHooks.Start, nameof(Behaviour.Start), []),
    ];

    /// <summary>
    /// Racing threads may run Find twice for one type, so it must stay free of side effects.
    /// </summary>
    public static BehaviourHooks Of(Type type) => Cache.GetOrAdd(type, Find);

    private static BehaviourHooks Find(Type type)
    {
        var hooks = BehaviourHooks.None;
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var (hook, name, parameters) in Candidates)
        {
            var method = type.GetMethod(name, Flags, parameters);
            // The base definition rules out a same-named method declared with new; the declaring
            // type rules out Behaviour's own version. An override inherited from an intermediate
            // class still counts.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
                && method.DeclaringType != typeof(Behaviour))
            {
                hooks |= hook;
            }
        }

        return hooks;
    }
}
