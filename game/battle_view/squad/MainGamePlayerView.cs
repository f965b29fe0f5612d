namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of the character.</summary>
public sealed class MainGamePlayerView : View<MainGameApplication>
{
    public bool IsDead { get; set; }
    public bool IsAction { get; set; }
    public double FLastAttackedTime { get; set; }
    public Animator PlayerAnimator = null!;
    public void Attack() { }
    public void UpdateWeaponView() { }
    public void StopMoveAnimation() { }
    public void PlayHitReaction(bool isCritical) { }
    public void PlayDeadAnimation() { }
}
