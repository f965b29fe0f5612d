namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a boss.</summary>
public sealed class MainGameBossView : View<MainGameApplication>
{
    public enum Target { AttackA, AttackB, SuppotA, SuppotB, Player }
    public void Initialize(ulong instanceId) { }
    public void OnKnockBackStart(float radian, float knockbackPower) { }
    public void PlayHitFlash(bool isCritical) { }
    public void PlayHitReaction(bool isCritical) { }
    public void PlayDeadAnimation() { }
    public ulong InstanceId { get; set; }
    public Vector3 CenterPosition => Transform.Position;
    public float DeathTime { get; set; }
    public float HealthRate { get; set; }
    public List<BossAttackInfo> BossAttackInfo { get; set; } = [];
    public Transform GetFirePoint(int index) => Transform;
    public void PlayHitParticle(int count) { }
}
