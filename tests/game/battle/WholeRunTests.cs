using Quorvel.Backend;
using ClassType = Quorvel.Data.User.ClassType;

namespace Quorvel.Game.Tests.Battle;

/// <summary>Runs played from the first monster on, through clicks alone.</summary>
public sealed class WholeRunTests
{
    [Theory]
    [InlineData(ClassType.Kevin)]
    [InlineData(ClassType.Siyeon)]
    [InlineData(ClassType.William)]
    [InlineData(ClassType.Marco)]
    [InlineData(ClassType.Duzar)]
    public void A_character_plays_to_a_timeslip_and_into_the_next_run(ClassType character)
    {
        // The second chapter's boss needs more kills than a timeslip does, so it is the player who ends the run.
        using var game = TestGame.InBattle(character, chapter: 2, Veteran);
        game.FramesPerSecond = 30;
        var (model, view) = (game.Battle.model, game.Battle.view);
        game.Click(view.AutoModeButton.Object);

        game.FightUntil(() => MainGameModel.CanTimeslip);
        Assert.True(model.UsedFeverCount > 0);
        Assert.NotEmpty(model.QuestTimesKeys);
        Assert.True(model.EquippedWeapon.Level > 1 || model.EquippedWeaponId != User.Instance.DefaultWeaponId);

        var expBefore = User.Instance.Exp;
        game.Click(view.GrowthPanel.ElementList[0].Object, "Go");
        game.ClickText(Locale.Text(TextIds.Yes));
        game.RunUntil(() => !model.IsTimeslipTweening);
        Assert.Equal((0, 0), (MainGameModel.MonsterKillCount, model.Money));
        Assert.Equal(User.Instance.DefaultWeaponId, model.EquippedWeaponId);

        game.ClickText(Locale.Text(TextIds.Ok));
        game.FightUntil(() => MainGameModel.MonsterKillCount >= 10);
        game.RunUntilIdle();
        Assert.True(User.Instance.Exp > expBefore);
        Assert.Equal(User.Instance.Exp, game.StoredAccount.Exp, tolerance: 1e-3);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static string Play(int seed)
        {
            using var game = TestGame.InBattle(ClassType.Kevin, seed: seed);
            var (model, view) = (game.Battle.model, game.Battle.view);
            game.FightUntil(() => MainGameModel.MonsterKillCount >= 33);
            var places = string.Join(' ', view.MonsterList.Select(monster => monster.GetTransform.Position));
            return $"{GameTime.Frame} {model.Money} {model.UserHealth} {model.CriticalCount} {places}";
        }
    }

    [Theory]
    [InlineData(ClassType.Siyeon)]
    [InlineData(ClassType.Kevin)]
    [InlineData(ClassType.Duzar)]
    public void Kills_per_minute_do_not_depend_on_the_frame_rate(ClassType character)
    {
        // Over several seeds, since the frame rate also changes which random numbers a run happens to draw.
        var kills = Array.ConvertAll([30, 60, 144], rate => Enumerable.Range(0, 4).Sum(seed => KillsInAMinute(rate, seed)));

        Assert.True(kills.Min() > 100 && kills.Max() <= kills.Min() * 1.1, string.Join(", ", kills));

        double KillsInAMinute(int framesPerSecond, int seed)
        {
            using var game = TestGame.InBattle(character, account: PastTheFirstChaptersStory, seed: seed);
            game.FramesPerSecond = framesPerSecond;
            game.Click(game.Battle.view.AutoModeButton.Object);
            game.TapFor(seconds: 60, tapsPerSecond: 3);
            return MainGameModel.MonsterKillCount;
        }
    }

    private static void PastTheFirstChaptersStory(Account account) =>
        account.Level = GameData.Instance.GetClassNameInfo(1).maxLevel;

    private static void Veteran(Account account)
    {
        account.Level = GameData.Instance.GetClassNameInfo(2).maxLevel;
        account.StatLevels[StatIds.AttackPower] = 40;
    }
}
