/*
 * Writes one fixed number at whichever moments the base class's switches select.
 */
namespace Quorvel.BattleView;

/// <summary>Sets an integer parameter.</summary>
public sealed class SetIntStateBehaviour : ParameterStateBehaviour
{
    public int value;

    protected override void Set(Animator animator) => animator.SetInt(flagName, value);
}
