namespace Quorvel.BattleView;

/// <summary>Sets a float parameter to a fixed value, or to a new random one each time.</summary>
public sealed class SetFloatStateBehaviour : ParameterStateBehaviour
{
    public float value;
    public bool random;
    public float randomMin;
    public float randomMax = 1;

    protected override void Set(Animator animator) =>
        animator.SetFloat(flagName, random ? GameRandom.Range(randomMin, randomMax) : value);
}
