namespace Ventaro.ConditionDesign;

/// <summary>A count has reached a new multiple of <see cref="goalCount"/>.</summary>
[Processor(typeof(CountCondProcessor))]
public sealed class CountConditionSettings : ConditionSetting
{
    public PropertyValue propertyValue = new();
    public SignTypes signType;
    public int goalCount;
    public int lastGoalCount = -1;

    /// <summary>The author's note of the comparison meant; the test is the same for both.</summary>
    public enum SignTypes
    {
        Equal,
        Greater_than,
    }
}
