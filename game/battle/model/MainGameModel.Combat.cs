/*
 * Keeps the character's fighting state and works out what hangs on it. Setting the health also
 * settles immortality, and setting the weapon id resolves the weapon that attack power, speed and
 * knock-back are read from. So the id must be set, or UpdateEquippedWeapon called, before those
 * stats are read.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The character's health, weapon and targets, and the counts of its special shots.
public sealed partial class MainGameModel
{
    public event Action? OnHeadShotEvent;

    public event Action? OnNutShotEvent;

    public event Action? OnCriticalShotEvent;

    public int HeadShotCount { get; private set; }

    public int NutShotCount { get; private set; }

    public int CriticalCount { get; private set; }

    public double UserHealth
    {
        get => StoredUserHealth;
        // Immortality is settled on each write, not when the stage, chapter or VIP level changes:
        // 0 turns it on where death is survivable, and a later positive value turns it off. The
        // value is stored unclamped.
        set
        {
            StoredUserHealth = value;
            IsImmortalState = value <= 0 && IsDeathSurvivable;
        }
    }

    /// <summary>Whether the character fights on at no health, taking no further hits.</summary>
    public bool IsImmortalState { get; set; }

    public bool IsDeathSurvivable =>
        (IsMainStage && PlayingChapter == GameData.ImmortalChapter) || GameData.VipLevels[User.VipLevel].IsImmortalState;

    public ulong EquippedWeaponId
    {
        get;
        set
        {
            field = value;
            UpdateEquippedWeapon();
        }
    }

    public CommonWeapon EquippedWeapon { get; private set; } = null!;

    public double MainGameAttackPower => EquippedWeapon.AttackPower;

    /// <summary>Shots per second.</summary>
    public float AttackSpeed => EquippedWeapon.AttackSpeed;

    public float KnockbackPower => EquippedWeapon.KnockbackPower;

    /// <summary>Nearest first. A target may have died since it was picked.</summary>
    public IMonsterView[] PlayerTargets { get; set; } = [];

    /// <summary>
    /// Reads go through IfAlive, so check for null each time; PlayerTargets has no such filter.
    /// </summary>
    public MainGameBossView? PlayerTargetBoss { get => field.IfAlive(); set; }

    public IMonsterView? AssistantTarget { get => field.IfAlive(); set; }

    public MainGameBossView? AssistantTargetBoss { get => field.IfAlive(); set; }

    /// <summary>While the crosshair slides, the targets stay as they were picked.</summary>
    public bool IsCrossHairMoving { get; set; }

    public bool IsAssistantCrossHairMoving { get; set; }

    private ulong DefaultWeaponId => GameData.DefaultEquippedMainGameWeaponIds[User.BodyId];

    /// <summary>
    /// An id that yields no CommonWeapon falls back to the body's default, and null means that the
    /// default yields none either.
    /// </summary>
    public CommonWeapon? GetEquippedWeapon() =>
        GameData.GetWeapon(EquippedWeaponId) as CommonWeapon ?? GameData.GetWeapon(DefaultWeaponId) as CommonWeapon;

    /// <summary>
    /// On a throw EquippedWeapon keeps the former weapon, although a setter that led here has
    /// already stored the new id.
    /// </summary>
    public void UpdateEquippedWeapon() =>
        EquippedWeapon = GetEquippedWeapon() ?? throw new InvalidDataException($"The weapon table lacks {DefaultWeaponId}.");

    public void EquipDefaultWeapon() => EquippedWeaponId = DefaultWeaponId;

    public Vector3 GetTargetPosition(TargetType target) =>
        (target == TargetType.Player ? app.view.UserView.Transform : app.view.PetActors[(int)target].Transform).Position;

    /// <summary>
    /// The cast goes by number, so the two enums must stay numbered alike; any value but Player
    /// then indexes PetActors.
    /// </summary>
    public Vector3 GetBossTargetPosition(MainGameBossView.Target target) => GetTargetPosition((TargetType)target);

    /// <summary>Multiplies a damage by the last band that holds the distance.</summary>
    public void ScaleUserDamageByDistance(float targetDistance, ref double damage) =>
        damage *= BattleDamage.DistanceMultiplier(UserDistanceDamages, DefaultUserDistanceDamage, targetDistance);

    /// <summary>
    /// The count goes up before the event, so subscribers read the new total.
    /// </summary>
    public void OnHeadShot()
    {
        HeadShotCount++;
        OnHeadShotEvent?.Invoke();
    }

    public void OnNutSHot()
    {
        NutShotCount++;
        OnNutShotEvent?.Invoke();
    }

    public void OnCriticalShot()
    {
        CriticalCount++;
        OnCriticalShotEvent?.Invoke();
    }
}
