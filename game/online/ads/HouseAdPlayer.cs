/*
 * Shows a full-screen clip and reports whether it ran to its end. PlayAsync loads the clip and
 * creates the canvas from the template that Build describes, then waits for playback. Meanwhile
 * OnFrame keeps the countdown current, and Close can end the clip early through the isClosed flag,
 * which PlayAsync reads once the wait is over. Being enabled mutes the music and being disabled
 * restores it, so destroying the player also ends the mute.
 */
namespace Quorvel.Online;

/// <summary>
/// Plays the game's own advertisement over everything else, with a countdown and a button that closes it early.
/// </summary>
public sealed class HouseAdPlayer : Component
{
    private const string TemplatePath = "UI/Common/Advertisement";
    private const string ClipPath = "Videos/Advert";

    private VideoPlayerView video = null!;
    private Label countdown = null!;
    private int shownSeconds;
    private bool isClosed;

    /// <summary>Plays the clip with the game's music muted. True when it was watched to its end.</summary>
    public static async Task<bool> PlayAsync()
    {
        var clip = Resources.Require<VideoClip>(ClipPath);
        var player = Resources.Require<Template>(TemplatePath)?.Instantiate().Require<HouseAdPlayer>();
        if (clip is null || player is null)
            throw new InvalidOperationException("The advertisement is missing.");

        try
        {
            await player.video.PlayVideoOneTimeAsync(clip);
            return !player.isClosed;
        }
        catch (OperationCanceledException)
        {
            // The scene was left.
            return false;
        }
        finally
        {
            // The player may already have gone with its scene, so it is destroyed only if it is
            // still alive.
            player.IfAlive()?.Object.Destroy();
        }
    }

    protected override void OnEnable()
    {
        VTSoundManager.MuteBgm(true);
        GameData.Instance.ExitFunctionStack.Push(Close);
    }

    protected override void OnDisable()
    {
        VTSoundManager.MuteBgm(false);
        // Must withdraw the same Close that OnEnable pushed, or the stack would keep a handler of
        // a disabled player.
        GameData.Instance.ExitFunctionStack.Withdraw(Close);
    }

    protected override void OnFrame()
    {
        var player = video.VideoPlayer;
        // Rounds up, so a 15 second clip at 0.2 seconds shows 15, and 0 appears only when no time
        // is left. Without a clip the length counts as 0.
        var seconds = (int)Math.Ceiling((player.Clip?.Seconds ?? 0) - player.Time);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        countdown.Text = Locale.Text(TextIds.AdCountdown, seconds);
    }

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var player = new HouseAdPlayer();
        return Ui.Canvas("Advertisement", CanvasOrder.Advertisement,
                VideoPlayerView.Build().Capture(out player.video),
                Ui.Pill("Countdown", Ui.Number("Text", Theme.CaptionSize).Stretch(16, 0, 16, 0).Capture(out player.countdown))
                    .Size(240, 56).Pin(Anchor.TopLeft, 20, -22),
                Ui.CloseButton().Pin(Anchor.TopRight, -20, -20).OnClick(player.Close))
            .With(player);
    }

    private void Close()
    {
        // Set before Stop, so that PlayAsync finds the flag set even if stopping resumes it at
        // once.
        isClosed = true;
        video.VideoPlayer.Stop();
    }
}
