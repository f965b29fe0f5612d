using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Game.Tests.Battle;

public sealed class TimeslipTests
{
    /// <summary>The first VIP level whose perks keep the character up at no health.</summary>
    private const int ImmortalVipLevel = 12;

    private static string RaidFailed => Locale.Text(TextIds.StageFailed, Locale.Text(TextIds.RaidStage));

    [Fact]
    public void The_run_is_reset_two_seconds_in_and_the_next_starts_with_the_result_when_the_animation_ends()
    {
        using var game = TestGame.InBattle();
        var (model, view) = (game.Battle.model, game.Battle.view);
        game.SpawnMonster(MonsterType.Elite, z: 60, health: 1e6);
        model.TempUncommonMonsterList.Add(new Monster { information = new(MonsterType.Named, 1) });
        (MainGameModel.MonsterKillCount, model.Money, model.UserHealth) = (301, 500, 1);
        var exp = MainGameModel.GetTimeslipExp(1);

        game.Battle.controller.StartTimeslip();
        game.Run(1.9);
        Assert.Equal((0, 500), (User.Instance.Exp, model.Money));

        game.Run(0.2);
        Assert.Equal((exp, 0, User.Instance.MaxHealth), (User.Instance.Exp, model.Money, model.UserHealth));
        Assert.Empty(view.MonsterList);
        Assert.Empty(model.TempUncommonMonsterList);
        Assert.False(view.TouchSign.IsActive);

        game.Run(3.2);
        Assert.Contains(game.VisibleTexts(), text => text.Contains(exp.ToSuffixString(2)) && text.Contains("earned"));
        Assert.Equal(MonsterType.Common, game.RecordOf(view.MonsterList[0]).information.type);
        Assert.False(game.IsShown("Main Camera/Timeslip"));
    }

    [Fact]
    public void Too_few_kills_allow_no_timeslip()
    {
        using var game = TestGame.InQuietBattle();
        MainGameModel.MonsterKillCount = MainGameModel.TimeslipKillCount - 1;

        game.Battle.controller.StartTimeslip();

        Assert.False(game.Battle.model.IsTimeslipTweening);
    }

    [Fact]
    public void The_last_second_of_the_rescue_time_forces_one_timeslip()
    {
        using var game = TestGame.InBattle();
        MainGameModel.RescueTime = 1;

        game.RunUntil(() => game.Battle.model.IsTimeslipTweening, seconds: 1.1);
        game.Run(8);

        Assert.Single(game.Network.CallsOf(FunctionNames.MainGameEnd));
        Assert.True(MainGameModel.RescueTime > GameData.DefaultMainGameRescueTime - 10);
    }

    [Fact]
    public void A_dead_character_timeslips_and_shoots_again_with_her_gun_in_hand()
    {
        using var game = TestGame.InBattle();
        var player = game.Battle.view.UserView;
        game.RecordOf(game.SpawnMonster(z: 6, health: 1e6)).attackPower = 1e6;
        player.IsAction = false;

        game.RunUntil(() => player.IsDead);
        game.Run(3);
        Assert.False(game.IsShown("Player/Weapon"));

        game.RunUntil(() => MainGameModel.MonsterKillCount > 0);
        Assert.False(player.IsDead);
        Assert.True(game.IsShown("Player/Weapon"));
    }

    [Fact]
    public void A_kill_during_the_animation_counts_for_nothing_and_brings_no_boss()
    {
        using var game = TestGame.InQuietBattle(account: account => account.Level = 10);
        var model = game.Battle.model;
        var monster = game.SpawnMonster();
        (MainGameModel.MonsterKillCount, model.LevelInGame) = (model.RequireMonsterKillCount, model.RequireBossLevel);

        game.Battle.controller.StartTimeslip();
        monster.PlayDeadAnimation();
        game.Step();

        Assert.Equal((model.RequireMonsterKillCount, true), (MainGameModel.MonsterKillCount, model.IsTimeslipTweening));
        Assert.Null(game.Battle.view.BossActor);
    }

    // Survives: the character stays up at no health, with the toast, and the run goes on.
    [Theory]
    [InlineData(MainGameStage.Main, true, 0, true, false, false)]
    [InlineData(MainGameStage.Main, false, ImmortalVipLevel, true, false, false)]
    [InlineData(MainGameStage.Warp, false, ImmortalVipLevel, true, false, false)]
    [InlineData(MainGameStage.Raid, false, ImmortalVipLevel, true, false, true)]
    [InlineData(MainGameStage.Raid, false, 0, false, false, true)]
    [InlineData(MainGameStage.Warp, true, 0, false, true, false)]
    [InlineData(MainGameStage.Event, false, 0, false, true, false)]
    public void A_death_is_survived_in_the_endless_main_stage_or_by_vip_and_else_ends_the_raid_or_the_run(
        MainGameStage stage, bool isEndless, int vipLevel, bool survives, bool timeslips, bool endsRaid)
    {
        using var game = TestGame.InQuietBattle(chapter: isEndless ? Chapters.Last : 1, account: account =>
            (account.Chapter, account.VipLevel) = (isEndless ? Chapters.Endless : 1, vipLevel));
        var (model, view) = (game.Battle.model, game.Battle.view);
        model.CurrentStage = stage;

        // Past the toast of the VIP perks, which the start of a battle shows.
        game.Run(3);

        game.Battle.controller.HurtPlayer(model.UserHealth);
        game.Step();

        Assert.Equal(0, model.UserHealth);
        var toast = UIToastMessage.Instance?.ShownText;
        Assert.Equal((survives, survives), (model.IsImmortalState, toast == Locale.Text(TextIds.ImmortalState)));
        Assert.Equal(!survives, view.UserView.IsDead);
        Assert.Equal((timeslips, timeslips ? MainGameStage.Main : stage), (model.IsTimeslipTweening, model.CurrentStage));
        Assert.Equal((endsRaid, endsRaid ? 0 : 1), (game.VisibleTexts().Contains(RaidFailed), GameTime.Scale));
    }

    [Fact]
    public void A_timeslip_ends_a_fever_sends_the_partners_home_and_keeps_the_equipped_metal()
    {
        var metal = ItemIds.ForceMetals[1];
        using var game = TestGame.InQuietBattle(account: account =>
            (account.Items[metal], account.EquippedForceMetals[account.BodyId]) = (10, metal));
        var (model, view, controller) = (game.Battle.model, game.Battle.view, game.Battle.controller);
        model.CurrentFeverState = MainGameModel.FeverState.Ready;
        controller.StartFever();
        controller.OnPartnersSkill(duration: 300);

        controller.StartTimeslipForced();
        game.Run(MainGameView.TimeslipEndInvokeDelay);

        Assert.Equal(MainGameModel.FeverState.NotReady, model.CurrentFeverState);
        Assert.False(view.FeverAudio.IsPlaying || view.UITeamSkillButtonView.OnPartnersSkill);
        Assert.Equal(MainGameView.OriginCamearaPosition, Camera.Main?.Transform.Position);
        Assert.Equal(metal, MainGameModel.EquippedForceMetalId);
    }

    [Fact]
    public void Closing_the_window_in_a_battle_pays_what_the_timeslip_row_shows()
    {
        // The 300th kill also brings the first experience bonus.
        using var game = TestGame.InQuietBattle(chapter: 2);
        MainGameModel.MonsterKillCount = 299;
        game.KillMonsters(1);
        game.Step();
        var shown = game.Find("TimeslipRow/Body/Words/MainText").Require<Label>().PlainText.Split('\n')[^1];

        game.Restart();

        // 300 kills in chapter 2 are worth 300, and the bonus adds 4%.
        Assert.Equal(312, User.Instance.Exp, tolerance: 1e-6);
        Assert.Equal(shown, User.Instance.Exp.ToSuffixString(2));
    }
}
