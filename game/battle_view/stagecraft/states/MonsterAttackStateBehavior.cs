namespace Quorvel.BattleView;

/// <summary>Draws which of its attacks a monster plays: from 1 up to, but not including, "MaxAttackType".</summary>
public sealed class MonsterAttackStateBehavior : StateBehaviour
{
    private const string AttackType = "AttackType";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.SetInt(AttackType, GameRandom.Range(1, Math.Max(animator.GetInt("MaxAttackType"), 1)));

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => animator.SetInt(AttackType, 0);
}
