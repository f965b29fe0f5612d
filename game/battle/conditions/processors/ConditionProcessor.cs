namespace Ventaro.ConditionDesign;

/// <summary>Tests one condition, and holds its goal until a test fails.</summary>
public abstract class ConditionProcessor
{
    /// <summary>Raised by every test that succeeds.</summary>
    public event Action? OnTriggerEvent;

    /// <summary>For a processor of its own kind to report its tests; the base raises nothing.</summary>
    public Action? OnConditionCheck { get; set; }

    public ConditionSetting ConditionSettings { get; set; } = null!;

    public bool IsGoal { get; private set; }

    public virtual void Initialize()
    {
        if (ConditionSettings.notifyFrequencyType == ConditionSetting.NotifyFrequencyTypes.Once)
            ConditionUtility.SubscribeEvent(this, ConditionSettings.eventValue, nameof(CheckCondition));
        OnTriggerEvent += () => ConditionSettings.CurrentGoalCount++;
    }

    /// <summary>The test itself.</summary>
    public virtual bool Once() => false;

    public void CheckCondition()
    {
        if (IsGoal && ConditionSettings.exitToCheckAfterGoal)
            return;
        IsGoal = Once();
        if (IsGoal)
            OnTriggerEvent?.Invoke();
    }
}
