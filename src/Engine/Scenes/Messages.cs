using System.Reflection;

namespace Engine.Scenes;

/// <summary>Calls components' methods by name, public or not, with no argument or one.</summary>
public static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Component, string Name, Type? Argument), Receiver?> Receivers = [];

    /// <summary>Reaches disabled components and inactive objects too. True if anything received the call.</summary>
    public static bool Deliver(SceneObject target, string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (ReceiverOf(component, method, argument) is not { } receiver)
                continue;
            received = true;
            try
            {
                receiver.Call(component, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
        return received;
    }

    public static bool CanDeliver(SceneObject target, string method, object? argument = null) =>
        target.ComponentList.Exists(component => ReceiverOf(component, method, argument) is not null);

    internal static Action Bind(Component component, string method) =>
        ReceiverOf(component, method, argument: null) is { } receiver
            ? () => receiver.Call(component, null)
            : () => Log.Error($"There is no method \"{method}\" to call.", component);

    private static Receiver? ReceiverOf(Component component, string name, object? argument)
    {
        var key = (component.GetType(), name, argument?.GetType());
        return Receivers.TryGetValue(key, out var receiver)
            ? receiver
            : Receivers[key] = Search(component.GetType(), name, argument?.GetType());
    }

    /// <summary>
    /// A method that takes the argument's own type wins over one that takes nothing; an int is not a float. Asked by name,
    /// since the first shot at each kind of thing searches every component on it and above it, most of them in vain.
    /// </summary>
    private static Receiver? Search(Type type, string name, Type? argument)
    {
        MethodInfo? taking = null;
        MethodInfo? plain = null;
        for (var level = type; level != typeof(Component) && taking is null; level = level.BaseType!)
        {
            foreach (var member in level.GetMember(name, MemberTypes.Method, Declared))
            {
                if (member is not MethodInfo { IsGenericMethod: false } method)
                    continue;
                var parameters = method.GetParameters();
                if (taking is null && parameters is [var only] && only.ParameterType.IsAssignableFrom(argument))
                    taking = method;
                else if (plain is null && parameters is [])
                    plain = method;
            }
        }

        if (taking is not null)
            return new(MethodInvoker.Create(taking), TakesArgument: true);
        return plain is not null ? new(MethodInvoker.Create(plain), TakesArgument: false) : null;
    }

    private sealed record Receiver(MethodInvoker Invoker, bool TakesArgument)
    {
        public void Call(Component component, object? argument)
        {
            var result = TakesArgument ? Invoker.Invoke(component, argument) : Invoker.Invoke(component);
            if (result is IEnumerator steps)
                component.StartRoutine(steps);
        }
    }
}
