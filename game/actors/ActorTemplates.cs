/*
 * Builds the object tree for each battle actor from the number in its template name. Build picks a
 * method by ActorIds; the rescued, the bonus monster and the flying things all pass through
 * Tappable, which joins view, body and collider. Each method creates its own view and sets the
 * texts and effects in which its actor differs, and the shared helpers fill in the rest. The
 * barrier is put together on its own, with no body or dispatcher.
 */
using Quorvel.Battle;
using Quorvel.BattleView;

namespace Quorvel.Actors;

/// <summary>The objects that show the battle's actors, under "Actors/" and their number.</summary>
public static class ActorTemplates
{
    private const string Boom = "Effects/Actors/Boom";
    private const string Debris = "Effects/Actors/Debris";
    private const string Poof = "Effects/Actors/Poof";

    /// <summary>What flies is drawn over the monsters and the squad.</summary>
    private const int FlyingOrder = 3;

    /// <summary>
    /// A canvas 100 units wide spans 2 units of the world.
    /// </summary>
    private const float UnitsPerCanvasUnit = 0.02f;

    /// <summary>Where falling things land: on the character's head.</summary>
    private static readonly Vector3 Impact = new(-2.2f, 4.2f, 3);

    /// <summary>The bonus monster's run: to and fro between the character and the buttons, which would take its taps.</summary>
    private static readonly Vector3[] BonusRound =
        [new(3.9f, 0, 7), new(1.2f, 0, 6), new(3.6f, 0, 6.4f), new(0.6f, 0, 7.6f)];

    private static readonly string[] DoctorCries = ["Sounds/Sfx/SideEvent/Help1", "Sounds/Sfx/SideEvent/Help2"];

    /// <summary>
    /// A name that is not a number becomes 0, which no actor has, so it ends in null like an
    /// unknown number. A new actor needs both an id in ActorIds and a case here.
    /// </summary>
    [TemplateFamily("Actors/")]
    private static SceneObject? Build(string number) => (ulong.TryParse(number, out var id) ? id : 0) switch
    {
        ActorIds.Barrier => Barrier(),
        ActorIds.Doctor => Doctor(),
        ActorIds.Pet => Pet(),
        ActorIds.BonusMonster => BonusMonster(),
        ActorIds.Piano => Junk("piano", new(-5.5f, 7.2f, 12)),
        ActorIds.Safe => Junk("safe", new(2, 7.4f, 12)),
        ActorIds.Television => Junk("television", new(5, 6.5f, 12)),
        ActorIds.Bomb => Bomb(),
        ActorIds.Missile => Missile(),
        _ => null,
    };

    // It is spawned far away and then moved near the camera; its dome and its collider reach from there to the squad.
    private static SceneObject Barrier()
    {
        // The dome's order is one below FlyingOrder, so bombs and missiles are drawn over it
        // whatever their distance.
        var view = new ActorView { exitTime = 0.5f };
        var barrier = new SceneObject("Barrier")
            .With(view, Shell(), Shell(), Shell())
            .With(new EnableChangedEventHandler { onEnable = () => VTSoundManager.PlaySfx("Sounds/Sfx/MainGameMode/Barrier") })
            .With(new SceneObject("Dome").At(-0.9f, -4.07f, 4.4f).With(
                new SpriteRenderer { Picture = PictureOf("barrier"), SortingOrder = FlyingOrder - 1 },
                new Animator("Animators/Actors/Barrier")));
        view.Reset();
        return barrier;

        // Each shell strikes once, and a missile takes three hits.
        static Collider Shell() =>
            new BoxCollider { Center = new Vector3(0, -1, 4.4f), Size = new Vector3(12, 5, 5), IgnoresCasts = true };
    }

    private static SceneObject Doctor()
    {
        // The material is created for each doctor, so a change to one's flash does not reach
        // another's.
        var view = new DoctorSideView
        {
            successId = TextIds.DoctorThanks,
            zombiMat = new Material { FlashColor = Theme.Good, FlashAmount = 0.4f },
            appearSounds = Array.ConvertAll(DoctorCries, VTSoundManager.GetSfxClip),
        };
        // The renderer exists only once Rescue has built the body, so it is captured from the
        // finished tree.
        return Rescue(view, "survivor/doctor", height: 5.2f).Capture("Body", out view.doctorRenderer);
    }

    private static SceneObject Pet()
    {
        var view = new PetSideView { successId = TextIds.PetThanks };
        return Rescue(view, "stray/pup", height: 3.6f).Capture("Body", out view.PetRenderer);
    }

    /// <summary>
    /// Expects a view whose own texts are set, and adds what the doctor and the pet share. The
    /// height drives the layout: 5.2 puts the collider's centre at 2.6 and the caption at 5.7.
    /// </summary>
    private static SceneObject Rescue(RescueSideView view, string figure, float height)
    {
        (view.deathTime, view.exitTime, view.spawnEffect, view.exitEffects) = (2, 1.4f, Poof, [Poof]);
        // The view receives the transforms of the same mice that are attached to the actor below,
        // so both must come from this one array.
        SceneObject[] mice = [Mouse(-1.7f, 1), Mouse(1.7f, 1.2f), Mouse(-0.9f, 0.85f)];
        view.mice = [.. mice.Select(mouse => mouse.Transform)];

        var body = Body(new Animator("Animators/Actors/Rescue", figure)).With(new SideEventEventListener { owner = view });
        return Tappable(view, body, center: height / 2, new Vector2(4, height))
            .With(mice)
            .With(Caption(null, height + 0.5f).Capture(out view._touchText));
    }

    /// <summary>
    /// Mice to the right of the middle are mirrored, so those on the two sides face opposite ways.
    /// </summary>
    private static SceneObject Mouse(float x, float pace) => new SceneObject("Mouse").At(x, 0, -0.3f)
        .With(new SpriteRenderer { FlipX = x > 0 }, new Animator("Animators/Idle", "mouse/mouse") { Speed = pace });

    private static SceneObject BonusMonster()
    {
        var view = new SideEventActorView { deathTime = 1, deathEffect = ["Effects/Actors/Jackpot"], exitEffects = [Poof] };
        view.spawnEffect = Poof;
        var body = Body(new Animator("Animators/Actors/BonusMonster", "thief/golden")).With(new SideEventCamera());
        // Built inactive, so the coins stay unseen until the first hit reaction replays them.
        var coins = EffectRecipe.Build("Effects/Actors/Coins").At(0, 2.5f, 0).Inactive();
        view.OnHitReactionAnimationPlay = () => Replay(coins);
        return Tappable(view, body.With(Caption(TextIds.TapPrompt, 5).Tint(Theme.Gold), coins), center: 2, new Vector2(4, 4.4f))
            .With(new MovemenentAI { positions = BonusRound, remainedDistance = 0.3f });
    }

    /// <summary>
    /// The three pieces of junk differ only in picture and bend; texts, motion and burst are the
    /// same.
    /// </summary>
    private static SceneObject Junk(string picture, Vector3 bend)
    {
        var view = new ProjectileView { SpawnId = TextIds.FallingObjectAppeared, failId = TextIds.FallingObjectLanded };
        return Flying(view, picture, "Tumble", BattleEvents.FallingObject, Debris, bend);
    }

    private static SceneObject Bomb()
    {
        var view = new ProjectileView { SpawnId = TextIds.FallingMissileAppeared, failId = TextIds.MissileLanded };
        return Flying(view, "bomb", "Swing", BattleEvents.FallingMissile, Boom, new Vector3(6, 7, 15));
    }

    /// <summary>
    /// Unlike the bomb it has two bends, a text for success and an exhaust, which hangs on the
    /// actor and not on its body.
    /// </summary>
    private static SceneObject Missile()
    {
        var view = new ProjectileView { SpawnId = TextIds.MissileAppeared, failId = TextIds.MissileLanded };
        view.SucessId = TextIds.MissileDowned;
        return Flying(view, "missile", "Shudder", BattleEvents.MissileSideEvent, Boom, new(0, 13, 34), new(-1, 6.8f, 16))
            .With(EffectRecipe.Build("Effects/Actors/Exhaust"));
    }

    /// <summary>
    /// Something that flies from its spot, through the bends, onto the character, slowing down where it is easiest to tap.
    /// </summary>
    private static SceneObject Flying(
        ProjectileView view, string picture, string motion, string notification, string burst, params Vector3[] bends)
    {
        (view.deathEffect, view.exitEffects) = ([burst], [burst]);
        // The animator sits on the body and the picture on a child of it, so the child keeps a
        // transform of its own beneath the animated one.
        var body = new SceneObject("Body")
            .With(new Animator("Animators/Actors/" + motion), new ActorSkin(), new SideEventCamera())
            .With(new SceneObject("Sprite").With(new SpriteRenderer { Picture = PictureOf(picture), SortingOrder = FlyingOrder }))
            .With(EffectRecipe.Build("Effects/Actors/Beacon"));
        // The path begins at the zero vector, takes the bends in the order given and ends at
        // Impact: the piano goes from (0, 0, 0) by (-5.5, 7.2, 12) to (-2.2, 4.2, 3).
        return Tappable(view, body, center: 0, new Vector2(4.2f)).With(
            new ProjectileAI { wayPoints = [default, .. bends, Impact], pathType = PathType.CatmullRom, ease = Ease.OutQuad },
            new ActorNotificationView { notification = notification });
    }

    private static SceneObject Body(Animator animator) =>
        new SceneObject("Body").With(new SpriteRenderer(), animator, new ActorSkin());

    /// <summary>
    /// The centre is a height above the actor's origin: half the height for the rescued, whose
    /// origin is at their feet, and 0 for what flies.
    /// </summary>
    private static SceneObject Tappable(ActorView view, SceneObject body, float center, Vector2 size)
    {
        // The box is half as deep as it is wide: a size of (4, 5.2) gives 4 by 5.2 by 2.
        var collider = new BoxCollider { Center = new Vector3(0, center, 0), Size = new Vector3(size, size.X / 2) };
        var actor = new SceneObject("Actor").With(view)
            .With(body, new SceneObject("Collider").With(collider, new ActorCollisionEventDispatcher { owner = view }));
        // Runs after the body and collider are attached, so fields that Reset should find must be
        // set before Tappable is called. The caption and renderers that the rescue methods capture
        // arrive only afterwards.
        view.Reset();
        return actor;
    }

    /// <summary>
    /// Rescue passes no text id and captures the text for its view instead.
    /// </summary>
    private static SceneObject Caption(string? textId, float height) =>
        Ui.Canvas("Caption", FlyingOrder, Ui.Heading("Text", textId, 40)).Set<Canvas>(canvas => canvas.Mode = CanvasMode.World)
            .OnLayer(0).At(0, height, 0).Scaled(UnitsPerCanvasUnit);

    private static Picture? PictureOf(string name) => Resources.Require<Picture>("Actors/Pictures/" + name);

    /// <summary>
    /// Switching off first makes a repeat start over: a ParticleSystem clears itself when disabled
    /// and plays from the beginning when enabled. Activating an effect that is already active would
    /// not do that.
    /// </summary>
    private static void Replay(SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
