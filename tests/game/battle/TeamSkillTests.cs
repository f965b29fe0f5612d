namespace Quorvel.Game.Tests.Battle;

public sealed class TeamSkillTests
{
    [Fact]
    public void With_the_partners_out_the_button_strikes_every_monster_a_second_later_and_then_cools_down()
    {
        using var game = TestGame.InBattle(account: account =>
        {
            TestAccounts.FullSquad(account);
            account.StatLevels[StatIds.TeamSkill] = 2;
        });
        game.QuietBattle();
        var damage = game.Battle.model.MainGameAttackPower * GameData.Instance.GetStat(StatIds.TeamSkill)!.StatValue;

        // Beyond every partner's range, so that the strike alone hurts them.
        Monster[] monsters = [.. new[] { 200, 220 }.Select(z => game.RecordOf(game.SpawnMonster(z: z, health: 3 * damage)))];
        game.Click("TeamSkillButton");
        game.Click("TeamSkillButton");
        game.Run(0.8);
        Assert.All(monsters, monster => Assert.Equal(monster.maxHp, monster.currentHp));
        game.Run(0.4);

        Assert.All(monsters, monster => Assert.Equal(2 * damage, monster.currentHp, precision: 3));
        Assert.True(game.IsShown("TeamSkillButton/DisabledCover"));
    }
}
