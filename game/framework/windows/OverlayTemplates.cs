namespace Quorvel.Framework;

/// <summary>The common notices that lie over a scene's interface and never take the pointer.</summary>
internal static class OverlayTemplates
{
    /// <summary>In canvas units a second.</summary>
    private const float TickerSpeed = 170;

    private const float TickerHeight = 34;
    private const float TickerFromTop = 204;

    /// <summary>How far a bubble's tail sticks out of its rectangle.</summary>
    private const float TailLength = 18;

    /// <summary>
    /// In canvas units from the bottom left. In a battle a toast stands right of the left column of round buttons, under the feet
    /// of the nearest monsters and over the fever gauge, and grows upward and to the right from there.
    /// </summary>
    private static readonly Vector2 ToastCorner = new(104, 434);

    private static readonly Vector2 ToastPlace = ToastCorner / Theme.CanvasSize;

    [Template(UIToastMessage.TemplatePath)]
    private static SceneObject Toast() =>
        Ui.Canvas("Toast", CanvasOrder.Toast,
                Ui.Icon("Background", "UI/Common/toast").Set<Image>(plate => plate.KeepsAspect = false).Stretch(),
                Ui.Icon("Image", size: 44).Pin(Anchor.Left, 22),
                Ui.Heading("MessageText", size: Theme.SentenceSize).FixedFontSize())
            .Anchors(ToastPlace, ToastPlace).Pivot(Anchor.BottomLeft)
            .With(new PopEffect()).With(new UIToastMessage());

    [Template(UISystemMessage.TemplatePath)]
    private static SceneObject Ticker() =>
        Ui.Screen("Ticker",
                Ui.Fill("Band", Theme.Track.WithAlpha(0.72f)).DockTop(TickerHeight, edge: TickerFromTop)
                    .With(new PopEffect { StartScale = 1 }),
                Ui.Heading("MessageText", size: Theme.SentenceSize).FixedFontSize().Tint(Theme.Gold)
                    .Height(TickerHeight).FitWidth()
                    .Pin(Anchor.TopRight, 0, -TickerFromTop)
                    .Set<Rectangle>(line => line.Pivot = Anchor.TopLeft),
                Ui.Fill("Cap", Theme.Track).Size(64, TickerHeight).Pin(Anchor.TopLeft, 0, -TickerFromTop)
                    .With(Ui.Icon("Icon", "notice", 40)))
            .With(new UISystemMessage { _flowTime = TickerSpeed * Device.ScreenSize.X });

    [Template(UIToolTipView.TemplatePathPrefix + "0")]
    private static SceneObject LeftToolTip() => ToolTip(mirror: 1);

    [Template(UIToolTipView.TemplatePathPrefix + "1")]
    private static SceneObject RightToolTip() => ToolTip(mirror: -1);

    private static SceneObject ToolTip(float mirror) =>
        Ui.Screen("ToolTip",
                Ui.Image("Edge_Glow", Shapes.Glow).Tint(Theme.Progress.WithAlpha(0.3f)).Stretch(-48),
                Ui.Screen("Edge",
                    Ui.Image("Bubble", Shapes.Icon("UI/Common/bubble")).Stretch(0, 0, 0, -TailLength)
                        .Set<Transform>(bubble => bubble.LocalScale = new Vector3(mirror, 1, 1))),
                Ui.Note("Text").Tint(Theme.Ink).FontSize(Theme.DetailSize).Wrapping().Align(Anchor.Center).Stretch(16, 8, 16, 8))
            .With(new PopEffect());
}
