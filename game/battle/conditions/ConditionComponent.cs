using Quorvel.Battle;

namespace Ventaro.ConditionDesign;

/// <summary>A trigger placed in the battle scene: when all its conditions hold, it calls the methods that it names.</summary>
public sealed class ConditionComponent : Model<MainGameApplication>
{
    // For the scene's author.
    public string name = "";
    public string description = "";

    /// <summary>While set, nothing is tested per frame.</summary>
    public bool IsGoal;

    public List<ConditionSetting> conditionSettings = [];
    public List<MethodValue> methodValues = [];

    private readonly List<ConditionProcessor> conditionProcessors = [];

    public event Action? OnTriggerEvent;

    /// <summary>Fires if every processor is at its goal, except in the warp stage and during a timeslip.</summary>
    public void CheckGoal()
    {
        if (!app.model.IsWarpStage && !app.model.IsTimeslipTweening
            && conditionProcessors.TrueForAll(processor => processor.IsGoal))
            OnTriggerEvent?.Invoke();
    }

    protected override void OnWake()
    {
        OnTriggerEvent += CallMethods;
        foreach (var setting in conditionSettings)
        {
            var processor = ConditionUtility.ReturnConditionProcessor(setting);
            processor.Initialize();
            processor.OnTriggerEvent += CheckGoal;
            conditionProcessors.Add(processor);
        }
    }

    protected override void OnFrame()
    {
        if (IsGoal)
            return;
        foreach (var processor in conditionProcessors)
        {
            if (processor.ConditionSettings.notifyFrequencyType == ConditionSetting.NotifyFrequencyTypes.Update)
                processor.CheckCondition();
        }
    }

    private void CallMethods() => methodValues.ForEach(method => method.Call());
}
