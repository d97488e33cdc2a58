/*
 * Reflects over a node type to find which per-step hooks it overrides, then answers from a
 * process-wide cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

[Flags]
internal enum UpdateHookKind : byte { None = 0, Update = 1, LateUpdate = 2 }

/// <summary>Which node types override <see cref="Node.Update"/> or <see cref="Node.LateUpdate"/>; looked up once per type.</summary>
internal static class UpdateHooks
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, UpdateHookKind> Known = new();
    private static readonly Type[] StepArgs = { typeof(float) };

    public static UpdateHookKind Of(Type type) => Known.GetOrAdd(type, static t =>
        (Declares(t, "Update") ? UpdateHookKind.Update : 0) | (Declares(t, "LateUpdate") ? UpdateHookKind.LateUpdate : 0));

    private static bool Declares(Type type, string name)
    {
        // An override may sit on a base class, so the walk climbs, stopping before Node, whose own
        // declarations are no override.
        for (var t = type; t != null && t != typeof(Node); t = t.BaseType)
        {
            var method = t.GetMethod(name, Declared, null, StepArgs, null);
            // An override's base definition leads back to Node; a same-named method declared with
            // "new" leads to its own class and doesn't count.
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Node)) return true;
        }
        return false;
    }
}
