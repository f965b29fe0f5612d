namespace Ventaro.ConditionDesign;

/// <summary>Names the processor that tests a class of settings.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessorAttribute(Type processorType) : Attribute
{
    public Type ProcessorType => processorType;
}
