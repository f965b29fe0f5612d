/*
 * Builds the loading view's component before its scene objects, because the story card and the
 * start button bind their clicks to it and Capture stores labels, gauges and pictures in its
 * fields. The component is attached to the finished root at the end. What moves the slides and the
 * progress afterwards is that view, and the intro's controller drives it.
 */
namespace Quorvel.Online;

/// <summary>The title screen: the logo over the key art, the story slides, the progress bar and the start button.</summary>
internal static class TitleScreen
{
    // From the foot up: the progress, the story card, and the start button a gap over it.
    private const float ProgressBottom = 14;
    private const float ProgressHeight = 60;
    /// <summary>
    /// Each edge builds on the one below: 14 + 60 + 10 puts the story card at 84, and its height of
    /// 148 puts the start button at 232 plus the theme's gap.
    /// </summary>
    private const float StoryBottom = ProgressBottom + ProgressHeight + 10;
    private const float StoryHeight = 148;
    private const float StartBottom = StoryBottom + StoryHeight + Theme.Gap;
    private const float LogoTop = 44;

    public static SceneObject Build()
    {
        var view = new IntroAssetLoadingView
        {
            scenarioElements =
            [
                Slide(TextIds.StoryOutbreak, "story_outbreak"),
                Slide(TextIds.StorySquad, "story_squad"),
                Slide(TextIds.StoryHourglass, "story_hourglass"),
                Slide(TextIds.StoryRescue, "story_rescue"),
            ],
        };

        return Ui.Screen("LoadingView",
                Ui.Screen("KeyArt").Clipped().With(new KeyArt()),
                Logo().Pin(Anchor.Top, 0, -LogoTop),
                StoryCard(view).DockBottom(StoryHeight, sides: 24, edge: StoryBottom),
                Progress(view).DockBottom(ProgressHeight, sides: 40, edge: ProgressBottom).Capture(out view._progressGroup),
                Ui.Button("StartButton", TextIds.IntroStart, Theme.Primary).Size(380, 96).FontSize(Theme.DisplaySize)
                    .Pin(Anchor.Bottom, 0, StartBottom).Pulsing(0.04f, 0.7f).With(new PopEffect()).OnClick(view.SkipScenario)
                    .Capture(out view._skipButtonTransform).Capture("Text", out view._skipButtonText))
            .With(view);
    }

    /// <summary>
    /// The text id must read as an unsigned number, or the parse throws while the scene is being
    /// built.
    /// </summary>
    private static IntroAssetLoadingView.IntroScenarioElement Slide(string textId, string picture) =>
        new(ulong.Parse(textId), IntroArt.Load(picture));

    private static SceneObject Logo() => Ui.Node("Logo",
            IntroArt.Piece("logo", 0.86f).Pin(Anchor.Top),
            Ui.Heading("Tagline", TextIds.Tagline, 30).Tint(Color.Parse("#ffe2b0")).Width(540).Pin(Anchor.Bottom, 76, 12))
        .Size(760, 290);

    /// <summary>
    /// The text's margins keep it clear of its neighbours: the picture ends at 11 + 164 = 175,
    /// before 192, and the arrow takes 14 + 36 = 50 of the 54 on the right.
    /// </summary>
    private static SceneObject StoryCard(IntroAssetLoadingView view) => Ui.Card("Story", Theme.Panel,
            Ui.Image("Picture", null).Size(164, 126).Pin(Anchor.Left, 11).Capture(out view._scenarioImageUI),
            Ui.Sentence("Text").Align(Anchor.Left).Stretch(192, 10, 54, 10).Capture(out view._scenarioTextUI),
            Ui.Icon("Next", "arrow_right", 36).Tint(Theme.SecondText).Pin(Anchor.Right, -14))
        .AsButton().OnClick(view.NextScenarioImage);

    /// <summary>
    /// Both bars take the same 22 at the bottom, so the second is tinted clear to let the main one
    /// show. With the 32 of the text row, that leaves 6 of the height of 60 between them.
    /// </summary>
    private static SceneObject Progress(IntroAssetLoadingView view) => Ui.Node("Progress",
        Ui.Heading("Title", null, Theme.SentenceSize).DockTop(32).Capture(out view._progressTitleText),
        Ui.Note("Info").Align(Anchor.Right).DockTop(32).Capture(out view._progressInfoText),
        Ui.Bar("Main", Theme.Time.Face).DockBottom(22).Capture("Fill", out view._mainProgressGauge),
        Ui.Bar("Sub").Tint(Color.Clear).DockBottom(22).Capture("Fill", out view._subProgressGauge));
}
