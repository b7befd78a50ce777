/*
 * Reflects once per component class to find its order and the hooks it overrides, and caches the
 * result, so that components without a given hook need not be called for it.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>What the engine needs to know of a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<OrderAttribute>()?.Order ?? 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // Inherited overrides count too. OnFrame gives Frame, whereas BeforeCopy passes this
            // test but its remainder, "foreCopy", names no hook.
            var overridesHook =
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook && Enum.TryParse(method.Name.AsSpan(2), out Hook hook))
                Hooks |= hook;
        }
    }

    public int Order { get; }
    public Hook Hooks { get; }

    public static ComponentKind Of(Type type) => Known.TryGetValue(type, out var kind) ? kind : Known[type] = new(type);
}
