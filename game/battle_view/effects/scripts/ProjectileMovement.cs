namespace Quorvel.BattleView;

/// <summary>Moves its object straight ahead.</summary>
public sealed class ProjectileMovement : Component
{
    /// <summary>In units a second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.Position += Transform.Forward * speed * GameTime.Delta;
}
