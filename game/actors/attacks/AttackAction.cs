using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>One way to attack, with the battle controller's rules at hand.</summary>
public abstract class AttackAction : MainGameController
{
    public abstract void Attack(IAttackable attacker, AttackData? data);

    /// <summary>Ignores everything: the scene's own controller handles each notification, and must be the only one to.</summary>
    public sealed override void OnNotification(string eventName, object? target, params object?[] values)
    {
    }
}
