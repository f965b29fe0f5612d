using Quorvel.Battle;

namespace Quorvel.BattleView;

// The field: the touch area, the backdrops of the special stages, and the effects that are always in the scene.
public static partial class BattleScene
{
    /// <summary>So far off that moving the camera does not move it, like the sky that it covers.</summary>
    private const float BackdropDepth = 2000;

    /// <summary>A little over the first rifle's half second a shot, at which it would keep a combo only by chance.</summary>
    private const float ComboTolerance = 0.6f;

    private const float HitFlashSeconds = 0.5f;

    private static void AddField(BattleStage stage)
    {
        var view = stage.View;
        var camera = view._mainCamera;
        stage.Model.Object.With(new ComboModel { comboTolerance = ComboTolerance });

        // The timeslip hangs from the camera, whose animator shows it, but stands in the middle of the interface.
        var timeslip = EffectRecipe.Build("Battle/Timeslip").Inactive();
        timeslip.SetParent(camera.Object.With(new Animator("Animators/BattleCamera")));

        stage.World.With(
            new SceneObject(MainGameApplication.SpawnerName).With(view.MonsterSpawner = new MainGameSpawnerView()),
            Backdrop("WarpStageBackground", "Warp", camera).Capture(out view.WarpStageBackground),
            Backdrop("EventStageBackground", "Event", camera).Capture(out view.EventStageBackground),
            new SceneObject("MapFlow").With(view.MapFlowAnimator = new Animator("Animators/MapFlow"))
                .With(EffectRecipe.Build("Battle/Flow").Inactive()),
            new SceneObject("FeverEffect").With(view.TouchFeverEffect = new Animator("Animators/TouchFever"))
                .With(view.FeverAudio = new SoundSource { Loops = true, Volume = GameOptions.SfxVolume })
                .With(new AudioVolumeControl())
                .With(EffectRecipe.Build("Battle/Fever").Inactive()),
            EffectRecipe.Build("Battle/TouchBullet").With(view.TouchBulletEffect = new TouchBulletEffect()),
            EffectRecipe.Build("Battle/Shockwave")
                .Inner("ring", ring => ring.With(view._shockwaveEmitter = new CustomParticleEmitter())),
            RewardParticles().Capture(out view.ConsumeEffect),
            new SceneObject("ScreenEffects").With(view.ScreenEffectManager = new ScreenEffectManager()));

        view._defaultScreenEffectSprite = EffectLayer.Shape("screen_goo");
        stage.Viewport.With(
            Ui.TouchArea("TouchAttack").Notifies(BattleEvents.TouchAttack).With(new TouchAttackCaster()),
            Ui.Screen("FloatingTexts").Capture(out view.FloatingTextContainer),
            HitFlash().Capture(out view.ScreenEffect));
    }

    private static SceneObject Backdrop(string name, string map, Camera camera)
    {
        var picture = Resources.Require<Picture>(Places.SkyFolder + map) ?? Picture.White;
        var middle = camera.ViewportToWorld(new Vector3(Anchor.Center, BackdropDepth));
        return new SceneObject(name).Inactive().With(new SceneObject("Backdrop")
            .At(middle.X, middle.Y, middle.Z)
            .Scaled(picture.PixelsPerUnit * BackdropDepth / camera.FocalLength)
            .With(new SpriteRenderer { Picture = picture, SortingOrder = int.MinValue + 1 }));
    }

    // Brightened, because the scene's colour that tints the souls is a deep blue.
    private static SceneObject RewardParticles() => new SceneObject("RewardParticles").With(
        new ParticleSystem
        {
            Recipe = new ParticleRecipe { IsInWorldSpace = true, FadeIn = 0.25f, Growth = 1.7f, TrailTime = 0.05f },
            Material = new Material { Exposure = 1.7f },
            SortingOrder = 2,
        },
        new ConsumeParticleEffect { _startSize = 1.6f });

    private static SceneObject HitFlash()
    {
        var flash = Ui.Image("ScreenEffect", null).Stretch().Solid(false).Inactive();
        var fade = new TweenPlayer(AnimatedProperty.Alpha, end: 0, HitFlashSeconds)
        {
            From = 1,
            Ease = Ease.InCubic,
            PlaysOnEnable = true,
        };
        fade.Completed += () => flash.SetActive(false);
        return flash.With(fade);
    }
}
