namespace Quorvel.Battle;

// What monsters do to the character and the pets, once their views report that an attack has landed.
public partial class MainGameController
{
    /// <summary>The share of full health that a blast takes from a pet, and in the warp stage from the character.</summary>
    private const double BlastShare = 0.5;

    public void OnMonsterAttackToPlayer(ulong attackerMonsterId)
    {
        if (model.IsImmortalState || model.IsTimeslipTweening || RecordOf(attackerMonsterId) is not { } attacker)
            return;
        ShowHitOnPlayer(attacker);
        HurtPlayer(attacker.attackPower);
    }

    public void OnAttackMonsterToPet(ulong attackerMonsterId, int petType)
    {
        if (RecordOf(attackerMonsterId) is { } attacker)
            HurtPet(petType, attacker.attackPower);
    }

    public void OnMonsterMissileAttackToPlayer(ulong attackerMonsterId, Vector3 targetPosition)
    {
        if (model.IsTimeslipTweening || RecordOf(attackerMonsterId) is not { } attacker)
            return;
        view.ShowExplosion(targetPosition);
        ShowHitOnPlayer(attacker);
        HurtPlayer(attacker.attackPower);
    }

    public void OnMonsterMissileAttackToPet(ulong attackerMonsterId, int petType, Vector3 targetPosition)
    {
        if (!view.NamedMonsterViewContainer.ContainsKey(attackerMonsterId) || view.PetActors[petType].Data is null)
            return;
        view.ShowExplosion(targetPosition);
        OnAttackMonsterToPet(attackerMonsterId, petType);
    }

    /// <summary>An exploding monster's blast hits the character and every pet.</summary>
    public void OnEphemeralMonsterAttack(ulong attackerMonsterId)
    {
        if (model.IsImmortalState
            || !view.EphemeralMonsterViewContainer.ContainsKey(attackerMonsterId)
            || RecordOf(attackerMonsterId) is not { } attacker)
            return;

        HurtPlayer(model.IsWarpStage ? Player.MaxHealth * BlastShare : attacker.attackPower);
        foreach (var (slot, petView) in view.PetActors.Index())
        {
            if (petView.Data is { } pet)
                HurtPet(slot, pet.MaxHp * BlastShare);
        }
        view.ActivateScreenEffect();
    }

    /// <summary>Takes health from the character, and handles its death. Nothing happens in the immortal state.</summary>
    public void HurtPlayer(double damage)
    {
        if (model.IsImmortalState)
            return;

        if (damage >= model.UserHealth)
        {
            OnPlayerDead();
        }
        else
        {
            model.UserHealth -= damage;
            view.UserView.PlayHitReaction(isCritical: false);
        }
        MarkUIUpdateFlag();
    }

    private void HurtPet(int slot, double damage)
    {
        var petView = view.PetActors[slot];
        if (petView.Data is not { } pet)
            return;

        if (damage >= pet.currentHp)
        {
            pet.currentHp = 0;
            petView.PlayDeadAnimation();
            view.SetVisiblePetHP(slot, false);
        }
        else
        {
            pet.currentHp -= damage;
            petView.PlayHitReaction(isCritical: false);
            view.UpdatePetHpUI();
        }
    }

    private void ShowHitOnPlayer(Monster attacker)
    {
        ShakeCamera(GameView.CameraShakeStrength.Weak);
        if (attacker.information.type != MonsterInformation.MonsterType.Common)
            view.ScreenEffectManager.PlayScreenEffect(attacker.screenEffect, playFallback: true);
    }
}
