using TargetType = Quorvel.Battle.MainGameModel.TargetType;

namespace Quorvel.BattleView;

// The steps from which each kind of enemy puts its frame together. Every distance is taken along z only.
public abstract partial class BattleMonsterBody
{
    private const float SlideSeconds = 1;

    /// <summary>Turns a knock-back's power into a launch speed, and is the pull of gravity.</summary>
    private const float AirborneFactor = 30;

    protected bool _isMoved;

    private float _knockbackRadian;

    public bool IsKnockedAirborne { get; private set; }

    /// <summary>Whether it is sliding back along the ground.</summary>
    public bool IsKnockback { get; private set; }

    /// <summary>In game time.</summary>
    public double FStartKnockbackTime { get; private set; }

    public float KnockbackPower { get; private set; }

    /// <summary>The record's speed as the player's stat has reduced it.</summary>
    public virtual float MoveSpeed => _data is null
        ? 0
        : _data.moveSpeed - _data.moveSpeed * GameData.Instance.GetStatValue(User.StatType.ReduceMonsterMoveSpeed);

    /// <summary>The distance within which it stops and attacks.</summary>
    protected virtual float Reach => (_data?.attackRange ?? 0) + _stoppingDistance;

    /// <summary>The point that it walks to.</summary>
    protected virtual Vector3 ApproachPoint => app.view.UserView.PlayerTransform.Position;

    /// <summary>Starts a knock-back: along the ground for the angle 0, otherwise through the air.</summary>
    public virtual void OnKnockBackStart(float radian, float knockbackPower)
    {
        (KnockbackPower, FStartKnockbackTime) = (knockbackPower, GameTime.Now);
        if (radian == 0)
            IsKnockback = true;
        else
            (IsKnockedAirborne, _knockbackRadian) = (true, radian);
    }

    public virtual void PlayMoveAnimation(Vector3 direction)
    {
        _isMoved = true;
        _animator?.SetBool(AnimatorParameters.IsMove, true);
    }

    /// <summary>Walks for one frame. It keeps to its lane, though a sideways direction shortens the step.</summary>
    public virtual void Move(Vector3 direction)
    {
        if (IsDamaged || IsDead)
            return;

        Transform.Translate(direction.Normalized() with { X = 0 } * MoveSpeed * GameTime.Delta);
        PlayMoveAnimation(direction);
    }

    /// <summary>Carries on a knock-back. True for a frame spent in the air, in which the body does nothing else.</summary>
    protected bool UpdateKnockback()
    {
        if (IsKnockedAirborne)
        {
            Fly();
            return true;
        }

        if (IsKnockback)
        {
            IsKnockback = GameTime.Now <= FStartKnockbackTime + SlideSeconds;
            Transform.Position += Vector3.UnitZ * KnockbackPower * GameTime.Delta;
        }

        return false;
    }

    /// <summary>Tells the animator whether the body moved in the frame before.</summary>
    protected void SyncMoveAnimation()
    {
        _animator?.SetBool(AnimatorParameters.IsMove, _isMoved);
        _isMoved = false;
    }

    /// <summary>Attacks the first pet within reach, or else the character; out of reach of both, walks on.</summary>
    protected void AttackOrApproach()
    {
        var toPlayer = ApproachPoint - Transform.Position;
        if (FindPetInReach() is { } pet)
            Attack(pet);
        else if (MathF.Abs(toPlayer.Z) < Reach)
            Attack(TargetType.Player);
        else if (MoveSpeed > 0)
            Move(toPlayer);
    }

    /// <summary>The first slot that holds a pet within reach.</summary>
    protected virtual TargetType? FindPetInReach()
    {
        var pets = app.view.PetActors;
        for (var slot = 0; slot < pets.Length; slot++)
        {
            if (pets[slot].Data is not null && MathF.Abs(pets[slot].Transform.Position.Z - Transform.Position.Z) < Reach)
                return (TargetType)slot;
        }

        return null;
    }

    /// <summary>Runs in every frame in which a target is within reach.</summary>
    protected virtual void Attack(TargetType target)
    {
        _target = target;
        PlayAttackAnimation();
    }

    private void Fly()
    {
        var (sin, cos) = MathF.SinCos(_knockbackRadian);
        var flown = (float)(GameTime.Now - FStartKnockbackTime);
        var velocity = new Vector3(0, KnockbackPower * sin - flown, KnockbackPower * cos) * AirborneFactor;
        var position = Transform.Position + velocity * GameTime.Delta;

        IsKnockedAirborne = position.Y > 0;
        Transform.Position = IsKnockedAirborne ? position : position with { Y = 0 };
        _shadow?.IsVisible = !IsKnockedAirborne;
    }
}
