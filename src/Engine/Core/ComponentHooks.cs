using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine;

/// <summary>The life-cycle hooks a component class has of its own; the others are empty and never called.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Awake = 1,
    OnEnable = 2,
    Start = 4,
    Update = 8,
    OnDisable = 16,
    OnDestroy = 32,
}

internal static class ComponentHooks
{
    private static readonly Hooks[] All = [Hooks.Awake, Hooks.OnEnable, Hooks.Start, Hooks.Update, Hooks.OnDisable, Hooks.OnDestroy];

    private static readonly ConcurrentDictionary<Type, Hooks> Overridden = new();

    /// <summary>What a component class's hooks are looked up in: its methods, the inherited and the protected ones included.</summary>
    public const DynamicallyAccessedMemberTypes HookMethods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static Hooks Of([DynamicallyAccessedMembers(HookMethods)] Type type) =>
        Overridden.TryGetValue(type, out var hooks) ? hooks : Overridden.GetOrAdd(type, Find(type));

    private static Hooks Find([DynamicallyAccessedMembers(HookMethods)] Type type)
    {
        var found = Hooks.None;
        foreach (var hook in All)
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
            {
                found |= hook;
            }
        }

        return found;
    }
}
