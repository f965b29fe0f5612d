/*
 * Settles a boss's death and decides what follows it. OnBossDead ignores an id that has no boss,
 * then pays the rewards and removes the body, and EndStage branches by stage. A main stage moves
 * the chapter on before that and leaves by timeslip, an event shows its result first, and a raid
 * offers another cycle or closes. The kill also clears _bossSpawn, which the spawning code reads
 * before it calls another boss.
 */
namespace Quorvel.Battle;

// The boss ends a stage: the chapter, the event, or one cycle of a raid.
public partial class MainGameController
{
    private const int BossSouls = 15;
    private const int RaidCycles = 3;

    /// <summary>The pet that the first boss kill earns.</summary>
    private const ulong FirstPetId = 400010006;

    public void OnBossDead(ulong monsterInstanceId)
    {
        if (BossWith(monsterInstanceId) is not var (boss, record))
            return;

        view.UncommonEnemyHealthGroup.RemoveHealthEntity(monsterInstanceId);
        if (record.information.type == MonsterInformation.MonsterType.Boss)
        {
            _bossSpawn = false;
            MainGameModel.IsBossKill = true;
            if (model.IsMainStage)
                AdvanceChapter();
        }

        CountKill(record);
        // With no BossActor, OnBossAttack returns at once, so attack objects that outlive the boss
        // hurt nobody. The steps below use the local boss instead.
        view.BossActor = null;
        OnCoinReward(record.information);
        OnForcemetalReward(record.information);
        app.DestroyAfterSeconds(boss.Object, boss.DeathTime);
        ReleaseSouls(record, boss.Transform.Position, BossSouls);

        EndStage();
        view.GrowthPanel.UpdateTimeSlipSlot();
        UpdateTouchSign();
    }

    private static void ClearBossKillTutorial()
    {
        const int tutorial = (int)TutorialEvent.Type.BossKill;
        if (Player.IsTutorialClear[tutorial])
            return;

        // Set before the call is sent, so a later boss kill returns above and neither reports the
        // tutorial nor shows the pet again.
        Player.IsTutorialClear[tutorial] = true;
        AccountCall.SendAsync(FunctionNames.OnClearTutorial, ("Id", tutorial)).Forget();
        if (Design.GetPet(FirstPetId) is { } pet)
        {
            var icon = Resources.Load<Picture>($"UI/Icon/{pet.Id:D10}");
            QVLUtility.ShowToastMessage(Locale.Text(TextIds.FirstPetEarned, pet.Name), UIToastMessage.Rank.A, icon);
        }
    }

    private void AdvanceChapter()
    {
        // The endless chapter has no next.
        if (model.PlayingChapter == GameData.ImmortalChapter)
        {
            ClearBossKillTutorial();
        }
        else if (model.PlayingChapter++ >= Player.Chapter)
        {
            // Reached only when the chapter just beaten was the player's furthest, since the test
            // uses the value before the increment. Beating 5 with Player.Chapter at 5 makes both
            // 6; beating 3 moves play to 4 and leaves Player.Chapter at 5.
            Player.Chapter++;
            QVLUtility.ShowSystemMessage(Locale.Text(TextIds.ChapterOpened, Player.Chapter));
            ReportChapterAsync().Forget();
            ClearBossKillTutorial();
        }
        UpdateUserHud();
    }

    private void EndStage()
    {
        if (model.IsEventStage)
        {
            ShowStageResult(TextIds.StageCleared, TextIds.EventStage, LeaveWonStage);
        }
        else if (!model.IsRaidStage)
        {
            LeaveWonStage();
        }
        else if (MainGameModel.InRaidCycleCount >= RaidCycles)
        {
            // Wins at cycle counts 0, 1 and 2 offer another cycle; a win at 3 comes here.
            ShowStageResult(TextIds.StageCleared, TextIds.RaidStage, QVLUtility.ExitMode);
        }
        else
        {
            GameTime.Scale = 0;
            QVLUtility.ShowAlertWindow(
                Locale.Text(TextIds.RaidCycleWon), Locale.Text(TextIds.RaidGoOn), StartNextRaidCycle, QVLUtility.ExitMode);
        }
    }

    private void LeaveWonStage()
    {
        StartTimeslipForced();
        model.DisposeMonsterObjectPool();
    }

    private void StartNextRaidCycle()
    {
        MainGameModel.InRaidCycleCount++;
        GameTime.Scale = 1;
        view.MonsterSpawner.StartStep();
    }

    /// <summary>Stops the game under an alert that names the stage and the experience earned in it.</summary>
    private void ShowStageResult(string titleId, string stageNameId, Action onClose)
    {
        GameTime.Scale = 0;
        var earnings = DescribeEarnings(MainGameModel.GetTimeslipExp(model.PlayingChapter));
        QVLUtility.ShowAlertWindow(Locale.Text(titleId, Locale.Text(stageNameId)), earnings, onClose);
    }
}
