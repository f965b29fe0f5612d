using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Which attack an actor has chosen, and whether it is under way.</summary>
public class ActorAttackModel(Actor actor, float attackSpeed)
{
    public Action<Actor, SceneObject, RayHit>? OnActorAttacked { get; set; }

    public Actor Actor => actor;

    public List<MonsterAttackInfo> MonsterAttackInfo { get; private set; } = [];

    /// <summary>The chosen attack, counted from 1 as the animators do.</summary>
    public int StagedAttackInfoIndex { get; private set; }

    public bool IsAttack { get; private set; }

    public float fAttackTime { get; private set; } = attackSpeed;

    public virtual void SetAttackInfo(int index) => StagedAttackInfoIndex = index + 1;

    public virtual void OnRandomAttack() => OnAttack(GameRandom.Range(0, MonsterAttackInfo.Count));

    public void OnAttack(int index)
    {
        IsAttack = true;
        SetAttackInfo(index);
    }

    public void OnAttack(string id) => OnAttack(GetMonsterAttackInfoIndex(ulong.Parse(id)));

    /// <summary>The index of an attack; an unknown one counts as the first.</summary>
    public int GetMonsterAttackInfoIndex(ulong id) => Math.Max(MonsterAttackInfo.FindIndex(info => info.Id == id), 0);

    public void OnAttackEnd() => (IsAttack, fAttackTime) = (false, 0);

    public void InitializeMonsterAttackInfo(MonsterAttackInfo[] infos) => MonsterAttackInfo = [.. infos];
}
