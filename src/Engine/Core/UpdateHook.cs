using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which component classes have an Update of their own; the others are never called per frame.</summary>
internal static class UpdateHook
{
    private static readonly ConcurrentDictionary<Type, bool> Overridden = new();

    public static bool IsOverridden(Type type) => Overridden.GetOrAdd(type, static t =>
        t.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));
}
