namespace Ventaro.ConditionDesign;

/// <summary>Is at its goal while one count is not above another.</summary>
public sealed class RefCountCondProcessor : ConditionProcessor
{
    public override bool Once() =>
        ConditionSettings is RefCountConditionSettings { isActive: true } settings
        && settings.propertyValue.Read() <= settings.goalValue.Read();
}
