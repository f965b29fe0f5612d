namespace Ventaro.ConditionDesign;

/// <summary>Names a component's event without arguments.</summary>
public sealed class EventValue : EntityValue
{
    public string eventName = "";
}
