using System.Collections;
using Quorvel.BattleView;
using Target = Quorvel.BattleView.MainGameBossView.Target;

namespace Quorvel.Battle;

// A boss attacks by records: each may hurt at once, stun, make attack objects and summon monsters.
public partial class MainGameController
{
    private static readonly Vector3 CompleteObjectOffset = new(0, 10, 0);

    // A plain-effect complete object asks for the complete objects as it starts, which would never end.
    private bool _isCreatingCompleteObjects;

    public void OnAttackBossToPlayerInstantly(Target target, BossAttackInfo attackInfo, ulong attackerMonsterId)
    {
        OnBossAttack(attackerMonsterId, target, attackInfo.screenEffect);
        if (!attackInfo.isMeze || view.UserView.IfAlive() is not { } player)
            return;
        CreateBossMezzObject(target, attackInfo, player.Transform);
        player.IsAction = false;
    }

    public void OnBossAttack(ulong attackerMonsterId, Target target, string? screenEffect)
    {
        if (view.BossActor is null || RecordOf(attackerMonsterId) is not { } attacker)
            return;

        if (target == Target.Player)
        {
            // A hit on a character who has no view has no effect.
            if (view.UserView.IfAlive() is null)
                return;
            HurtPlayer(attacker.attackPower);
            view.ScreenEffectManager.PlayScreenEffect(screenEffect, playFallback: false);
            MarkUIUpdateFlag();
        }
        else
        {
            HurtPet((int)target, attacker.attackPower);
        }
    }

    /// <summary>Makes an attack's objects at the boss's fire points.</summary>
    public void CreateBossStartObject(Target target, BossAttackInfo attackInfo)
    {
        if (view.BossActor is not { } boss || attackInfo.firePoints is null)
            return;

        foreach (var (i, id) in (attackInfo.startObjectIds ?? []).Index())
        {
            foreach (var pointIndex in attackInfo.firePoints)
            {
                foreach (var made in MakeAttackObjects(id, attackInfo.startObjectCounts?[i] ?? 1, AttackObjectLook.Folder))
                    boss.Launch(made, pointIndex, target, attackInfo);
            }
        }
    }

    /// <summary>Makes an attack's closing objects above its target.</summary>
    public void CreateBossCompleteObject(Target target, BossAttackInfo attackInfo)
    {
        if (_isCreatingCompleteObjects)
            return;

        _isCreatingCompleteObjects = true;
        try
        {
            var place = model.GetBossTargetPosition(target) + CompleteObjectOffset;
            MakeCompleteObjects(target, attackInfo, made => made.Transform.Position = place);
        }
        finally
        {
            _isCreatingCompleteObjects = false;
        }
    }

    /// <summary>Puts an attack's closing objects on whoever it stuns; their lifetime is the stun's.</summary>
    public void CreateBossMezzObject(Target target, BossAttackInfo attackInfo, Transform stunned) =>
        MakeCompleteObjects(target, attackInfo, made =>
        {
            made.SetParent(stunned.Object, keepWorld: false);
            made.At(0, 0, 0).Scaled(1).Transform.LocalRotation = Quaternion.Identity;
        });

    public void OnMezeBossToPlayer(float duration) => StartRoutine(StartMezeAttack(duration));

    /// <summary>A routine that ends a stun. Of several at once, the first to end frees the character.</summary>
    public IEnumerator StartMezeAttack(float duration)
    {
        yield return Wait.Seconds(duration);
        view.UserView.IsAction = true;
    }

    public void SpawnMonsterByBoss(BossAttackInfo attackInfo)
    {
        var chapter = model.MonsterModel.ClampChapter(model.PlayingChapter);
        foreach (var (index, count) in (attackInfo.spawnMonsters ?? []).Index())
        {
            var kind = new MonsterInformation(MonsterInformation.MonsterType.Common + index, chapter);
            for (var i = 0; i < count; i++)
                OnMonsterSpawn(kind, isBossAttack: true);
        }
    }

    private void MakeCompleteObjects(Target target, BossAttackInfo attackInfo, Action<SceneObject> place)
    {
        if (attackInfo.firePoints is null)
            return;

        foreach (var (i, id) in (attackInfo.completeObjectIds ?? []).Index())
        {
            foreach (var made in MakeAttackObjects(id, attackInfo.completeObjectCounts?[i] ?? 1, "Effect/"))
            {
                place(made);
                made.Get<MainGameBossObjectView>()?.InitAttackObject(target, attackInfo);
            }
        }
    }

    private IEnumerable<SceneObject> MakeAttackObjects(ulong id, int count, string loggedFolder)
    {
        if (view.LoadResourceObject(AttackObjectLook.PathOf(id)) is { } template)
            return Enumerable.Range(0, count).Select(_ => template.Instantiate());
        QVLUtility.Log($"{loggedFolder}{id} is null");
        return [];
    }
}
