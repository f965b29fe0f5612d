/*
 * Tests what the view shows: effects, maps, camera, spawned monsters, weather, music and
 * shockwaves, along with some helpers of QVLUtility. Most tests open the bare stage, call the view
 * directly or notify it of an event, and read the scene back; two need a signed-in account. The
 * effect, monster and weather templates they use all come from Placed at the end of the class.
 */
using static Quorvel.Framework.EnvironmentEffectSelector.GameEnvironmentState;

namespace Quorvel.Game.Tests.Framework;

public class SceneViewTests : StageTest
{
    private const string Puff = "Tests/Puff";
    private const ulong PlacedMonster = 9_900_000_001;

    private static GameView View => App.view;

    [Fact]
    public void The_cap_of_an_effect_counts_only_those_on_show()
    {
        using var game = OnStage();
        bool Show() => View.CreatePoolableEffect(Puff, Vector3.One, lifetime: 1, maxCount: 3) is not null;

        // The fourth call in the same frame meets the cap of 3 and gets null. After 1.1 seconds
        // the one-second lifetimes are over and there is room again.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Show()));
        game.Run(1.1);
        Assert.True(Show());
    }

    /// <summary>
    /// Chapters past 18 share the maps of chapter 18. A raid ignores the chapter and goes by the
    /// stage number alone.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Chapter2-3")]
    [InlineData(19, false, "Chapter18-3")]
    [InlineData(Chapters.Endless, false, "Chapter18-3")]
    [InlineData(2, true, "Raid3")]
    public void Every_chapter_has_a_map(int chapter, bool isRaid, string map)
    {
        using var game = OnStage();
        View.UpdateGameMapImage(chapter, 3, isRaid);
        Assert.Same(Resources.Require<Picture>("Map/Skybox/" + map), Camera.Main!.Sky);
    }

    [Fact]
    public void A_missing_map_is_logged_and_the_old_one_stays()
    {
        using var game = OnStage();
        View.UpdateGameMapImageRandom(1);
        var sky = Camera.Main!.Sky;

        // The error names chapter 18 although chapter 1 was asked for, as that chapter's map is
        // the last resort when the wanted one is missing.
        game.ExpectError("Map/Skybox/Chapter18-9");
        View.UpdateGameMapImage(1, 9, isRaidStage: false);

        Assert.Same(sky, Camera.Main.Sky);
    }

    [Fact]
    public void The_mask_follows_the_chapters_tilt_while_the_camera_stays_level()
    {
        using var game = OnStage();
        App.model.ChapterCameraSettings = new() { [2] = 10 };
        float TiltIn(int chapter)
        {
            View.UpdateAreaCamera(chapter);
            return MathF.Round(View._mapMask!.Transform.Angles.X);
        }

        // Asking twice for chapter 2 shows that the tilt is set and not added up. Chapter 3 has no
        // entry and goes back to 0.
        Assert.Equal((10, 10, 0), (TiltIn(2), TiltIn(2), TiltIn(3)));
        Assert.Equal(Vector3.Zero, Camera.Main!.Transform.LocalAngles);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        using var game = OnStage();
        var camera = Camera.Main!.Transform;
        // Each shake starts five frames into the one before. If it took the shaken position for
        // the resting one, the camera would drift away step by step. The lower bound proves that
        // the camera does move, the upper one that the offsets do not pile up.
        for (var shake = 0; shake < 3; shake++)
        {
            View.ShakeCamera(GameView.CameraShakeStrength.Strong, 0.5f, isSkybox: true);
            game.Step(5);
            Assert.InRange(Vector3.Distance(SceneStage.CameraPosition, camera.Position), 0.001f, 0.101f);
        }

        game.Run(0.5);

        Assert.Equal((SceneStage.CameraPosition, Vector3.Zero), (camera.Position, camera.LocalAngles));
        Assert.Equal(Vector2.Zero, View._background!.AnchoredPosition);
    }

    /// <summary>
    /// The template stands at x = 3. A boss stays there even when given 7, while a named monster
    /// moves to 7. A position of zero counts as none given, so the template's place holds.
    /// </summary>
    [Theory]
    [InlineData(Monster.Species.Boss, 7, 3)]
    [InlineData(Monster.Species.Named, 7, 7)]
    [InlineData(Monster.Species.Named, 0, 3)]
    public void A_boss_keeps_the_place_of_its_template_and_others_do_when_given_none(
        Monster.Species species, float x, float expected)
    {
        using var game = OnStage();
        var monster = new Monster { prefabId = PlacedMonster, instanceId = 4, species = species };

        var view = QVLUtility.SpawnMonster<View>(monster, new Vector3(x, 0, 0))!;

        Assert.Equal(("9900000001:4", expected), (view.Name, view.Transform.Position.X));
    }

    [Fact]
    public void A_copied_canvas_has_the_settings_of_its_source_and_its_own_object()
    {
        using var game = OnStage();
        var target = SceneObject.Create("Tutorial", new Rectangle());

        var copy = QVLUtility.CopyComponent(View._uiCanvas, target);

        Assert.Equal((target, CanvasMode.Camera, View._uiCamera), (copy.Object, copy.Mode, copy.Camera));
        // Copying again to the same target returns the component already there instead of adding a
        // second.
        Assert.Same(copy, QVLUtility.CopyComponent(View._uiCanvas, target));
    }

    /// <summary>
    /// The upper end is excluded, so 2 to 6 gives 2, 3, 4 and 5. With the ends reversed, 6 to 4
    /// counts up from 6 over their distance of 2, giving 6 and 7. Two hundred draws make it all but
    /// certain that each number turns up.
    /// </summary>
    [Theory]
    [InlineData(2, 6, new uint[] { 2, 3, 4, 5 })]
    [InlineData(6, 4, new uint[] { 6, 7 })]
    public void Random_numbers_fill_their_range(int from, int to, uint[] expected)
    {
        using var game = OnStage();
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => QVLUtility.RandomRange(from, to)).Distinct().Order());
    }

    [Fact]
    public void Force_metal_multiplies_and_counts_an_attack_only_while_it_is_switched_on()
    {
        var metal = ItemIds.NormalForceMetal;
        using var game = TestGame.SignedIn(account: account => account.Items[metal] = 50);
        var user = User.Instance;
        game.Await(user.EquipForcemetalAsync(user.BodyId, metal));
        (double, int) Attack(bool isOn)
        {
            user.IsUseForceMetal = isOn;
            return (QVLUtility.UseForceMetal(10), user.GetForceMetalAttackCount(user.BodyId));
        }

        // The switched-off attack comes first because the count is kept: it must still be 0 here,
        // so that the next attack makes it exactly 1.
        Assert.Equal((10, 0), Attack(isOn: false));
        Assert.Equal((10.0 * user.EquippedForceMetalCurrentBodyId!.Value, 1), Attack(isOn: true));
    }

    [Theory]
    [InlineData("party", 1)]
    [InlineData("undecorated", 0)]
    public void An_event_brings_its_weather_once_and_need_not_have_any(string eventCode, int effects)
    {
        using var game = OnStage();
        GameData.EventCode = eventCode;

        // The event weather is asked for twice with rain between. The second time must reuse the
        // first object, so the children grow by one at most, and rain must be off at the end even
        // if the event has no weather.
        foreach (var state in new[] { EventEffect, RainEffect, EventEffect })
            View.Notify(GameController.Event.EnvironmentChange, state);

        var weather = View.Environment!.Object.Children;
        Assert.Equal((2 + effects, effects), (weather.Count, weather.Count(effect => effect.IsActive)));
    }

    [Theory]
    [InlineData(SceneNames.MainLobby)]
    [InlineData(SceneNames.MainGameMode)]
    public void A_scene_plays_its_own_music_and_changes_it_only_for_the_event_weather(string scene)
    {
        using var game = TestGame.SignedIn(account: TestAccounts.PastTutorials);
        var started = new List<string>();
        // Subscribed before the scene is entered, so that the scene's first piece is recorded too.
        VTSoundManager.OnStartBgm += started.Add;
        GameData.EventCode = "halloween";
        game.Enter(scene);

        foreach (var state in new[] { RainEffect, EventEffect, EventEffect, NoEffect })
            Scenes.Find<GameView>()!.Notify(GameController.Event.EnvironmentChange, state);

        // Rain starts nothing, the repeated event weather does not restart its piece, and the end
        // of the weather brings the scene's own back.
        Assert.Equal([scene, scene + "_halloween", scene], started);
    }

    /// <summary>
    /// A lone size is used as it is, and size 0 falls back to the 5 of the emitter's recipe,
    /// whatever the maximum. With both given the size is drawn between them; the bound of 2.001
    /// tells a drawn size from a plain 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 2)]
    [InlineData(0, 9, 5, 5)]
    [InlineData(2, 3, 2.001f, 3)]
    public void A_shockwave_has_its_size_a_random_one_or_the_emitters(float size, float maxSize, float least, float most)
    {
        using var game = OnStage();
        var particles = SceneObject.Create("Shockwaves").Add(new ParticleSystem { Recipe = new() { Size = 5 } });
        View._shockwaveEmitter = particles.Object.Add<CustomParticleEmitter>();

        View.EmitShockwave(Vector3.One, randomRotate: true, size, maxSize);

        Assert.InRange(Assert.Single(particles.Particles.ToArray()).Size, least, most);
    }

    /// <summary>
    /// One object serves as three templates. Its place at x = 3 matters to the monster test, which
    /// tells by it whether a given position was used.
    /// </summary>
    [Template("Effects/EnvironmentEffect/Stage_Event_party")]
    [Template(Puff)]
    [Template("Monsters/9900000001")]
    private static SceneObject Placed() => new SceneObject("Placed").At(3, 0, 0);
}
