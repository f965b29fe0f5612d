namespace Quorvel.BattleView;

/// <summary>Makes a pooled text pop, drift and fade, by changing only how it is drawn.</summary>
public sealed class FloatingText : DrawEffect
{
    public const string ComboPath = "UI/Common/ComboText";
    public const string CriticalPath = "UI/Common/CriticalText";
    public const string TouchDamagePath = "UI/Common/TouchDamageText";
    public const string HeadshotPath = "UI/Common/HeadshotText";
    public const string NutshotPath = "UI/Common/NutshotText";

    private const float PopSeconds = 0.14f;
    private const float PopScale = 1.45f;
    private const float FadeShare = 0.3f;

    /// <summary>Successive texts fan out through so many directions, so that they do not cover each other.</summary>
    private const int FanCount = 5;

    /// <summary>The seconds in which a text makes way once the next of its kind is shown.</summary>
    private const float YieldSeconds = 0.07f;

    private static readonly Dictionary<string, FloatingText> Latest = [];
    private static int shownCount;

    private double _shownAt;
    private double _yieldsBy;
    private float _side;

    static FloatingText() => ProcessState.OnReset(() =>
    {
        Latest.Clear();
        shownCount = 0;
    });

    public float Seconds { get; init; } = 0.5f;

    /// <summary>Where it appears, in canvas units from where it was put.</summary>
    public Vector2 Start { get; init; }

    /// <summary>How far it rises, and how far it may stray to either side.</summary>
    public Vector2 Drift { get; init; }

    public override float Scale => Maths.Lerp(PopScale, 1, Ease.OutQuad.Apply(Maths.Clamp01(Age / PopSeconds)));

    public override Vector2 Offset => Start + Drift * new Vector2(_side, 1) * Ease.OutCubic.Apply(Progress);

    public override float Alpha =>
        Maths.Clamp01(Math.Min((1 - Progress) / FadeShare, (float)(_yieldsBy - GameTime.Now) / YieldSeconds));

    private float Age => (float)(GameTime.Now - _shownAt);

    private float Progress => Maths.Clamp01(Age / Seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        Latest.GetValueOrDefault(Name)?._yieldsBy = GameTime.Now + YieldSeconds;
        (Latest[Name], _shownAt, _yieldsBy) = (this, GameTime.Now, double.PositiveInfinity);
        _side = float.Lerp(-1, 1, shownCount++ * 2 % FanCount / (FanCount - 1f));
    }

    protected override void OnDestroy() => Latest.Remove(Name);

    [Template(ComboPath)]
    private static SceneObject Combo() => Text(26, Color.White, 6, new() { Start = new(70, 28), Drift = new(34, 28) });

    [Template(CriticalPath)]
    private static SceneObject Critical() => Text(44, Theme.Fever, 8, new() { Start = new(-70, 70), Drift = new(10, 30) });

    [Template(TouchDamagePath)]
    private static SceneObject TouchDamage() => Text(22, Theme.Gold, 0, new() { Start = new(40, 36), Drift = new(70, -10) });

    [Template(HeadshotPath)]
    private static SceneObject Headshot() =>
        Text(36, Color.Parse("#ff7d8c"), 8, new() { Seconds = 0.6f, Start = new(-130, 180), Drift = new(50, 70) })
            .With(new EnableChangedEventHandler { onEnable = PlayHeadshotSound });

    [Template(NutshotPath)]
    private static SceneObject Nutshot() =>
        Text(34, Theme.Good, -8, new() { Seconds = 0.6f, Start = new(70, 50), Drift = new(40, 50) });

    private static SceneObject Text(float size, Color color, float tilt, FloatingText motion) =>
        Ui.Number("Text", size).FixedFontSize().Tint(color).Turned(tilt).With(motion);

    private static void PlayHeadshotSound() => VTSoundManager.PlaySfx("Sounds/Sfx/MainGameMode/Headshot");
}
