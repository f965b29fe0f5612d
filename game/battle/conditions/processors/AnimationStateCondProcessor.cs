namespace Ventaro.ConditionDesign;

/// <summary>Is at its goal while an animator is in a state.</summary>
public sealed class AnimationStateCondProcessor : ConditionProcessor
{
    public override bool Once() =>
        ConditionSettings is AnimationStateConditionSettings { layer: 0 } settings
        && settings.animator.IsInState(settings.expectedStateName);
}
