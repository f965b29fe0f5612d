namespace Ventaro.ConditionDesign;

/// <summary>Reaches its goal when a count stands on a multiple, but never twice running on the same one.</summary>
public sealed class CountCondProcessor : ConditionProcessor
{
    public override bool Once()
    {
        var settings = (CountConditionSettings)ConditionSettings;
        if (!settings.isActive || settings.goalCount == 0)
            return false;

        var count = settings.propertyValue.Read();
        if (count == 0 || count % settings.goalCount != 0 || count == settings.lastGoalCount)
            return false;

        settings.lastGoalCount = count;
        return true;
    }
}
