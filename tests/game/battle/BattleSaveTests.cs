/*
 * Checks how a battle is saved, read back and protected against damaged data. Some tests save and
 * restart a whole game, others inspect the stored JSON or apply a save object directly to the
 * model. They run in the endless chapter with the tutorials passed, through the two helpers at the
 * end. Kill counts and rescue time are static on MainGameModel, so the tests set and read them
 * there rather than on the instance.
 */
using Newtonsoft.Json.Linq;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

public sealed class BattleSaveTests
{
    [Fact]
    public void An_endless_run_resumes_after_a_restart_with_its_wounded_boss()
    {
        using var game = InEndlessChapter();
        var (model, controller) = (game.Battle.model, game.Battle.controller);
        // The second weapon is used so that restoring a default first one would fail the check
        // after the restart.
        var weapon = model.WeaponsOf(User.Instance.BodyId).ElementAt(1).Id;
        User.Instance.SetWeaponLevel(weapon, 7);
        game.KillMonsters(12);
        game.RecordOf(game.SpawnMonster(MonsterType.Elite)).currentHp = 4e9;
        controller.StartSpawnBoss();
        // Health is written straight to the records, giving the boss and the elite different
        // values that cannot be mixed up unnoticed.
        game.RecordOf(game.Battle.view.BossActor!).currentHp = 7e9;
        (model.Money, model.UserHealth) = (123_456, 33);

        game.Restart(SceneNames.MainGameMode);
        var view = game.Battle.view;
        // The character is stopped before time runs on, as its attacks would lower the restored
        // health before it is compared.
        view.UserView.IsAction = false;
        game.RunUntil(() => view.BossActor is not null, seconds: 2);

        Assert.Equal(7e9, game.RecordOf(view.BossActor!).currentHp);
        Assert.Equal(4e9, game.RecordOf(Assert.Single(MainGameView.UncommonMonsters)).currentHp);
        Assert.Equal((12, 123_456, 33), (MainGameModel.MonsterKillCount, game.Battle.model.Money, game.Battle.model.UserHealth));
        Assert.Equal((weapon, 7), (game.Battle.model.EquippedWeaponId, User.Instance.UserWeapon[weapon].level));
    }

    [Fact]
    public void A_save_has_its_keys_in_the_stored_form()
    {
        using var game = InEndlessChapter();
        // The quest level and the boss give the lists an entry each, since the checks below read
        // the first element of every list.
        User.Instance.SetQuestLevel(GameData.Instance.Quests.Keys[0], 2);
        game.Battle.controller.StartSpawnBoss();
        game.Battle.model.SaveGameProgress();

        var save = JObject.Parse(StoredSettings.GetString(MainGameModel.SaveProgressPrefsKey));

        // Names, spelling and order are compared as one string, so renaming or moving a saved
        // property fails here. Odd spellings such as KnockbackRegistance belong to the stored form
        // and must stay for existing saves to load.
        Assert.Equal(
            "version bodyId quests weapons monsters health money rescueTime monsterGroupCount monsterKillCount expIncreaseValue "
            + "rescueEventBuffCount dewalkyKillCount rescueEventCount warpStageBuff monsterKillCountFever grenadeCount "
            + "criticalCount playingChapter",
            Keys(save));
        Assert.Equal("UserQuest Progress", Keys(save["quests"]![0]));
        Assert.Equal("Id Level", Keys(save["weapons"]![0]));
        Assert.Equal(
            "PrefabId MaxHp CurrentHp MoveSpeed AttackPower AttackSpeed AttackRange KnockbackRegistance BaseGold Species "
            + "Information ScreenEffect Id NameId",
            Keys(save["monsters"]![0]));

        static string Keys(JToken? json) => string.Join(' ', ((JObject)json!).Properties().Select(key => key.Name));
    }

    [Fact]
    public void A_save_without_lists_is_applied_within_the_limits()
    {
        using var game = InEndlessChapter();

        // MONEY in capitals is still read, a null list is accepted, and the absent chapter comes
        // out as 1. The counts are cut to their limits: 12 becomes 10 and 0.4 becomes 0.25.
        MainGameSaveObject.LoadObject("""{ "MONEY": 50, "quests": null, "rescueEventCount": 12, "warpStageBuff": 0.4 }""")!
            .LoadToGameModel(game.Battle.model);

        Assert.Equal((50, 1), (game.Battle.model.Money, game.Battle.model.PlayingChapter));
        Assert.Equal((10, 0.25f), (MainGameModel.RescueEventCount, MainGameModel.WarpStageBuff));
    }

    /// <summary>
    /// The saved weapons are listed backwards with levels equal to their ids, and there are two
    /// more than the character owns. With three own weapons the save holds 5, 4, 3, 2, 1 and they
    /// receive 1, 2, 3, so weapons are matched by id order and not by list order, and the two
    /// highest are dropped.
    /// </summary>
    [Fact]
    public void Another_characters_weapon_levels_pass_over_in_order_and_the_surplus_is_dropped()
    {
        using var game = InEndlessChapter();
        var own = game.Battle.model.WeaponsOf(User.Instance.BodyId).Select(weapon => weapon.Id).ToList();
        var save = new MainGameSaveObject
        {
            bodyId = (int)User.ClassType.Kevin,
            weapons = [.. Enumerable.Range(1, own.Count + 2).Reverse().Select(place => new UserWeapon((ulong)place, place))],
        };

        save.LoadToGameModel(game.Battle.model);

        Assert.Equal(Enumerable.Range(1, own.Count), own.Select(id => User.Instance.UserWeapon[id].level));
        Assert.Equal(own[^1], game.Battle.model.EquippedWeaponId);
    }

    /// <summary>
    /// The first two cases are not readable JSON, and the third has an array where an object is
    /// needed. The others parse, since Newtonsoft also accepts NaN, and have to be rejected for
    /// their values.
    /// </summary>
    [Theory]
    [InlineData("""{ "money": 50, "weap""")]
    [InlineData("\u0001\u0000garbage")]
    [InlineData("[]")]
    [InlineData("""{ "money": "plenty" }""")]
    [InlineData("""{ "money": NaN, "hp": -5 }""")]
    [InlineData("""{ "money": -50 }""")]
    public void A_damaged_save_is_reported_kept_aside_and_the_run_starts_afresh(string damaged)
    {
        using var game = TestGame.SignedIn(account: Endless);
        // The damaged text is stored before the battle scene is entered, because entering is what
        // reads it.
        StoredSettings.SetString(MainGameModel.SaveProgressPrefsKey, damaged);
        game.ExpectError("The battle save is damaged");

        game.Enter(SceneNames.MainGameMode);

        Assert.Equal((0, User.Instance.MaxHealth), (game.Battle.model.Money, game.Battle.model.UserHealth));
        Assert.Equal(damaged, StoredSettings.GetString(MainGameModel.SaveProgressPrefsKey + ".damaged"));
    }

    [Fact]
    public void A_timeslip_that_is_under_way_when_the_autosave_falls_due_leaves_the_next_run_fresh()
    {
        using var game = InEndlessChapter();
        game.QuietBattle();
        var model = game.Battle.model;
        // Time stops one second short of the autosave, so that it falls due while the timeslip
        // started below is still running.
        game.Run(MainGameModel.SaveGameTimerInterval - 1);
        game.Battle.controller.Enabled = true;
        (MainGameModel.MonsterKillCount, model.Money) = (MainGameModel.TimeslipKillCount + 1, 500);

        game.Battle.controller.StartTimeslip();
        game.Run(MainGameView.TimeslipEndInvokeDelay + 0.1);

        Assert.False(model.IsTimeslipTweening);
        Assert.Equal((0, 0), (MainGameModel.MonsterKillCount, model.Money));
    }

    [Fact]
    public void Leaving_at_the_warp_stage_s_closing_alert_keeps_the_main_run_s_rescue_time()
    {
        using var game = InEndlessChapter();
        game.QuietBattle();
        MainGameModel.MonsterKillCount = 40;
        var timeLeft = MainGameModel.RescueTime;
        game.EnterWarpStage(1);

        // A value of 1 is planted in the warp stage; if leaving saved it as the main run's time,
        // the range check at the end would fail.
        MainGameModel.RescueTime = 1;
        // A time scale of 0 tells that the closing alert is open, and the restart happens while it
        // still is.
        game.RunUntil(() => GameTime.Scale == 0);
        game.Restart(SceneNames.MainGameMode);

        Assert.Equal(40, MainGameModel.MonsterKillCount);
        // The few seconds of the main run that pass around the stage may be missing, but no more
        // than five.
        Assert.InRange(MainGameModel.RescueTime, timeLeft - 5, timeLeft);
    }

    private static TestGame InEndlessChapter() => TestGame.InBattle(chapter: Chapters.Last, account: Endless);

    /// <summary>
    /// The chapter is set last, so it stands whatever the tutorial helper writes to the account.
    /// </summary>
    private static void Endless(Quorvel.Backend.Account account)
    {
        TestAccounts.PastTutorials(account);
        account.Chapter = Chapters.Endless;
    }
}
