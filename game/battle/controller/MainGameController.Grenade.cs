/*
 * Takes a grenade through three timed steps, UseGrenade, OnHitGrenade and OnEndGrenade, and holds
 * the area blow that other attacks use too. model.OnGrenadeProcessing is set in the first step and
 * cleared in the last, two seconds later, which keeps a second grenade from overlapping. Blast
 * lowers health across view.MonsterList, kills in a second pass, and then deals with the boss
 * through BlastBoss.
 */
using Quorvel.BattleView;

namespace Quorvel.Battle;

// The grenade, and the blow on every monster that it shares with missiles, the team skill and the super fever.
public partial class MainGameController
{
    private const float GrenadeFlight = 1;
    private const float GrenadeRecovery = 1;
    private const float GrenadeEffectSeconds = 2.1f;

    public void UseGrenade()
    {
        if (MainGameModel.GrenadeCount <= 0 || model.OnGrenadeProcessing)
            return;

        model.OnGrenadeProcessing = true;
        // The grenade is paid for at the click, a second before it lands.
        MainGameModel.GrenadeCount--;
        view.GrenadeButton.UpdateUI();
        view.CreatePoolableEffect(MainGameView.GrenadeEffectPath, Vector3.Zero, GrenadeEffectSeconds, maxCount: int.MaxValue);
        CallLater(OnHitGrenade, GrenadeFlight);
        VTSoundManager.PlaySfx(BattleSounds.GrenadeClick, BattleSounds.ButtonVolume);
    }

    public void OnHitGrenade()
    {
        ShakeCamera(GameView.CameraShakeStrength.Strong);
        Blast(model.GrenadeDamage, model.KnockbackPower, isResisted: true);
        CallLater(OnEndGrenade, GrenadeRecovery);
        VTSoundManager.PlaySfx(BattleSounds.GrenadeExplosion);
    }

    public void OnEndGrenade()
    {
        model.OnGrenadeProcessing = false;
        view.GrenadeButton.UpdateUI();
    }

    /// <summary>Hits every monster and the boss, pushing the survivors back whatever their resistance.</summary>
    public void HitAllMonster(double damage, float knockBackPower) => Blast(damage, knockBackPower, isResisted: false);

    private void Blast(double damage, float knockBackPower, bool isResisted)
    {
        // The kills wait for a second pass, since each one changes the list.
        var doomed = new List<(IMonsterView View, Monster Record)>();
        foreach (var target in view.MonsterList)
        {
            if (RecordOf(target.InstanceId) is not { } record)
                continue;
            // Damage equal to the health left is enough to kill: 50 against 50 dooms the monster,
            // while 50 against 80 leaves it 30.
            if (damage >= record.currentHp)
            {
                doomed.Add((target, record));
                continue;
            }

            record.currentHp -= damage;
            target.PlayHitFlash(isCritical: false);
            target.OnKnockBackStart(0, isResisted ? KnockBackAgainst(record, knockBackPower) : knockBackPower);
            UpdateHealthBar(record);
        }

        // The filter is evaluated lazily, entry by entry as the loop goes, so a monster that an
        // earlier death in this pass has already killed or taken off the list is passed over.
        foreach (var (target, record) in doomed.Where(entry => !entry.View.IsDead && view.MonsterList.Contains(entry.View)))
        {
            record.currentHp = 0;
            target.PlayDeadAnimation();
        }
        BlastBoss(damage);
    }

    /// <summary>
    /// The boss takes the damage without any knockback, and Wound settles both its new health and
    /// whether it dies. With no boss on the field, or no record for it, nothing happens.
    /// </summary>
    private void BlastBoss(double damage)
    {
        if (view.BossActor is not { } boss || RecordOf(boss.InstanceId) is not { } record)
            return;

        if (Wound(record, damage))
            boss.PlayDeadAnimation();
        else
            boss.PlayHitReaction(isCritical: false);
        UpdateHealthBar(record);
    }
}
