namespace Quorvel.Framework;

/// <summary>The pieces of a tutorial's overlay.</summary>
internal static class TutorialTemplates
{
    /// <summary>The guide's portrait stands at the left, and the dialog at the right a little lower.</summary>
    private const float PortraitTop = 226;

    private const float DialogTop = PortraitTop + 50;

    /// <summary>The zombie stands left of the chart's middle, its weak spots on it and their words to its right.</summary>
    private const float ZombieX = -130;

    /// <summary>Clear unless the step darkens it; either way it keeps the pointer from the scene.</summary>
    [Template(TutorialView.Folder + "Dim")]
    private static SceneObject Dim() => Ui.Fill("Dim", Color.Clear).Solid();

    [Template(TutorialView.Folder + "AccentBox")]
    private static SceneObject AccentBox() =>
        Ui.Node("AccentBox", Ui.Frame("Frame").Stretch(-9).With(Beat(AnimatedProperty.Alpha, 0.45f)));

    [Template(TutorialView.Folder + "Arrow")]
    private static SceneObject Arrow() =>
        Ui.Node("Arrow", Ui.Icon("Picture", TutorialView.Folder + "pointer", 84).Pin(Anchor.Right, -6))
            .Size(28, 28).Pivot(Anchor.Right).With(new UITutorialArrow { tweenDuration = 0.4f });

    // Between the status lines and the middle of the screen, where no step has its target.
    [Template(TutorialView.Folder + "Portrait")]
    private static SceneObject Portrait() =>
        Ui.Screen("Portrait",
            Ui.Icon("PortraitImage", size: 236).Pin(Anchor.TopLeft, 0, -PortraitTop),
            Ui.Panel("Dialog",
                    Ui.Frame("Frame").Tint(Theme.Time.Face),
                    Ui.Sentence("Text", size: Theme.CaptionSize).Align(Anchor.Left).Stretch(26, 24, 44, 14),
                    Ui.Badge("Speaker", TextIds.GuideName, Theme.Time.Face).Pin(Anchor.TopLeft, 22, 16),
                    Ui.Icon("TouchIcon", "hand", 56).Pin(Anchor.BottomRight, 4, -14).With(Beat(AnimatedProperty.Scale, 1.2f))
                        .Inactive())
                .Solid(false).Size(560, 186).Pin(Anchor.TopRight, -14, -DialogTop).With(new PopEffect { StartScale = 0.9f }));

    /// <summary>A zombie with the places that a click hurts most.</summary>
    [Template(TutorialView.Folder + "WeakSpots")]
    private static SceneObject WeakSpots() =>
        Ui.Screen("WeakSpots",
            Ui.Panel("Chart",
                    Ui.Glow("Glow", Theme.Bad.WithAlpha(0.45f), 400).Pin(Anchor.Center, ZombieX),
                    Ui.Icon("Zombie", TutorialView.Folder + "zombie", 360).Pin(Anchor.Center, ZombieX),
                    WeakSpot("Head", TextIds.HeadshotLesson, y: 86),
                    WeakSpot("Belt", TextIds.NutshotLesson, y: -84))
                .Solid(false).Size(620, 410).Pin(Anchor.Center, 0, -70).With(new PopEffect()));

    private static SceneObject WeakSpot(string name, string textId, float y) =>
        Ui.Node(name,
                Ui.Pill("Line").Tint(Theme.Gold).Size(130, 6).Pin(Anchor.Center, 90),
                Ui.Icon("Target", "target", 60).With(Beat(AnimatedProperty.Scale, 1.25f)),
                Ui.Heading("Text", textId, Theme.ButtonTextSize).Tint(Theme.Gold).Align(Anchor.Left).Size(250, 90)
                    .Pin(Anchor.Center, 296))
            .Pin(Anchor.Center, ZombieX, y);

    private static TweenPlayer Beat(AnimatedProperty property, float to) =>
        TweenPlayer.Swing(property, from: 1, to, seconds: 0.45f, isUnscaled: true);
}
