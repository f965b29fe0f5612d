namespace Ventaro.ConditionDesign;

/// <summary>An animator is in a state.</summary>
[Processor(typeof(AnimationStateCondProcessor))]
public sealed class AnimationStateConditionSettings : ConditionSetting
{
    /// <summary>An animator has only layer 0.</summary>
    public int layer;

    public required Animator animator;
    public string expectedStateName = "";
}
