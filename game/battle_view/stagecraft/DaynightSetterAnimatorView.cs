namespace Quorvel.BattleView;

/// <summary>Gives a background the scene's own animator, and tells it whether it is day.</summary>
public sealed class DaynightSetterAnimatorView : View<GameApplication>
{
    public Animator? _animator;

    protected override void OnEnable()
    {
        _animator ??= Require<Animator>();
        _animator.Controller = Resources.Load<AnimatorController>($"animators/map/Background_{Scenes.CurrentName}");
        _animator.SetBool("IsDay", app.view.IsDay);
    }
}
