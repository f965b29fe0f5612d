using Quorvel.Battle;
using ClassType = Quorvel.Data.User.ClassType;

namespace Quorvel.BattleView;

/// <summary>A character on a <see cref="CharacterBody"/>, the player's or a partner, with its costume and weapon.</summary>
public abstract class CharacterView : View<MainGameApplication>
{
    /// <summary>In canvas units per picture pixel, where the squad stands.</summary>
    private const float WarmScale = 1.4f;

    private readonly Dictionary<string, SceneObject> muzzleEffectContainer = [];
    private CommonWeapon.WeaponType _iWeaponType;
    private SoundClip? _shotSound;
    private bool _wasLastShotRight;

    public ClassType Character { get; private set; }

    public Animator PlayerAnimator { get => field ??= Require<Animator>(); set; }

    /// <summary>Only Siyeon's gun is a figure of its own.</summary>
    public Animator? WeaponAnimator { get; set; }

    /// <summary>The streak of the weapon's shots.</summary>
    public TracerStyle Tracer { get; private set; }

    /// <summary>Where the next shot leaves; Kevin's hands take turns.</summary>
    public Vector3 MuzzlePosition =>
        (MuzzleNamed(CharacterBody.Muzzle) ?? KevinsMuzzle(isRight: !_wasLastShotRight) ?? Object).Transform.Position;

    public void PlayAttackAnimation()
    {
        PlayerAnimator.SetTrigger(AnimatorParameters.Attack);
        WeaponAnimator?.SetTrigger(AnimatorParameters.Attack);
    }

    public void PlayMoveAnimation(Vector3 direction) => SetMoving(true);

    /// <summary>Walks on the spot for seconds of game time.</summary>
    public void PlayMoveAnimation(float animationTime)
    {
        SetMoving(true);
        CallLater(StopMoveAnimation, animationTime);
    }

    public void StopMoveAnimation() => SetMoving(false);

    /// <summary>The shot clip's event. The other characters' flashes are part of their clips.</summary>
    public void OnMuzzleEffect(int shotNum)
    {
        _wasLastShotRight = shotNum % 2 == 0;
        if (Character == ClassType.William)
            MuzzleNamed(CharacterBody.Muzzle)?.SetActive(true);
        else
            KevinsMuzzle(_wasLastShotRight)?.SetActive(true);
    }

    /// <summary>Places the body for a character and takes its muzzles. <see cref="Equip"/> then makes it visible.</summary>
    protected void Become(ClassType character)
    {
        Object.Find(Character.ToString())?.SetActive(false);
        Character = character;
        CharacterBody.Place(Transform, character);
        WeaponAnimator = Object.Child<Animator>(CharacterBody.WeaponName);
        WeaponAnimator.Object.SetActive(false);

        var kit = Object.Find(character.ToString());
        kit?.SetActive(true);
        muzzleEffectContainer.Clear();
        foreach (var muzzle in kit?.Children ?? [])
            muzzleEffectContainer[muzzle.Name] = muzzle;
    }

    /// <summary>Applies a costume and a weapon to the body.</summary>
    /// <param name="isSpeedPerTarget">
    /// Whether every character's clips run at the weapon's speed over its target count; otherwise only Kevin's and Siyeon's do.
    /// </param>
    protected void Equip(ulong costumeId, CommonWeapon weapon, bool isSpeedPerTarget = false)
    {
        _iWeaponType = weapon.Type;
        _shotSound = VTSoundManager.GetSfxClip(CharacterBody.ShotSoundPath(Character, _iWeaponType));
        Tracer = TracerStyle.Of(Character, weapon);

        var isDivided = isSpeedPerTarget || Character is ClassType.Kevin or ClassType.Siyeon;
        var speed = weapon.AttackSpeed / (isDivided ? weapon.AttackCount : 1);
        Dress(PlayerAnimator, AnimatorPathOf(costumeId, _iWeaponType), speed);
        if (Character != ClassType.Siyeon)
            WeaponAnimator = null;
        if (WeaponAnimator is not null)
        {
            WeaponAnimator.Object.SetActive(!PlayerAnimator.GetBool(AnimatorParameters.IsDeath));
            Dress(WeaponAnimator, CharacterBody.WeaponAnimatorPath(weapon), speed);
        }

        foreach (var muzzle in muzzleEffectContainer.Values)
        {
            muzzle.Get<KevinMuzzleEffectView>()?.SetAttackSpeed(weapon.AttackSpeed);
            muzzle.Get<CommonMuzzleView>()?.Initialize();
        }
    }

    /// <summary>The controller of the body in a costume, holding a weapon of a type.</summary>
    protected virtual string AnimatorPathOf(ulong costumeId, CommonWeapon.WeaponType weapon) =>
        CharacterBody.AnimatorPath(Character, costumeId, weapon);

    protected void PlayShotSound() => VTSoundManager.PlaySfx(_shotSound, Transform.Position);

    private static void Dress(Animator animator, string controllerPath, float attackSpeed)
    {
        var controller = Resources.Load<AnimatorController>(controllerPath);
        if (controller != animator.Controller)
        {
            // Another controller starts afresh, which must not raise the dead or halt a walk.
            var (isDead, isMoving) = (animator.GetBool(AnimatorParameters.IsDeath), animator.GetBool(AnimatorParameters.IsMove));
            animator.Controller = controller;
            animator.SetBool(AnimatorParameters.IsDeath, isDead);
            animator.SetBool(AnimatorParameters.IsMove, isMoving);
            controller?.Figure?.Warm(WarmScale);
        }

        animator.SetFloat(AnimatorParameters.AttackSpeed, attackSpeed);
    }

    private void SetMoving(bool isMoving)
    {
        PlayerAnimator.SetBool(AnimatorParameters.IsMove, isMoving);
        WeaponAnimator?.SetBool(AnimatorParameters.IsMove, isMoving);
    }

    private SceneObject? KevinsMuzzle(bool isRight) =>
        MuzzleNamed(isRight ? CharacterBody.RightMuzzle : CharacterBody.LeftMuzzle);

    private SceneObject? MuzzleNamed(string name) => muzzleEffectContainer.GetValueOrDefault(name);
}
