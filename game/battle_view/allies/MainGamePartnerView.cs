using System.Collections;
using Quorvel.Battle;
using ClassType = Quorvel.Data.User.ClassType;
using WeaponType = Quorvel.Data.CommonWeapon.WeaponType;

namespace Quorvel.BattleView;

/// <summary>Another character, who shoots on a loop of its own while the partner skill lasts. Nothing can hurt it.</summary>
public sealed class MainGamePartnerView : CharacterView
{
    private const int FireEffectPoolSize = 2;

    private string _fireEffectPath = "";

    /// <summary>Takes on a character and starts shooting. With an index that names none of its weapons it stays idle.</summary>
    public void Initialize(ClassType classType, int weaponIndex)
    {
        StopAllRoutines();

        // A partner keeps the depth of its place in the line, whoever it is.
        var depth = Transform.LocalPosition.Z;
        Become(classType);
        Transform.LocalPosition = Transform.LocalPosition with { Z = depth };
        if (app.model.WeaponsOf((int)classType).ElementAtOrDefault(weaponIndex) is not { } weapon)
            return;

        Equip(GameData.Instance.GetEquippedCostume((int)classType).Id, weapon, isSpeedPerTarget: true);
        PrepareFireEffect(MainGameView.FireEffectPathOf(classType, weapon));
        var targetCount = classType == ClassType.William ? weapon.AttackCount : 1;
        StartRoutine(AttackLoop(weapon, GameData.AttackRanges[(int)classType], targetCount));
    }

    protected override string AnimatorPathOf(ulong costumeId, WeaponType weapon) =>
        CharacterBody.PartnerAnimatorPath(Character, costumeId, weapon);

    private void PrepareFireEffect(string path)
    {
        if (path != _fireEffectPath)
            VTObjectPoolManager.CreateObjectPool(FireEffectPoolSize, _fireEffectPath = path, app.view.EffectContainer);
    }

    private IEnumerator AttackLoop(CommonWeapon weapon, float range, int targetCount)
    {
        var reload = Wait.Seconds(1 / weapon.AttackSpeed);
        do
        {
            var (targets, boss) = (app.view.FindClosestMonsters(range, targetCount), app.view.BossActor);
            if (targets.Length > 0 || boss is not null)
            {
                if (MainGameController.AimPoint(targets.FirstOrDefault(), boss) is { } aim)
                    app.view.ShowTracer(MuzzlePosition, aim, Tracer);
                app.controller.OnPartnerAttack(targets, boss, range, Character, weapon, _fireEffectPath);
                PlayAttackAnimation();
                PlayShotSound();
            }
            yield return reload;
        }
        while (app.view.UITeamSkillButtonView.OnPartnersSkill);
    }
}
