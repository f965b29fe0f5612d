namespace Quorvel.Online;

/// <summary>
/// Covers the screen and stops game time while there is at least one reason to: a reconnection, or no network. When the
/// cause is this computer's, such as a full disk, it says so.
/// </summary>
public sealed class UIReconnectWindow : PlexaSingleton<UIReconnectWindow>
{
    public const string WindowObjectResourcePath = "UI/Common/ReconnectWindowCanvas";

    private static readonly Lock _lock = new();

    private SceneObject? windowObject;
    private Label? hint;
    private int displayCount;

    /// <summary>Adds a reason to show the overlay.</summary>
    public static void Show() => ChangeDisplayCount(1);

    /// <summary>Takes a reason away, if there is one.</summary>
    public static void Hide() => ChangeDisplayCount(-1);

    protected override void OnFrame()
    {
        if (!windowObject.IsAlive())
        {
            windowObject = Resources.Require<Template>(WindowObjectResourcePath)?.Instantiate(Object);
            hint = windowObject?.Find("Message/Hint")?.Get<Label>();
        }
        if (windowObject is null)
            return;

        if (displayCount > 0)
        {
            // Every frame, since a window that closes underneath would start the clock again.
            GameTime.Scale = 0;
            hint?.Text =
                Locale.Text(CloudLink.LocalFault == LocalFault.DiskFull ? TextIds.DiskFullHint : TextIds.ReconnectingHint);
            windowObject.SetActive(true);
        }
        else if (windowObject.IsActive)
        {
            windowObject.SetActive(false);
            GameTime.Scale = 1;
        }
    }

    [Template(WindowObjectResourcePath)]
    private static SceneObject Build() => Ui.Canvas("ReconnectWindowCanvas", CanvasOrder.Reconnect,
            Ui.Dimmer(),
            Ui.Node("Emblem",
                Ui.Glow("Glow", Theme.Progress.WithAlpha(0.5f), 560),
                IntroArt.Piece("dial", 0.62f).Spinning(-6),
                IntroArt.Piece("hourglass", 0.44f).Pulsing(0.06f, 0.8f)).Pin(Anchor.Center, 0, 110),
            Ui.Panel("Message",
                Ui.Title("Title", TextIds.Reconnecting),
                Ui.Sentence("Hint", TextIds.ReconnectingHint).Tint(Theme.SecondText))
                .AsColumn(4).Pad(24).FitHeight().Pin(Anchor.Center, 0, -190))
        .Inactive();

    private static void ChangeDisplayCount(int change)
    {
        lock (_lock)
        {
            if (Instance is { } overlay)
                overlay.displayCount = Math.Max(0, overlay.displayCount + change);
        }
    }
}
