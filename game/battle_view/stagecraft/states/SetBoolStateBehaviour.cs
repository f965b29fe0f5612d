/*
 * Writes one fixed value at whichever moments the base class's switches select.
 */
namespace Quorvel.BattleView;

/// <summary>Sets a bool parameter.</summary>
public sealed class SetBoolStateBehaviour : ParameterStateBehaviour
{
    public bool flag;

    protected override void Set(Animator animator) => animator.SetBool(flagName, flag);
}
