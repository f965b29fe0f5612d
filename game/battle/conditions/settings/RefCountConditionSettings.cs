/*
 * Holds the names of two integer properties; each test reads both afresh and succeeds while
 * propertyValue is at most goalValue, whatever signType says.
 */
namespace Ventaro.ConditionDesign;

/// <summary>One count is at most another.</summary>
[Processor(typeof(RefCountCondProcessor))]
public sealed class RefCountConditionSettings : ConditionSetting
{
    public PropertyValue propertyValue = new();
    public SignTypes signType;
    public PropertyValue goalValue = new();

    /// <inheritdoc cref="CountConditionSettings.SignTypes"/>
    public enum SignTypes
    {
        Equal,
        Greater_than,
    }
}
