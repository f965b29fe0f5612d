namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>What the views of all monster species share.</summary>
public abstract class MonsterViewBase : View<MainGameApplication>, IMonsterView, IPoolableMonster
{
    public void Initialize(ulong instanceId) { }
    public void OnKnockBackStart(float radian, float knockbackPower) { }
    public void PlayHitFlash(bool isCritical) { }
    public void PlayHitReaction(bool isCritical) { }
    public void PlayDeadAnimation() { }
    public ulong InstanceId { get; set; }
    public Vector3 CenterPosition => Transform.Position;
    public bool IsDead { get; set; }
    public bool IsAttack { get; set; }
    public VTObjectPoolDispatcher? PoolEventDispatcher { get; set; }
    public Renderer Render => Require<Renderer>();
    public Transform GetTransform => Transform;
    public SceneObject GetSceneObject => Object;
}
