namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>A pet slot.</summary>
public sealed class MainGamePetView : View<MainGameApplication>
{
    public Pet? data { get; set; }
    public void PlayHitReaction(bool isCritical) { }
    public void PlayDeadAnimation() { }
}
