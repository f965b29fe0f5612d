/*
 * Checks the character's helpers in battle: pets that shoot beside the character, and partners
 * called in by the team skill button. The tests start a battle from a prepared account, make the
 * enemies harmless or very tough, and let game time run. They then read the result from the
 * monsters' records and from the views of pets and partners. Records carry health, speed and
 * attack power, while the views tell who is active and where things stand on screen.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class AllyTests
{
    /// <summary>
    /// The monster stands at depth 20. With the boss behind it at 30 the pets hit the monster, and
    /// with the boss in front at 15 they hit neither of the two.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(15, false)]
    public void Pets_shoot_a_monster_at_the_characters_pace_unless_the_boss_is_nearer(float bossDepth, bool isHit)
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.Advanced);
        // Health of 1e9 outlasts the volleys, and zero speed and attack power below keep the
        // distances fixed and the allies unhurt.
        var (boss, monster) = (game.SpawnBoss(z: bossDepth), game.RecordOf(game.SpawnMonster(z: 20, health: 1e9)));
        (monster.moveSpeed, monster.attackPower) = (0, 0);
        (game.RecordOf(boss).moveSpeed, game.RecordOf(boss).attackPower) = (0, 0);

        foreach (var pet in game.Battle.view.PetActors)
            pet.FLastAttackedTime = 0;
        // Two and a half attack intervals hold three volleys: one at the start, one after the
        // first interval and one after the second. Stopping halfway between two volleys keeps the
        // count clear of frame rounding.
        game.Run(2.5 / game.Battle.model.AttackSpeed);

        var volley = game.Battle.view.PetActors.Sum(pet => pet.Data!.AttackPower);
        Assert.Equal(isHit ? 3 * volley : 0, monster.maxHp - monster.currentHp, precision: 3);
        Assert.Equal(1, boss.HealthRate);
    }

    [Fact]
    public void Partners_come_at_a_click_fight_the_boss_and_leave_when_their_time_is_up()
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.FullSquad);
        var (view, boss) = (game.Battle.view, game.SpawnBoss());
        // The boss gets enough health to outlast the whole visit and no attacks of its own, so the
        // fight ends by time alone.
        var record = game.RecordOf(boss);
        (record.currentHp, record.maxHp, record.attackPower) = (1e12, 1e12, 0);
        boss.BossAttackInfo = [];

        game.Click("TeamSkillButton");
        game.Run(2);
        Assert.Equal(
            [User.ClassType.Kevin, User.ClassType.William, User.ClassType.Marco, User.ClassType.Duzar],
            view.PartnersView.Where(partner => partner.Object.IsActive).Select(partner => partner.Character));
        Assert.True(record.currentHp < record.maxHp);

        // A partner's clips take the weapon's speed over its target count, William's three targets included.
        foreach (var partner in view.PartnersView.Where(partner => partner.Object.IsActive))
        {
            var weapon = game.Battle.model.WeaponsOf((int)partner.Character).First();
            Assert.Equal(weapon.AttackSpeed / weapon.AttackCount, partner.PlayerAnimator.GetFloat(AnimatorParameters.AttackSpeed));
        }

        // The wait below may take 601 seconds of game time; ten frames a second holds that to
        // about 6010 frames.
        game.FramesPerSecond = 10;
        game.RunUntil(() => !view.UITeamSkillButtonView.OnPartnersSkill, seconds: 601);
        // Taken when the skill ends and compared three seconds later, so a late shot from a
        // departed partner would show as lost health.
        var left = record.currentHp;
        game.Run(3);
        Assert.Equal(left, record.currentHp);
        Assert.DoesNotContain(view.PartnersView, partner => partner.Object.IsActive);
        Assert.Equal(MainGameView.OriginCamearaPosition, Camera.Main!.Transform.Position);
    }

    /// <summary>
    /// Kevin and Marco use the id as it stands, without padding: 110500007 stays nine digits long.
    /// Siyeon's path has ten digits and differs from the id in the middle too: 801000023 leads to
    /// 0801030023.
    /// </summary>
    [Theory]
    [InlineData(User.ClassType.Kevin, 1300120000ul, "Animators/Player/1300120000")]
    [InlineData(User.ClassType.Marco, 110500007ul, "Animators/Player/110500007")]
    [InlineData(User.ClassType.Siyeon, 801000023ul, "Animators/Player/0801030023")]
    public void A_partner_other_than_Siyeon_takes_the_animator_of_its_costumes_plain_id(
        User.ClassType character, ulong costumeId, string expected)
    {
        // The override supplies an animator under the expected path, so the test does not depend
        // on a shipped one for that costume.
        var looks = new Dictionary<string, string> { [expected] = """{ "extends": "Animators/Hero", "figure": "hero_back/marco" }""" };
        using var game = TestGame.SignedIn(SceneNames.MainGameMode, TestAccounts.FullSquad, new EngineOptions { ResourceOverrides = looks });
        // TryAdd leaves a costume that the design data already holds untouched.
        GameData.Instance.Costumes.TryAdd(costumeId, new Costume(costumeId, "", []));
        User.Instance.EquippedCostumeIds[(int)character] = costumeId;
        var partner = game.Battle.view.PartnersView[0];
        partner.Object.SetActive(true);

        partner.Initialize(character, weaponIndex: 0);

        Assert.Equal(expected, partner.PlayerAnimator.Controller?.Name);
    }

    /// <summary>
    /// The chapter is at its maximum in both cases, so the level alone decides: 100 brings Kevin
    /// and William, and 300 adds Duzar.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { User.ClassType.Kevin, User.ClassType.William, User.ClassType.Duzar })]
    [InlineData(100, new[] { User.ClassType.Kevin, User.ClassType.William })]
    public void Partners_join_at_the_levels_of_the_named_constants(int level, User.ClassType[] expected)
    {
        using var game = TestGame.InQuietBattle(account: TestAccounts.FullSquad);
        var view = game.Battle.view;
        // The partner views are set up first; InitializePartners then reads the chapter and level
        // written in between.
        view.AwakePartnerView();
        (User.Instance.Chapter, User.Instance.Level) = (GameData.MaxChapter, level);

        view.InitializePartners();

        Assert.Equal(expected, view.PartnersView.Where(partner => partner.Object.IsActive).Select(partner => partner.Character));
    }

    [Fact]
    public void A_timeslip_sends_the_partners_home_and_revives_the_pets_under_their_bars()
    {
        using var game = TestGame.InBattle(account: TestAccounts.FullSquad);
        var view = game.Battle.view;
        var bar = view.PetHpUis[0].Object.Parent!;
        // Read before the click, since calling the partners moves the bar; the check after the
        // click proves that it moved, or the last comparison would show nothing.
        var home = bar.Rectangle.AnchoredPosition;
        game.Click("TeamSkillButton");
        Assert.NotEqual(home, bar.Rectangle.AnchoredPosition);
        view.PetActors[0].PlayDeadAnimation();

        game.SpawnBoss().PlayDeadAnimation();
        game.RunUntil(() => !game.Battle.model.IsTimeslipTweening);

        Assert.DoesNotContain(view.PartnersView, partner => partner.Object.IsActive);
        Assert.NotNull(view.PetActors[0].SpriteRenderer.Picture);
        Assert.Equal(home, bar.Rectangle.AnchoredPosition);
    }
}
