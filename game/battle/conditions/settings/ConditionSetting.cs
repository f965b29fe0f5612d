namespace Ventaro.ConditionDesign;

/// <summary>One condition of a trigger, and when it is tested.</summary>
public abstract class ConditionSetting
{
    public bool isActive = true;
    public NotifyFrequencyTypes notifyFrequencyType;

    /// <summary>Whether a goal once reached is kept without further tests.</summary>
    public bool exitToCheckAfterGoal;

    public EventValue eventValue = new();

    /// <summary>How often the goal has been reached.</summary>
    public int CurrentGoalCount;

    /// <summary>Tested each time <see cref="eventValue"/> fires, or each frame.</summary>
    public enum NotifyFrequencyTypes
    {
        Once,
        Update,
    }
}
