namespace Quorvel.Actors;

/// <summary>The brain of a monster actor: it attacks whenever its target is in range, and without a target it waits.</summary>
public class MonsterAI : ActorAI
{
    public float KnockbackPower;
    public double StartKnockbackTime;
    public bool IsKnockback;

    // Never reset, so it delays only the first attack of this object.
    private float _fAttackTime;
    private Vector3 _destination;

    public MonsterActor? monster => Actor as MonsterActor;

    public MonsterView? monsterView => actorView as MonsterView;

    public virtual void UpdateTarget()
    {
    }

    public virtual void OnAttack()
    {
        if (monster is not { IsStable: true, AttackModel: { } attack }
            || app.model.IsTimeslipTweening
            || _fAttackTime < monster.AttackSpeed)
            return;

        attack.OnRandomAttack();
        monsterView?.SetAttackType(attack.StagedAttackInfoIndex);
        monsterView?.OnAttack();
    }

    /// <summary>Sends the view's agent straight toward the depth of the target, and attacks once in range.</summary>
    public void NaveMove(MonsterActor mover, MonsterView view)
    {
        if (mover.TargetTransform is not { } target || view.NavAgent is not { } agent)
            return;

        _destination = Transform.Position with { Z = target.Position.Z };
        if (mover.CanReachTargetFrom(Transform.Position))
        {
            agent.IsStopped = true;
            OnAttack();
        }

        if (mover.MoveSpeed > 0 && !agent.IsHeadingFor(_destination))
        {
            agent.IsStopped = mover.IsDamaged || mover.IsDead;
            agent.Destination = _destination;
        }
        view.Move();
    }

    public void Move(Vector3 direction)
    {
    }

    protected override void OnFrame()
    {
        if (monster is not { } self)
            return;

        if (IsKnockback)
        {
            IsKnockback = GameTime.Now <= StartKnockbackTime + MonsterView.KnockbackSeconds;
            Transform.Position += Vector3.UnitZ * (KnockbackPower * GameTime.Delta);
        }

        if (self.IsIdle)
            monsterView?.PlayIdleSound();
        actorView?.Animator?.SetBool(MonsterView.MoveParameter, self._IsMoved);

        self._IsMoved = false;
        UpdateTarget();
        _fAttackTime += GameTime.Delta;
        if (self.CanReachTargetFrom(Transform.Position))
            OnAttack();
    }
}
