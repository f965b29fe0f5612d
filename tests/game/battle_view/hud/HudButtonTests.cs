/*
 * Drives the battle HUD through a running TestGame: a test clicks controls by their path, lets
 * game time pass, then compares the text and visibility on screen with the state of the model.
 * Most tests start inside a battle, but the mission banner test signs in first so that it can fill
 * the queue before the battle scene is entered, and the joystick test builds a canvas of its own.
 * Several tests write counters or cooldowns straight into the model instead of playing for them,
 * and then run the game until the view has followed.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class HudButtonTests
{
    [Fact]
    public void The_grenade_button_is_covered_once_the_last_is_thrown_and_opens_when_critical_hits_earn_another()
    {
        using var game = TestGame.InBattle();
        game.Click("GrenadeButton");
        game.Run(2.5);
        Assert.Equal(("0/1", true), (game.TextOf("GrenadeButton/Text"), game.IsShown("GrenadeButton/DisabledCover")));

        // Writing the full count stands for the critical hits that earn a grenade. The cover does
        // not lift with the assignment but as the game runs, hence the wait before the next click.
        game.Battle.model.CriticalGrenadeCount = MainGameModel.MaxCiriticalCount;
        game.RunUntil(() => !game.IsShown("GrenadeButton/DisabledCover"));
        game.Click("GrenadeButton");
        Assert.True(game.Battle.model.OnGrenadeProcessing);
    }

    [Fact]
    public void The_fever_gauge_is_a_button_only_while_it_is_full()
    {
        using var game = TestGame.InBattle();
        var model = game.Battle.model;
        // With the gauge not yet full this click has to be ignored, which the untouched
        // UsedFeverCount shows.
        game.Click("Fever/Gauge");
        Assert.Equal(0, model.UsedFeverCount);

        // The kill count is put exactly at the requirement, and UpdateFever is called by hand so
        // that the gauge has taken it in before the click.
        MainGameModel.MonsterKillCountFever = model.RequireKillCountFever;
        game.Battle.controller.UpdateFever();
        game.Click("Fever/Gauge");
        Assert.Equal(MainGameModel.FeverState.Fever, model.CurrentFeverState);
    }

    [Fact]
    public void The_team_button_brings_the_partners_and_then_strikes_once_for_each_cooldown()
    {
        using var game = TestGame.InBattle(account: account =>
            account.StatLevels[StatIds.PartnerSkill] = account.StatLevels[StatIds.TeamSkill] = 1);
        var (button, model) = (game.Battle.view.UITeamSkillButtonView, game.Battle.model);
        Assert.Equal("SQUAD", game.TextOf("TeamSkillButton/Text"));

        game.Click("TeamSkillButton");
        // The first click spends no cooldown. It changes the caption from SQUAD to STRIKE, so the
        // same button does something else on the second click.
        Assert.Equal((true, 0, "STRIKE"), (button.OnPartnersSkill, model.TeamSkillCooldown, game.TextOf("TeamSkillButton/Text")));

        game.Click("TeamSkillButton");
        // A range, because part of a second may already have been counted down from 600 when the
        // value is read.
        Assert.InRange(User.Instance.TeamSkillCooldown, 599, 600);
        Assert.True(game.IsShown("TeamSkillButton/DisabledCover"));

        // Cuts the wait of ten minutes to one second, and the 1.1 seconds that follow just outlast
        // it.
        model.TeamSkillCooldown = 1;
        game.Run(1.1);
        Assert.False(game.IsShown("TeamSkillButton/DisabledCover"));
    }

    [Fact]
    public void Force_metal_is_switched_on_by_a_click_and_goes_off_when_the_last_is_used()
    {
        using var game = TestGame.InBattle(account: account =>
        {
            account.Items[ItemIds.NormalForceMetal] = 1;
            account.EquippedForceMetals[account.BodyId] = ItemIds.NormalForceMetal;
        });
        Assert.Equal("x1", game.TextOf("ForceMetalButton/Text"));

        game.Click("ForceMetalButton");
        Assert.True(User.Instance.IsUseForceMetal);
        Assert.Contains("x1.5", game.TextOf("ForceMetalButton/Advantage"));

        // It takes every shot, so that no elite falls and leaves more metal.
        game.RecordOf(game.SpawnMonster(z: 14, health: 1e6)).knockbackRegistance = float.MaxValue;
        // Shots use the metal up, so the wait is for the Empty sign, with up to 120 seconds
        // allowed. After it both the switch and the advantage text must be off, since either one
        // alone fails the assertion.
        game.RunUntil(() => game.IsShown("ForceMetalButton/Empty"), seconds: 120);
        Assert.False(User.Instance.IsUseForceMetal || game.IsShown("ForceMetalButton/Advantage"));
    }

    /// <summary>
    /// Whole hours are dropped from the text: 3725 seconds are 1 hour, 2 minutes and 5 seconds,
    /// shown as 02:05, while 75 seconds give 01:15. A cooldown of 0 expects null, which is what the
    /// lookup yields when there is no Cooldown object to be found.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(75, "01:15")]
    [InlineData(3725, "02:05")]
    public void The_barrier_button_shows_its_cooldown_in_minutes_and_seconds(int seconds, string? text)
    {
        using var game = TestGame.InBattle(account: account => account.StatLevels[StatIds.Barrier] = 1);
        game.Battle.view.BarrierButtonView.UpdateSideButtonState(new SideButtonData { Current = 3, Max = 5, Cooldown = seconds });

        Assert.Equal("3/ 5", game.TextOf("BarrierButton/Text"));
        Assert.Equal(text, game.TryFind("BarrierButton/Cooldown")?.Require<Label>().Text);
    }

    [Fact]
    public void A_boss_is_announced_once()
    {
        using var game = TestGame.InBattle();
        game.Battle.controller.StartSpawnBoss();
        game.RunUntilShown("BossWarning");
        // The warning holds the time scale at 0, so a scale of 1 means that it is over. The
        // further 0.2 seconds give a second announcement the chance to show itself.
        game.RunUntil(() => GameTime.Scale == 1, seconds: 3);

        game.Run(0.2);
        Assert.False(game.IsShown("BossWarning"));
        Assert.NotNull(game.Battle.view.BossActor);
    }

    [Fact]
    public void A_warning_stops_the_game_and_without_a_picture_of_the_boss_ends_early()
    {
        using var game = TestGame.InBattle();
        var sign = game.Battle.view.BossWarningSign;
        sign.Initialize(new Monster { prefabId = 1, Name = new LocaleString(TextIds.Yes) });
        // Activating the sign is what stops the time, so it has to be initialized with its monster
        // beforehand.
        sign.Object.SetActive(true);
        Assert.Equal(0, GameTime.Scale);

        // The sign must close within this second although the scale is 0, so its end cannot depend
        // on scaled time. It also has to take its entry off the exit stack.
        game.Run(1);
        Assert.Equal((false, 1, 0), (sign.Object.IsActive, GameTime.Scale, GameData.Instance.ExitFunctionStack.Count));
    }

    [Fact]
    public void The_banner_announces_one_mission_of_this_battle_at_a_time()
    {
        using var game = TestGame.SignedIn(account: TestAccounts.PastTutorials);
        var (queue, missions) = (GameData.Instance.CompleteMissions, GameData.Instance.Missions.Values.ToList());
        // This mission is queued before the battle is entered and must not be announced there, so
        // the title is still empty afterwards.
        queue.Add(missions[0].Id);
        game.Enter(SceneNames.MainGameMode);
        Assert.Equal("", game.TextOf("Window/TextElementTitle"));

        queue.AddRange(missions.Select(mission => mission.Id));
        foreach (var mission in missions)
        {
            // One call announces one mission, and the names must come in the order in which they
            // were queued.
            game.Battle.view.UIMissionNotifyView.StartNotify();
            Assert.Equal(mission.Name.Content, game.TextOf("Window/TextElementTitle"));
        }

        var window = game.Find("MissionNotify/Window").Rectangle;
        // Screen y runs up: the window is fully in view once its top is below the screen's upper
        // edge, and fully gone once its bottom is above that edge.
        game.RunUntil(() => window.ScreenArea.Max.Y < Device.ScreenSize.Y);
        game.RunUntil(() => window.ScreenArea.Min.Y > Device.ScreenSize.Y);
    }

    /// <summary>
    /// A pull of 50 stays inside the dead zone and gives 0, 100 gives 0.4, and 390 is held at 1.
    /// With normalising on, the same 100 already gives the full 1.
    /// </summary>
    [Theory]
    [InlineData(100, false, 0.4f)]
    [InlineData(50, false, 0)]
    [InlineData(390, false, 1)]
    [InlineData(100, true, 1)]
    public void A_joystick_has_a_dead_zone_and_a_limit_and_springs_back(float distance, bool normalises, float value)
    {
        using var game = new TestGame();
        var joystick = new UIJoystickView { _isNormalizeValue = normalises };
        var canvas = Ui.Canvas("Canvas", 0, Ui.Card("Pad", Ui.Node("Stick")).With(joystick)).EnterScene();

        game.PressAt(Device.ScreenSize / 2);
        // The distance is converted from the canvas's own units to the screen, so the expected
        // values do not depend on the screen's size.
        Input.MovePointer(canvas.Rectangle.LocalToScreen(new Vector2(distance, 0)));
        game.Step(2);
        Assert.Equal(value, joystick.Value.X, tolerance: 1e-4);

        game.Release();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (joystick.Value, game.Find("Stick").Rectangle.AnchoredPosition));
    }
}
