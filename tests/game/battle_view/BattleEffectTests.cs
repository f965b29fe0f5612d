/*
 * Checks the effects, sounds and animators that a battle loads by name, and the timing of effects
 * while they play. The resource tests walk the design data and ask for each path the game would
 * build, so a missing asset fails here before a battle needs it. The timing tests start one effect
 * or walk, run the game for set spans and look at the state between them. Their spans add up, so
 * changing one moves the later checks of the same test.
 */
namespace Quorvel.Game.Tests.BattleView;

public sealed class BattleEffectTests
{
    [Fact]
    public void Every_effect_can_be_built_from_its_data_and_finds_its_pictures_and_sound()
    {
        using var game = new TestGame();

        // Without this the loop below would pass over an empty list.
        Assert.NotEmpty(EffectRecipe.Names);
        foreach (var name in EffectRecipe.Names)
        {
            // Inactive children count too, because an effect may hold particle systems that start
            // switched off.
            Assert.NotEmpty(EffectRecipe.Build(name).GetAllInChildren<ParticleSystem>(includeInactive: true));
            if (Resources.Load<EffectRecipe>(name)?.Sound is { } sound)
                Assert.NotNull(VTSoundManager.GetSfxClip(sound));
        }
    }

    [Fact]
    public void Every_weapon_and_force_metal_has_its_effects_and_every_costume_its_animator()
    {
        using var game = new TestGame();
        var design = GameData.Instance;

        // The loaded assets are thrown away, so the test relies on Require itself failing when a
        // path leads nowhere.
        foreach (var weapon in design.Weapons.Values.OfType<CommonWeapon>())
        {
            var character = (User.ClassType)weapon.BodyId;
            Resources.Require<Template>(MainGameView.FireEffectPathOf(character, weapon));
            Resources.Require<SoundClip>(CharacterBody.ShotSoundPath(character, weapon.Type));
            Resources.Require<AnimatorController>(
                CharacterBody.AnimatorPath(character, GameData.DefaultCostumeIds[character], weapon.Type));
        }

        // The effect id is padded to ten digits, so an id of 42 would be looked up as 0000000042.
        Assert.All(design.ForceMetals.Values,
            metal => Assert.NotNull(Resources.Load<Template>($"Effects/Common/{metal.EffectId:D10}")));
    }

    [Theory]
    [InlineData(400, 640)]
    [InlineData(1200, 1920)]
    public void Souls_fly_to_the_kill_counter_at_every_window_size(int width, int height)
    {
        using var game = TestGame.InQuietBattle();
        var view = game.Battle.view;
        Device.ScreenSize = new Vector2(width, height);
        // Gives the layout and the effect's destination a frame to follow the new window size.
        game.Step();

        // The destination lies in the world and the counter on the screen, so it is projected
        // through the camera before the two are compared.
        var end = Camera.Main?.WorldToScreen(view.ConsumeEffect.Destination).XY ?? default;

        Assert.True(view.MonsterKillView.Object.Rectangle.ScreenArea.Contains(end), $"{end}");
    }

    /// <summary>
    /// After 0.6 seconds the five souls are still in flight with no arrival reported; at 1.1
    /// seconds they are gone. The callback has then run once if only the last arrival counts,
    /// otherwise five times.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void A_burst_of_souls_reports_its_last_or_every_arrival_and_then_is_gone(bool lastOnly, int expected)
    {
        using var game = TestGame.InQuietBattle();
        var (souls, arrivals) = (game.Battle.view.ConsumeEffect, 0);

        souls.AddParticles(new Vector3(0, 2, 20), 5, 4, 0, Color.White, () => arrivals++, lastOnly);
        game.Run(0.6);
        Assert.Equal((5, 0), (souls.System.Particles.Length, arrivals));
        game.Run(0.5);
        Assert.Equal((0, expected), (souls.System.Particles.Length, arrivals));
    }

    [Fact]
    public void A_screen_effect_restarts_when_played_again_and_an_unknown_one_falls_back_only_when_asked()
    {
        using var game = TestGame.InQuietBattle();
        var manager = game.Battle.view.ScreenEffectManager;
        // Counts the manager's active children, so two copies of one effect would show as 2.
        int Showing() => manager.Object.Children.Count(effect => effect.IsActive);
        game.Run(0.5);

        Assert.False(manager.PlayScreenEffect("Screen_Nothing", playFallback: false));
        Assert.True(manager.PlayScreenEffect(null, playFallback: true));
        Assert.Equal(1, Showing());
        // Lets the fallback effect run out, or it would be counted along with the next one.
        game.Run(1);

        // Drops the preloaded copy, so that the effect is loaded on demand and can be expected to
        // leave the manager when it ends.
        manager.UnloadPreloaded("Screen_Bite");
        // The second check comes a full second after the first play but half a second after the
        // second. The effect is gone one second after its last play, so it can only still show
        // there if the second play restarted it.
        for (var play = 0; play < 2; play++)
        {
            manager.PlayScreenEffect("Screen_Bite", playFallback: false);
            game.Run(0.5);
            Assert.Equal(1, Showing());
        }

        game.Run(0.5);
        Assert.Null(manager.Object.Find("Screen_Bite"));
    }

    [Fact]
    public void The_walk_dips_the_light_changes_the_map_and_then_brings_the_next_group()
    {
        using var game = TestGame.InQuietBattle();
        var (view, seconds) = (game.Battle.view, game.Battle.model.DefaultGroupSpawnTime);

        Assert.NotNull(view.PlayMoveAnimation());
        // A walk is already under way, so a second request is turned down with null.
        Assert.Null(view.PlayMoveAnimation());
        game.Run(2 + seconds / 4);
        // A missing camera counts as exposure 1, which fails this check instead of passing it.
        Assert.Equal(0, Camera.Main?.SkyMaterial.Exposure ?? 1, tolerance: 0.05f);
        Assert.True(view.UserView.PlayerAnimator.IsInState("Move") && game.IsShown("MapFlow/Flow"));

        // Together with the first run this comes to the spawn time plus 2.9 seconds: the light is
        // back and the map flow hidden, but the monsters are not there yet. They must follow
        // within another 0.3 seconds.
        game.Run(seconds * 3 / 4 + 0.9);
        Assert.Equal(1, Camera.Main?.SkyMaterial.Exposure);
        Assert.False(game.IsShown("MapFlow/Flow"));
        Assert.Empty(view.MonsterList);
        game.RunUntil(() => view.MonsterList.Count > 0, seconds: 0.3);
    }

    [Fact]
    public void State_behaviours_set_parameters_and_send_a_timed_message_once()
    {
        using var game = new TestGame();
        var controller = AnimatorController.Parse("Test", """
            {
              "parameters": { "AttackType": 0, "MaxAttackType": 2, "WasLeft": false },
              "states": {
                "Swing": { "next": "Rest", "behaviours": [
                  { "type": "MonsterAttackStateBehavior" },
                  { "type": "SetBoolStateBehaviour", "flagName": "WasLeft", "flag": true, "onExit": true },
                  { "type": "SendMessageStateBehaviour", "methodName": "Hear", "sendTime": 0.5 },
                  { "type": "SendMessageStateBehaviourMultiple", "messages": [
                    { "methodName": "Hear", "entryPoint": "Time", "sendTime": 0.25,
                      "parameterType": "String", "stringValue": "early" }] }] },
                "Rest": {}
              },
              "clips": { "Swing": { "seconds": 1, "keys": { "x": "0 1" } } }
            }
            """);
        var (animator, ear) = (new Animator { Controller = controller }, new Ear());
        new SceneObject("Body").With(animator, ear).EnterScene();

        // The clip lasts one second, so at 0.9 the swing still holds its attack type and the exit
        // flag is unset. At 1.1 the animator has moved on to Rest, which resets the type and sets
        // the flag.
        game.Run(0.9);
        Assert.Equal((1, false), (animator.GetInt("AttackType"), animator.GetBool("WasLeft")));
        game.Run(0.2);
        Assert.Equal((0, true), (animator.GetInt("AttackType"), animator.GetBool("WasLeft")));
        // The message timed at 0.25 is heard first, although its behaviour is listed after the one
        // timed at 0.5.
        Assert.Equal(["early", "", ""], ear.Heard);
    }

    /// <summary>
    /// Sits on the animator's own object to receive its messages; both overloads write to one list,
    /// which keeps the order of arrival.
    /// </summary>
    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear() => Heard.Add("");

        public void Hear(string word) => Heard.Add(word);
    }
}
