/*
 * Builds the scene object of an attack when a template under the attack folder is asked for by id.
 * FromId finds the entry, and Assemble hangs on one root the parts that the entry names: picture,
 * effect, sound, mover and laser. The sender and the kind then pick the component that runs the
 * object or ends it. Flies ties these steps together, since it decides both which picture is made
 * and whether there is a mover. A laser's beam picture comes from a second family, which recolours
 * one drawing after the hex name that AddLaser asks for.
 */
using ObjectKind = Quorvel.BattleView.MainGameBossObjectView.AttackObjectType;

namespace Quorvel.BattleView;

// Putting an attack object together.
public sealed partial class AttackObjectLook
{
    private const string LaserSound = "Sounds/Sfx/Effect/Laser";
    private const string BeamFlare = "Attacks/BeamFlare";
    private const string BeamFolder = "Effects/Beams/";

    /// <summary>The colour in the beam's drawing that a laser's own replaces.</summary>
    private const string BeamOwnColor = "#ff3d55";

    private const float ImpactSeconds = 1;
    private const float PopSeconds = 0.2f;
    /// <summary>
    /// Counted back from the end of Seconds: with the default of 1 the fade starts at 0.75 and ends
    /// with the lifetime.
    /// </summary>
    private const float FadeSeconds = 0.25f;

    /// <summary>Over the squad.</summary>
    private const int FrontOrder = 1;

    /// <summary>Behind the squad, and over the monsters.</summary>
    private const int GroundOrder = -1;

    /// <summary>
    /// A drone's or a named monster's object flies whatever its kind; a boss's flies only as a
    /// projectile, so its laser or field gets no mover.
    /// </summary>
    private bool Flies => From != Sender.Boss || Kind == ObjectKind.Projectile;

    [TemplateFamily(Folder)]
    private static SceneObject? FromId(string id) => Find(id)?.Assemble();

    /// <summary>A beam of a colour given as "rrggbb" or "rrggbbaa"; none for any other name.</summary>
    [PictureFamily(BeamFolder)]
    private static Picture? Beam(string color) =>
        color.Length is 6 or 8 && color.All(char.IsAsciiHexDigit) && Resources.ReadText("Effects/Shapes/laser", ".svg") is { } svg
            ? Picture.FromSvg("laser " + color, svg.Replace(BeamOwnColor, "#" + color[..6]))
            : null;

    private SceneObject Assemble()
    {
        var root = new SceneObject("Attack");
        if (Prop is not null)
            root.With(Flies ? FlyingPicture() : StandingPicture());
        if (Effect is not null)
            root.With(Tinted(Effect));
        if (Sound is not null)
            root.With(new EnableChangedEventHandler { onEnable = PlaySound });
        if (Flies)
            root.With(Mover());
        if (Kind == ObjectKind.Laser)
            AddLaser(root);

        // The order of the arms matters: the sender is tested before the kind, so a drone's object
        // gets the same component whatever its kind. Only a boss's object without a kind reaches
        // the last arm, where a timer has to destroy it.
        return (From, Kind) switch
        {
            (Sender.Named, _) => root,
            (Sender.Drone, _) => root.With(new MainGameEffectObjectView { lifetime = Seconds }),
            (_, { } kind) =>
                root.With(new MainGameBossObjectView { _objectType = kind, _movementType = Movement, lifetime = Seconds }),
            _ => root.With(new ExecuteAfterSeconds { delay = Seconds, OnExecute = () => root.Destroy() }),
        };
    }

    /// <summary>
    /// Size scales this child and not the root, so an effect hung beside it keeps its own scale.
    /// </summary>
    private SceneObject PropPicture(int order) => new SceneObject("Prop").Scaled(Size)
        .With(new SpriteRenderer { SortingOrder = order }, new Animator("Animators/Idle", $"prop/{Prop}"));

    private SceneObject FlyingPicture() => PropPicture(FrontOrder + 1).With(new FlyingProp { Spin = Spin });

    // A stun covers its victim, while a field or an obstacle rises from the ground around it.
    private SceneObject StandingPicture() => PropPicture(Kind == ObjectKind.PlainEffect ? FrontOrder : GroundOrder).With(
        new TweenPlayer(AnimatedProperty.Scale, Size, PopSeconds) { From = 0, Ease = Ease.OutBack, PlaysOnEnable = true },
        new TweenPlayer(AnimatedProperty.Alpha, 0, FadeSeconds) { Delay = Seconds - FadeSeconds, PlaysOnEnable = true });

    /// <summary>
    /// Only configured here. InitProjectile starts the flight and appends its own handler, so
    /// ShowImpact stays first in line.
    /// </summary>
    private ProjectileMovementBehaviour Mover() => new()
    {
        duration = Seconds,
        OnCompleteMovement = ShowImpact,

        // A falling object starts far above the screen, and would cross it in a few frames at an even pace.
        ease = Movement == AttackObjectView.MovementType.TopDown ? Ease.OutSine : Ease.Linear,
    };

    private void AddLaser(SceneObject root)
    {
        // The line, the sound and both flares start switched off. Equal minimum and maximum
        // durations leave no spread, so Seconds alone sets the rhythm.
        var laser = new MainGameBossLaserObjectView
        {
            fireCount = Beams,
            hitInterval = HitInterval,
            minOnOffDuration = Seconds,
            maxOnOffDuration = Seconds,
            muzzleTransform = Tinted(BeamFlare).Inactive().Transform,
            flareTransform = Tinted(Impact ?? BeamFlare).Inactive().Transform,
            laserAudio = new SoundSource
            {
                Clip = VTSoundManager.GetSfxClip(LaserSound),
                Volume = VTSoundManager.SfxVolume,
                PlaysOnEnable = true,
                Enabled = false,
            },
            laserLine = new LineRenderer
            {
                Picture = Resources.Require<Picture>(BeamFolder + ByteColor.From(Color ?? Theme.Bad).ToHex()) ?? Picture.White,
                Points = [default, default],
                IsInWorldSpace = true,
                StartWidth = Size,
                EndWidth = Size,
                SortingOrder = GroundOrder,
                Enabled = false,
            },
        };
        root.With(laser, laser.laserLine, laser.laserAudio).With(laser.muzzleTransform.Object, laser.flareTransform.Object);
    }

    private SceneObject Tinted(string effect) => EffectRecipe.Build(effect, Color);

    private void PlaySound() => VTSoundManager.PlaySfx(Sound);

    private void ShowImpact(ProjectileMovementBehaviour projectile)
    {
        if (Impact is null)
            return;

        var place = projectile.Transform.Position;
        // The impact enters the scene on its own, not under the projectile, so it can outlast it
        // and needs its own end.
        Tinted(Impact).At(place.X, place.Y, place.Z).EnterScene().Destroy(ImpactSeconds);
    }
}
