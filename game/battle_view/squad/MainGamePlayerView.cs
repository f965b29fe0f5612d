namespace Quorvel.BattleView;

/// <summary>
/// The body of the player's character. Every frame it asks the controller to pick targets; the controller calls
/// <see cref="Attack"/> for each shot that lands. It decides nothing about damage.
/// </summary>
public sealed class MainGamePlayerView : CharacterView, IActorView
{
    private const string HitSound = "Sounds/Sfx/MainGameMode/PlayerHit";
    private const int MostTakeDamageEffects = 5;

    /// <summary>The point on the ground that monsters walk to and measure from.</summary>
    public required Transform playerTransform;

    /// <summary>Where hits show, in the body's own space.</summary>
    public Vector3 _chestPoint;

    private SpriteFlash _flash = null!;
    private double _fLastAttackedTime;

    public bool IsDead { get; set; }

    /// <summary>Whether the character may shoot; not while a boss has stunned it.</summary>
    public bool IsAction { get; set; }

    /// <summary>Despite its name, the earliest game time of the next shot.</summary>
    public double FLastAttackedTime { get => _fLastAttackedTime; set => _fLastAttackedTime = value; }

    public Transform PlayerTransform => playerTransform;

    /// <summary>Applies the equipped costume and weapon to the body.</summary>
    public void UpdateWeaponView() =>
        Equip(GameData.Instance.GetEquippedCostume()?.Id ?? GameData.DefaultCostumeIds[Character], app.model.EquippedWeapon);

    /// <summary>Shows and sounds a shot that has landed, and starts the wait for the next.</summary>
    public void Attack()
    {
        PlayAttackAnimation();
        _fLastAttackedTime = GameTime.Now + 1 / app.model.AttackSpeed;
        PlayShotSound();
    }

    public void PlayHitReaction(bool isCritical)
    {
        _flash.FlashAmount = 1;
        app.view.CreateTakeDamageEffect(Transform, _chestPoint, MostTakeDamageEffects);
        VTSoundManager.PlaySfx(HitSound);
    }

    public void PlayDeadAnimation()
    {
        _flash.FlashAmount = 1;
        IsDead = true;
        PlayerAnimator.SetBool(AnimatorParameters.IsDeath, true);
        WeaponAnimator?.Object.SetActive(false);
    }

    /// <summary>Stands the character up for the next run.</summary>
    public void ResetAnimation()
    {
        PlayerAnimator.SetBool(AnimatorParameters.IsDeath, false);
        PlayerAnimator.ClearTrigger(AnimatorParameters.Reset);
        PlayerAnimator.ClearTrigger(AnimatorParameters.Attack);
        if (WeaponAnimator is not null)
            UpdateWeaponView();
        StopMoveAnimation();
        IsDead = false;
    }

    protected override void OnWake()
    {
        Become((User.ClassType)User.Instance.BodyId);
        _flash = Require<SpriteFlash>();
        IsAction = true;
    }

    protected override void OnStart() => UpdateWeaponView();

    protected override void OnFrame()
    {
        if (!app.model.IsTimeslipTweening)
            app.controller.OnPlayerTargeting();
    }
}
