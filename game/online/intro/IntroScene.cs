/*
 * Makes the model, view and controller first, so that the canvas can bind its clicks to their
 * methods and Capture can fill the view's fields with the parts as they are built. The three then
 * hang under one "Application" object.
 */
namespace Quorvel.Online;

/// <summary>The scene "Intro". Each of its panels starts hidden, in front of the splash's brick wall.</summary>
internal static class IntroScene
{
    [Scene(SceneNames.Intro)]
    private static SceneObject Build()
    {
        // Without the file, "{}" makes both change times read as 0, so an agreement stored at any
        // later time still counts, while the default of 0 does not.
        var model = new IntroModel { policyChangedText = Resources.ReadText("Policy/changed") ?? "{}" };
        var (view, controller) = (new IntroView(), new IntroController());

        // The splash has no Inactive() here because its own Build already returns it hidden.
        var canvas = Ui.Canvas("UI Canvas", 0,
            Ui.Image("Wall", IntroArt.Load("wall")).Stretch(),
            TitleScreen.Build().Inactive().Capture(out view.LoadingView),
            VideoPlayerView.Build().Inactive().Capture(out view.VideoPlayerView),
            SkipButton().OnClick(view.OnClickVideoSkipButton).Inactive().Capture(out view.VideoSkipButton),
            PolicyPanel(controller).Inactive().Capture(out view.PolicyPanel),
            IntroSplash.Build("CIPanel", model.OnNeonsignAudio).Capture(out view.CIPanel),
            Ui.Note("Version").FontSize(30).Tint(Theme.SecondText.WithAlpha(0.5f)).Align(Anchor.TopRight)
                .DockTop(42, sides: 14, edge: 4).Capture(out view.VersionLabel));

        return new SceneObject("Application").With(new IntroApplication()).With(
            new SceneObject("Model").With(model),
            new SceneObject("View").With(view).With(canvas),
            new SceneObject("Controller").With(controller));
    }

    private static SceneObject SkipButton() =>
        Ui.PriceButton("SkipButton", "fast_forward", TextIds.SkipClip, Theme.Quiet).Size(190, 64).Pin(Anchor.TopRight, -20, -56);

    private static SceneObject PolicyPanel(IntroController controller)
    {
        var panel = Ui.Modal("PolicyPanel").Inner("Dimmer", dimmer => dimmer.Tint(Theme.Dim.WithAlpha(0.35f)));
        // The first handler sets policyAgreed, which the start-up waits for, and the second hides
        // the panel.
        var agree = Ui.Button("Agree", TextIds.PolicyAgree, Theme.Primary).Size(380, 84)
            .OnClick(controller.OnClickPolicyAgree)
            .OnClick(() => panel.SetActive(false));
        return panel.With(Ui.Window(TextIds.PolicyTitle, PolicyDocuments.Viewer(), Ui.Row(agree)).Pin(Anchor.Bottom, 0, 36));
    }
}
