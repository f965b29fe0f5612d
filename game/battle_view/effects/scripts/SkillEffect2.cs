namespace Quorvel.BattleView;

/// <summary>Puts a moving part of an effect back where it began, ready for the next play.</summary>
public sealed class SkillEffect2 : Component
{
    public required SceneObject VoltEffect;

    private Vector3 _origin;

    protected override void OnWake() => _origin = VoltEffect.Transform.Position;

    protected override void OnDisable() => VoltEffect.Transform.Position = _origin;
}
