/*
 * Builds the boss sign as a hidden tree and ties its timing to the handlers of the class.
 * Activating the root starts the tweens: the title blinks for 0.7 seconds, then
 * ShowBossNameAndImage reveals picture and name, while the fade of the whole sign runs for 2.6
 * seconds and ends in Hide. Initialize comes before each activation, as it fills in the boss and
 * hides both again.
 */
namespace Quorvel.BattleView;

public sealed partial class UIBossWarningView
{
    private const float Seconds = 2.6f;
    /// <summary>
    /// Has to stay below Seconds, or the sign hides before the boss appears.
    /// </summary>
    private const float SecondsBeforeBoss = 0.7f;
    private const float BandWidth = 1100;

    // Two tilted bands cross the screen, the sign's title on the upper and the boss's name on the lower, with the boss in its
    // glow between them.
    private const float UpperBand = 400;
    private const float LowerBand = -150;
    private const float Tilt = 5;
    private const float GlowRise = 100;
    private const float BossRise = 130;

    /// <summary>The sign, hidden. It fills its parent.</summary>
    public static SceneObject Build()
    {
        var view = new UIBossWarningView { _tween = Playing(AnimatedProperty.Alpha, 1, 0, Seconds, Ease.InExpo) };
        view._tween.Completed += view.Hide;

        // Four legs of 0.7 / 4 = 0.175 seconds take the alpha through 1, 0.35, 1, 0.35, 1; an even
        // count leaves the title opaque.
        var blink = Playing(AnimatedProperty.Alpha, 1, 0.35f, SecondsBeforeBoss / 4, Ease.InOutSine);
        (blink.Loops, blink.LoopKind) = (4, LoopKind.Yoyo);
        blink.Completed += view.ShowBossNameAndImage;

        return Ui.Modal("BossWarning",
                Ui.Glow("Glow", Theme.Bad.WithAlpha(0.8f), 900).Pin(Anchor.Center, 0, GlowRise),
                Ui.Icon("Boss", size: 560).Pin(Anchor.Center, 0, BossRise).With(new PopEffect { StartScale = 2.2f })
                    .Capture(out view._bossImage),
                Tape("UpperTape", y: UpperBand, direction: 1),
                Tape("LowerTape", y: LowerBand, direction: -1),
                Ui.Card("TitlePlate", Theme.Track,
                        Ui.Heading("Title", TextIds.BossWarning, 88).Tint(Theme.Bad).Stretch().With(blink))
                    .Size(500, 124).Pin(Anchor.Center, 0, UpperBand).Turned(Tilt),
                Ui.Card("NamePlate", Theme.Danger.Lip,
                        Ui.Number("Name", 52).Stretch(24, 6, 24, 10).Capture(out view._bossNameText))
                    .Size(620, 100).Pin(Anchor.Center, 0, LowerBand).Turned(Tilt).With(new PopEffect { StartScale = 0.3f })
                    .Capture(out view._bossNameTransform))
            .Inactive().With(new Group(), view._tween, view);
    }

    /// <summary>
    /// Direction 1 slides the stripes from -120 to 120 and -1 the reverse, so the two tapes run
    /// against each other.
    /// </summary>
    private static SceneObject Tape(string name, float y, float direction)
    {
        var end = new Vector2(120 * direction, 0);
        return Ui.Node(name,
                Ui.Image("Stripes", Shapes.Icon("UI/Hud/hazard_tape")).Size(BandWidth, 70)
                    .With(Playing(AnimatedProperty.AnchoredPosition, -end, end, Seconds, Ease.Linear)))
            .Pin(Anchor.Center, 0, y).Turned(Tilt);
    }

    /// <summary>
    /// Unscaled, because the sign sets GameTime.Scale to 0 while it shows; on game time the fade
    /// would stand still and never reach Hide.
    /// </summary>
    private static TweenPlayer Playing(AnimatedProperty property, TweenValue from, TweenValue to, float seconds, Ease ease) =>
        new(property, to, seconds) { From = from, Ease = ease, IsUnscaled = true, PlaysOnEnable = true };
}
