using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>An actor that visits the battle for its lifetime, and whose health is a number of taps.</summary>
public class SideEvent : Actor
{
    public MainGameModel.TargetType Target;
    public bool DefenceDirectAttack;

    /// <summary>Seconds from a tap until the event is idle again. It gives no protection.</summary>
    public float InvincibleTime;

    public Action<SideEvent>? OnMissionSuccess { get; set; }

    public Action<SideEvent>? OnMissionFail { get; set; }

    /// <summary>In game time.</summary>
    public double NextIdleTime { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        AttackModel = new ActorAttackModel(this, 0);
    }

    public override void TakeDamage(double damage)
    {
        base.TakeDamage(1);
        NextIdleTime = GameTime.Now + InvincibleTime;
    }
}
