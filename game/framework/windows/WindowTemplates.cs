/*
 * Builds the object trees behind the modal windows, with Modal putting the dimmed background and
 * the content on one canvas. The alert and promotion views look up most or all of their parts by
 * name in OnWake, so renaming a part here means changing the path there. The pause and notice
 * views get theirs through Capture while the tree is built.
 */
namespace Quorvel.Framework;

/// <summary>The common modal windows.</summary>
internal static class WindowTemplates
{
    [Template(UIAlertWindow.TemplatePath)]
    private static SceneObject Alert()
    {
        // Created ahead of the tree, because Capture writes the emblem into its field.
        var view = new UIAlertWindow();
        // The view indexes MaxButtonCount buttons on every opening, so the row needs at least
        // three, in the order of the labels. With Yes and No, First and Second show and Third is
        // hidden.
        return Modal(CanvasOrder.Alert,
            Ui.Window(null,
                Ui.Sentence("ContentText", size: 27).Set<SizeToContent>(fit => fit.Minimum = new Vector2(0, 130)),
                Ui.Row("Buttons",
                    TintedButton("First", Theme.Primary).Width(196),
                    TintedButton("Second", Theme.Quiet).Width(196),
                    TintedButton("Third", Theme.Quiet).Width(196)))
                .With(Ui.Icon("Emblem", "hourglass", 56).Pin(Anchor.TopLeft, 22, -14).Floating().Capture(out view._emblem)))
            .With(view);
    }

    [Template(UIPauseWindow.TemplatePath)]
    private static SceneObject Pause()
    {
        var view = new UIPauseWindow();
        // The close button and Resume both resume the game; Exit only asks through an alert, so
        // answering No leaves the pause standing.
        return Modal(CanvasOrder.Pause,
            Ui.Window(TextIds.PauseTitle,
                Ui.CloseButton().OnClick(view.CloseWindow),
                view.BuildControls(),
                Ui.Row("Buttons",
                    Ui.PriceButton("Exit", "log_out", TextIds.Exit, Theme.Quiet).Width(250)
                        .Capture(out view._buttonExit).OnClick(view.OnClickExitModeButton),
                    Ui.PriceButton("Resume", "play", TextIds.Resume, Theme.Primary).Width(250)
                        .Capture(out view._buttonResume).OnClick(view.CloseWindow))))
            .With(view);
    }

    /// <summary>
    /// The rays are 900 units wide in a group 380 high, which clips them; 30 seconds a turn makes
    /// 12 degrees a second.
    /// </summary>
    [Template(UIPromotionWindow.TemplatePath)]
    private static SceneObject Promotion() => Modal(CanvasOrder.Window,
        Ui.Window(null,
            Ui.Well("ContentGroup",
                    Ui.Icon("Rays", "UI/Common/rays", 900).Tint(Theme.Gold.WithAlpha(0.4f)).Floating()
                        .With(new Spinner { SecondsPerTurn = 30 }),
                    Ui.Icon("Image", size: 240),
                    Ui.Heading("Text", size: 68).Tint(Theme.Gold),
                    Ui.Title("SubText"))
                .Height(380).AsColumn().Align(Anchor.Center).Clipped(),
            TintedButton("Button", Theme.Primary)).Width(600))
        .With(new UIPromotionWindow());

    [Template(UINoticeWindow.TemplatePath)]
    private static SceneObject Notice()
    {
        // OnEnable writes the stored choice to the toggle, so the toggle is captured before the
        // view is attached. Ticking it only sets a flag, which Confirm stores.
        var view = new UINoticeWindow();
        return Modal(CanvasOrder.Window,
            Ui.Window(TextIds.NoticeTitle,
                Ui.Well("Page",
                    Ui.List("List", Ui.Sentence("ContentText").Align(Anchor.TopLeft).Capture(out view._contentText)).Stretch(24))
                    .Height(480),
                Ui.Row("Buttons",
                    Ui.CheckBox("DontShow", TextIds.HideForToday).Width(388)
                        .Capture(out view._dontShowToggle).OnToggle(view.OnDontShowToggleChange),
                    Ui.Button("Confirm", TextIds.Ok, Theme.Primary).OnClick(view.OnClickConfirm))))
            .With(view);
    }

    [Template(GameView.LoadingPanelPath)]
    private static SceneObject LoadingPanel() => Modal(CanvasOrder.LoadingPanel,
        Spinner.Hourglass(128).Pin(Anchor.Center, 0, 40),
        Ui.Heading("Text", TextIds.PleaseWait, Theme.ButtonTextSize).Width(600).Pin(Anchor.Center, 0, -80));

    /// <summary>
    /// MessageWindow finds Dim by this name and switches it together with Window, while the canvas
    /// itself stays active.
    /// </summary>
    private static SceneObject Modal(int order, params SceneObject[] children) =>
        Ui.Canvas("Modal", order, Ui.Dimmer("Dim")).With(children);

    /// <summary>
    /// Has no caption, since the window sets one on each opening. The rim's ButtonTint gets its
    /// colours in MessageWindow.OnWake.
    /// </summary>
    private static SceneObject TintedButton(string name, ButtonStyle style) =>
        Ui.Button(name, null, style).With(Ui.Frame("Rim").With(new ButtonTint()));
}
