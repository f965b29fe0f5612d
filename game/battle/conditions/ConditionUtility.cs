using System.Reflection;

namespace Ventaro.ConditionDesign;

/// <summary>Finds the processors, events and methods that a trigger's configuration names.</summary>
public static class ConditionUtility
{
    /// <exception cref="InvalidOperationException">The setting's class names no processor.</exception>
    public static ConditionProcessor ReturnConditionProcessor(ConditionSetting setting)
    {
        if (setting.GetType().GetCustomAttribute<ProcessorAttribute>() is not { } mark
            || Activator.CreateInstance(mark.ProcessorType) is not ConditionProcessor processor)
            throw new InvalidOperationException($"{setting.GetType().Name} names no processor.");

        processor.ConditionSettings = setting;
        return processor;
    }

    /// <summary>Makes the subscriber's parameterless method of a name handle an event.</summary>
    public static void SubscribeEvent(object subscriber, EventValue eventValue, string methodName) =>
        Subscribe(
            eventValue, NamedCall.Bind(subscriber, methodName) ?? throw new MissingMethodException($"{subscriber}", methodName));

    /// <summary>Makes an event call a method with its configured arguments.</summary>
    public static void SubscribeEvent(EventValue eventValue, MethodValue methodValue) => Subscribe(eventValue, methodValue.Call);

    public static MethodInfo? GetMethodInfo(MethodValue methodValue) => ReturnTargetMethod(methodValue, methodValue.methodName);

    /// <summary>The component's first public method that is named like the last part of a dotted expression.</summary>
    public static MethodInfo? ReturnTargetMethod(EntityValue entity, string methodExpression) =>
        entity.TargetComponent?.GetType().GetMethods().FirstOrDefault(method => method.Name == methodExpression.Split('.')[^1]);

    public static object? ParsType(ArgsValue argument) => argument.dataType switch
    {
        DataTypes.Int => argument.i_data,
        DataTypes.Float => argument.f_data,
        DataTypes.String => argument.s_data,
        DataTypes.Transform => argument.transform,
        DataTypes.Vector => argument.vector3,
        DataTypes.Ulong => argument.ul_data,
        _ => null,
    };

    public static object?[] ParseFrom(ArgsValue[] arguments) => Array.ConvertAll(arguments, ParsType);

    /// <summary>The names of the processors.</summary>
    public static string[] ReturnCondsettingsNames() =>
    [
        .. GetImplementations<ConditionProcessor>()
            .Where(type => type.BaseType == typeof(ConditionProcessor))
            .Select(type => type.Name),
    ];

    /// <summary>Every loaded type that is a <typeparamref name="T"/> and not abstract.</summary>
    public static Type[] GetImplementations<T>() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(LoadableTypes)
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract),
    ];

    /// <summary>Those of <see cref="GetImplementations"/> that are plain classes, and not components.</summary>
    public static Type[] ReturnTypes<T>() => [.. GetImplementations<T>().Where(type => !type.IsSubclassOf(typeof(Component)))];

    private static void Subscribe(EventValue eventValue, Action handler)
    {
        var source = eventValue.TargetComponent;
        if (source?.GetType().GetEvent(eventValue.eventName) is { } found)
            found.AddEventHandler(source, handler);
        else
            Log.Error($"{source}에{eventValue.eventName}를 찾을 수 없습니다.");
    }

    // A library may have types that depend on a platform which is absent here.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
