namespace Ventaro.ConditionDesign;

/// <summary>Names a component's public method, with the arguments to call it with.</summary>
public sealed class MethodValue : EntityValue
{
    public string methodName = "";
    public ArgsValue[] args = [];

    public void Call()
    {
        if (ConditionUtility.GetMethodInfo(this) is { } method)
            method.Invoke(TargetComponent, ConditionUtility.ParseFrom(args));
        else
            Log.Error($"A trigger cannot find the method {componentName}.{methodName}.");
    }
}
