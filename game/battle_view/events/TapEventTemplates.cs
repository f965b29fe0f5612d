using PanelKind = Quorvel.BattleView.MainGameGoldEventPanelView.EventType;
using TargetKind = Quorvel.BattleView.MainGameGoldEventView.EventType;

namespace Quorvel.BattleView;

/// <summary>The panels of the gold thief and of the survivors.</summary>
public static class TapEventTemplates
{
    /// <summary>
    /// The kills between two rescues. Ten open a warp stage, at 1,510 kills: ten into group 31, so that the stage is entered
    /// within that group, and is sized for it. At a group's end it would be entered on either side of the step into the next,
    /// a quarter or more stronger after it. The count starts again at the stage, so that the next could open only at 2,869,
    /// after the boss of every chapter: a run meets one warp stage, and the chapter's row of monster constants sizes its
    /// objects for that point of the run.
    /// </summary>
    public const int RescueInterval = 151;

    public const int RescueTaps = 8;

    private const float RewardFactor = 40;

    /// <summary>The thief's slide and label distances are fixed; his places are scaled to fit them to the screen.</summary>
    private const float ThiefScale = 0.6f;

    private static readonly string[] Survivors = ["survivor/tourist", "survivor/granny", "survivor/chef", "survivor/skater"];

    public static SceneObject GoldPanel()
    {
        var (left, right) = (Figure.Named("thief/flying"), Figure.Named("thief/flying_mirrored"));
        var thief = new MainGameGoldEventView
        {
            _idleSprites = [left.Still("idle"), right.Still("idle")],
            _takeDamageSprites = [left.Still("hurt"), right.Still("hurt")],
        };
        var target = Ui.Node("GoldMonster",
                Ui.Icon("Image", null, 440).Solid().With(Sway(6)).Capture(out thief._monsterImage),
                Prompt(TextIds.TapPrompt, 64).Tint(Theme.Gold).Capture(out thief._touchText))
            .With(thief);

        // Mirrored both ways and turned over, the right place counts as a right one without mirroring the label.
        return Panel("GoldEventPanel", PanelKind.GoldMonster, interval: 50, Theme.Gold, target,
            Place("Left", 190, 545, new Vector2(ThiefScale)),
            Place("Right", 600, 590, new Vector2(-ThiefScale)).Turned(180));
    }

    public static SceneObject RescuePanel()
    {
        var controller = Resources.Require<AnimatorController>("Animators/Survivor");
        var survivor = new MainGameGoldEventView
        {
            _eventType = TargetKind.RescueEvenet,
            _rescueAnimators = Array.ConvertAll(Survivors, figure => controller?.WithFigure(figure)),
            _maxHp = RescueTaps,
            _bonusTime = 8,
        };
        var target = Ui.Node("Survivor",
                Ui.Image("Image", null).Size(180, 360).Solid().With(survivor._monsterAnimator = new Animator())
                    .Capture(out survivor._monsterImage),
                Prompt(null, 38).Pin(Anchor.Center, 150, -95).Capture(out survivor._touchText))
            .With(survivor);

        // In the lane, in front of the group's monsters, and clear of the thief's places.
        return Panel("RescueEventPanel", PanelKind.RescueEvenet, RescueInterval, Theme.Progress, target,
            Place("Left", 430, 640, Vector2.One),
            Place("Right", 470, 630, new Vector2(-1, 1)));
    }

    private static SceneObject Panel(
        string name, PanelKind kind, float interval, Color light, SceneObject target, params SceneObject[] places)
    {
        var panel = new MainGameGoldEventPanelView
        {
            _eventType = kind,
            _bonusInterval = interval,
            _rewardFactor = RewardFactor,
            _eventMonster = target.Require<MainGameGoldEventView>(),
            _positions = Array.ConvertAll(places, place => place.Rectangle),
        };
        var screen = Ui.Screen(name,
                Ui.Icon("BackEffect", "UI/Events/rays", 400).Tint(light).Inactive().With(Spin()).Capture(out Rectangle rays),
                Ui.Node("Waiting", target).Inactive().Capture(out panel._eventMonsterParent))
            .With(places);
        panel._backEffect = rays;
        return screen.With(panel);
    }

    private static SceneObject Place(string name, float x, float y, Vector2 scale) =>
        Ui.Node(name).AtSpot(new HudSpot(x, y)).Set<Rectangle>(place => place.LocalScale = new Vector3(scale, 1));

    private static SceneObject Prompt(string? textId, float size) =>
        Ui.Heading("TouchText", textId, size).Width(size * 6).With(Sway(-5));

    private static TweenPlayer Sway(float degrees) =>
        TweenPlayer.Swing(AnimatedProperty.LocalAngles, new Vector3(0, 0, -degrees), new Vector3(0, 0, degrees), 0.45f);

    private static TweenPlayer Spin() => new(AnimatedProperty.LocalAngles, new Vector3(0, 0, -360), 12)
    {
        From = Vector3.Zero,
        Ease = Ease.Linear,
        Loops = Tween.Forever,
        PlaysOnEnable = true,
    };
}
