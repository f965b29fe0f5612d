namespace Quorvel.Battle;

/// <summary>Something in the world that takes damage from a tap on it.</summary>
public interface ITouchAttackHandler
{
    void DamageForTouch(RayHit hit);
}
