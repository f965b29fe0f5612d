namespace Quorvel.Framework;

/// <summary>Holds an animator at one playback speed.</summary>
public sealed class AnimatorSpeedSetter : Component
{
    public Animator? targetAnimator;
    public float _speed = 1;

    protected override void OnWake() => targetAnimator ??= Require<Animator>();

    protected override void OnFrame() => targetAnimator?.Speed = _speed;
}
