using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>One of the four pet slots. Its pet shoots at the nearest enemy, as often as the character does.</summary>
public sealed class MainGamePetView : View<MainGameApplication>, IActorView
{
    /// <summary>The child above which the health bar is shown.</summary>
    public const string UiPointName = "UIPoint";

    private SpriteRenderer? _sRenderer;
    private Transform? _uiPointTransform;
    private Animator? _petAnimater;
    private MainGameBossView? _targetBoss;
    private SceneObject? _attackEffect;

    /// <summary>None while the slot is empty.</summary>
    public Pet? Data { get; private set; }

    /// <summary>Despite its name, the earliest game time of the next attack.</summary>
    public double FLastAttackedTime { get; set; }

    public Animator PetAnimator => _petAnimater ??= Require<Animator>();

    public SpriteRenderer SpriteRenderer => _sRenderer ??= Require<SpriteRenderer>();

    /// <summary>Where its health bar is shown.</summary>
    public Transform UiPoint => _uiPointTransform ??= Object.Child(UiPointName).Transform;

    private SpriteFlash _flash => field ??= Require<SpriteFlash>();

    /// <summary>Fills the slot with a pet in full health.</summary>
    public void SetPet(Pet pet)
    {
        Data = pet;
        pet.currentHp = pet.MaxHp;
        PetAnimator.Controller = Resources.Load<AnimatorController>($"Animators/Pet/MainGame/{pet.Id:D10}");
        PetAnimator.SetFloat(AnimatorParameters.AttackSpeed, pet.AttackSpeed);

        _attackEffect.IfAlive()?.Destroy();
        _attackEffect = (EffectOf(pet.AttackEffectId) ?? EffectOf(Pet.DefaultAttackEffectId))?.InstantiateInactive(Object);

        static Template? EffectOf(ulong id) => Resources.Load<Template>(AttackObjectLook.PathOf(id));
    }

    public void ClearPet() => (PetAnimator.Controller, SpriteRenderer.Picture, Data) = (null, null, null);

    /// <summary>Attacks, if it is time to. Whether that hurts is the controller's to say.</summary>
    public void Attack(ulong targetInstanceId)
    {
        if (!GameTime.HasReached(FLastAttackedTime))
            return;

        app.controller.OnPetAttackToMonster(this, targetInstanceId);
        PlayAttackAnimation();
        FLastAttackedTime = GameTime.Now + 1 / app.model.AttackSpeed;
    }

    public void PlayAttackAnimation() => PetAnimator.SetTrigger(AnimatorParameters.Attack);

    /// <summary>The attack clip's event: plays the effect from its start.</summary>
    public void PlayAttackEffect()
    {
        _attackEffect?.SetActive(false);
        _attackEffect?.SetActive(true);
    }

    public void PlayHitReaction(bool isCritical)
    {
        _flash.FlashAmount = 1;
        PetAnimator.SetTrigger(AnimatorParameters.Damaged);
    }

    /// <summary>Empties the slot at once, until the view root fills the slots again.</summary>
    public void PlayDeadAnimation()
    {
        _flash.FlashAmount = 1;
        PetAnimator.SetBool(AnimatorParameters.IsDead, true);
        ClearPet();
    }

    public void PlayMoveAnimation(Vector3 direction) => PetAnimator.SetBool(AnimatorParameters.IsMove, true);

    /// <summary>Walks on the spot for seconds of game time.</summary>
    public void PlayMoveAnimation(float seconds)
    {
        PlayMoveAnimation(Vector3.UnitZ);
        CallLater(StopMoveAnimation, seconds);
    }

    public void StopMoveAnimation() => PetAnimator.SetBool(AnimatorParameters.IsMove, false);

    public void ResetAnimation()
    {
        StopMoveAnimation();
        PetAnimator.SetBool(AnimatorParameters.IsDead, false);
        PetAnimator.ClearTrigger(AnimatorParameters.Damaged);
        PetAnimator.ClearTrigger(AnimatorParameters.Attack);
    }

    // The boss is a target at any distance, and stays one for as long as its body does.
    protected override void OnFrame()
    {
        _targetBoss = app.view.BossActor ?? _targetBoss.IfAlive();
        if (Data is null)
            return;

        var monster = app.view.FindClosestMonster(Data.AttackRange);
        if (_targetBoss is { } boss && (monster is null || boss.Transform.Position.Z <= monster.GetTransform.Position.Z))
            Attack(boss.InstanceId);
        else if (monster is not null)
            Attack(monster.InstanceId);
    }
}
