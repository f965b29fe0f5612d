/*
 * Turns named events into calls on the battle's rules. OnNotification lets the base class handle
 * the event first, then matches the name and, for some events, the type of the target or of the
 * first value. An event that fits no case, or whose condition fails, is passed over without an
 * error. A changed kill count leads to OnMonsterKillCountChange, which refreshes the instant boss
 * button and starts the next step when the model allows it.
 */
using Quorvel.BattleView;
using static Quorvel.Battle.BattleEvents;

namespace Quorvel.Battle;

public partial class MainGameController
{
    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        base.OnNotification(eventName, target, values);
        switch (eventName)
        {
            case TouchAttack + Click: OnTouchAttack(); break;
            case WarpTouchAttack + Click: OnTouchAttackToEphemeralMonster(); break;
            case Grenade + Click: UseGrenade(); break;
            // OnMonsterKillCountChange gives the button this same condition, so change both
            // together; here it turns away a click while _bossSpawn is set.
            case InstantBossSpawn + Click when model.CanInstantSpawnBoss && !_bossSpawn: StartSpawnBoss(); break;
            // The pattern needs a bool as the first value and lets others follow; an empty list or
            // another type does not match.
            case AutoModeClick when values is [bool isOn, ..]: SetAutoMode(isOn); break;
            case ElementRequireClick when target is UIMainGamePanelElement row: OnRequireSlotClick(row); break;
            case KillCountChange: OnMonsterKillCountChange(); break;

            case Timeslip + Click: OnTimeslipClick(); break;
            case TutorialTimeslip: StartTimeslip(); break;
            case BackToPast when values is [int chapter, ..]: ReplayChapter(chapter); break;

            case GoldMonster + Appear: OnGoldMonsterAppear(); break;
            case GoldMonster + Hit: OnGoldMonsterHit(); break;
            case GoldMonster + Dead: OnGoldMonsterDead(); break;
            case GoldMonster + Exit: OnGoldMonsterExit(); break;
            case RescueMonster + Appear: Toast(UIToastMessage.Rank.B, TextIds.RescueAppeared); break;
            case RescueMonster + Exit: Toast(UIToastMessage.Rank.B, TextIds.RescueFailed); break;
            case RescueMonster + Dead: OnRescueSuccess(); break;
            case DoctorRescued: SuccessDoctorRescueEvent(); break;
            case PetRescued: SuccessPetRescueEvent(); break;
            case FallingObject + Dead: OnFallingObjectDead(); break;
            case MissileSideEvent + Dead or FallingMissile + Dead: OnMissileDead(); break;
        }
    }

    public void OnMonsterKillCountChange()
    {
        view.InstantBossSpawnButton.UpdateState(
            MainGameModel.MonsterKillCount, MainGameModel.InstantBossSpawnKillCount,
            model.IsVisibleInstantSpawnBossButton, model.CanInstantSpawnBoss && !_bossSpawn);

        if (!model.CanGotoNextStep)
            return;
        model.StepCount = 1;
        // The step count is set in raids too, but the move animation is left out there and while
        // _bossSpawn is set.
        if (!_bossSpawn && !model.IsRaidStage)
            view.PlayMoveAnimation();
    }
}
