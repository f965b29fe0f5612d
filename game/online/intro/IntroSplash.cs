namespace Quorvel.Online;

/// <summary>The splash: the maker's neon sign flickers on and fades away, and then the panel hides itself.</summary>
public sealed class IntroSplash : Component
{
    private const float SwitchOnAt = 0.3f;
    private const float FadeAt = 2.1f;
    private const float FadeSeconds = 0.35f;

    // In step with the sound's three stutters: seconds after switching on, and the brightness from then on.
    private static readonly (float Seconds, float Brightness)[] Flicker =
        [(0, 0.7f), (0.06f, 0), (0.17f, 0.9f), (0.23f, 0.1f), (0.34f, 0.6f), (0.4f, 0), (0.6f, 1)];

    private Group light = null!;
    private Group whole = null!;
    private Action onSwitchedOn = null!;

    /// <summary>Builds the panel, inactive.</summary>
    /// <param name="onSwitchedOn">Plays the sign's sound.</param>
    public static SceneObject Build(string name, Action onSwitchedOn)
    {
        var splash = new IntroSplash { onSwitchedOn = onSwitchedOn };
        return Ui.Screen(name,
                Sign("Tubes", "sign_off"),
                Ui.Screen("Light",
                    Ui.Glow("Spill", Color.Parse("#b04cff50"), 1200).Pin(Anchor.Center, 0, 60),
                    Sign("Neon", "sign_on"),
                    Ui.Heading("Presents", TextIds.SplashPresents, Theme.LeadSize).Tint(Theme.SecondText)
                        .Pin(Anchor.Center, 0, -210))
                    .With(splash.light = new Group { Alpha = 0 }))
            .With(splash.whole = new Group(), splash)
            .Inactive();

        static SceneObject Sign(string name, string picture) =>
            Ui.Image(name, IntroArt.Load(picture)).Size(760, 480).Pin(Anchor.Center, 0, 60);
    }

    protected override void OnEnable()
    {
        var show = Tweens.Sequence(this).At(SwitchOnAt, Tweens.After(0, onSwitchedOn));
        foreach (var (seconds, brightness) in Flicker)
            show.At(SwitchOnAt + seconds, light.TweenAlpha(brightness, 0.03f));
        show.At(FadeAt, whole.TweenAlpha(0, FadeSeconds)).Unscaled().OnComplete(() => Object.SetActive(false));
    }
}
