namespace Quorvel.BattleView;

/// <summary>Keeps "FireReady" set while a weapon is raised or firing, and after it has fired.</summary>
public sealed class RailBattleReadyFireState : StateBehaviour
{
    private const string FireReady = "FireReady";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.SetBool(FireReady, state.Name is "ReadyFire" or "Fire");

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
        animator.SetBool(FireReady, state.Name == "Fire");
}
