using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Calls the method that data names (an animation event, a trigger, a tutorial step), public or not.</summary>
public static class NamedCall
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Type, string Name, int Arguments), Callee?> Callees = [];

    /// <summary>Calls the method on every component of an object that has it; false when none has.</summary>
    public static bool Send(SceneObject receiver, string methodName, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < receiver.Components.Count; i++)
            received |= TryCall(receiver.Components[i], methodName, argument);
        return received;
    }

    /// <summary>
    /// Calls a target's method, with the argument if one is given and the method takes it; false when there is no such method.
    /// A number is converted to the parameter's type.
    /// </summary>
    public static bool TryCall(object target, string methodName, object? argument = null)
    {
        if (argument is not null && Find(target.GetType(), methodName, 1) is { ParameterType: { } type } callee)
        {
            callee.Invoker.Invoke(target, ConvertTo(type, argument));
            return true;
        }

        var parameterless = Find(target.GetType(), methodName, 0);
        parameterless?.Invoker.Invoke(target);
        return parameterless is not null;
    }

    /// <summary>A target's parameterless method as an action, or none.</summary>
    public static Action? Bind(object target, string methodName) =>
        Find(target.GetType(), methodName, 0)?.Method.CreateDelegate<Action>(target);

    private static object ConvertTo(Type type, object argument) =>
        type.IsInstanceOfType(argument) ? argument
        : type.IsEnum ? Enum.Parse(type, $"{argument}")
        : Convert.ChangeType(argument, type);

    private static Callee? Find(Type? type, string name, int arguments)
    {
        if (type is null)
            return null;
        if (!Callees.TryGetValue((type, name, arguments), out var callee))
            Callees[(type, name, arguments)] = callee = Declared(type, name, arguments) ?? Find(type.BaseType, name, arguments);
        return callee;
    }

    private static Callee? Declared(Type type, string name, int arguments) => type.GetMethods(OwnMethods)
        .Where(method => method.Name == name && method.GetParameters().Length == arguments)
        .Select(method =>
            new Callee(method, MethodInvoker.Create(method), method.GetParameters().FirstOrDefault()?.ParameterType))
        .FirstOrDefault();

    private sealed record Callee(MethodInfo Method, MethodInvoker Invoker, Type? ParameterType);
}
