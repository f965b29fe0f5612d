namespace Quorvel.Online;

/// <summary>Holds the intro's panels, plays its clip, and shows the version and the alerts that stop the start-up.</summary>
public sealed class IntroView : View<IntroApplication>
{
    /// <summary>The clip's subtitles are at this path plus a dash and the locale code.</summary>
    public string IntroVideoPath = "Videos/Intro";

    public IntroAssetLoadingView LoadingView = null!;
    public VideoPlayerView VideoPlayerView = null!;
    public SceneObject VideoSkipButton = null!;
    public SceneObject PolicyPanel = null!;

    /// <summary>The splash, which hides itself.</summary>
    public SceneObject CIPanel = null!;

    public Label VersionLabel = null!;

    private bool? shownAsAuthenticated;

    /// <summary>Plays the clip once, if there is one. Only somebody who has seen it to its end may skip it.</summary>
    public async Task PlayIntroVideo()
    {
        var subtitlePath = Translated.PathOf(IntroVideoPath);
        var (clip, subtitles) = await VideoLoader.LoadVideoAndSubtitleAsync(IntroVideoPath, subtitlePath, null, null);
        VideoPlayerView.Object.SetActive(clip is not null);
        if (clip is null)
            return;

        VideoSkipButton.SetActive(VideoPlayerView.IsVideoPlayed(clip.Name));
        try
        {
            if (subtitles is not null)
                VideoPlayerView.SubtitleView.SubtitleAsset = subtitles;
            await VideoPlayerView.PlayVideoOneTimeAsync(clip);
        }
        catch (Exception exception)
        {
            FailureLog.WithMessage(exception);
        }

        VideoSkipButton.SetActive(false);
        VideoPlayerView.Object.SetActive(false);
    }

    public void OnClickVideoSkipButton()
    {
        VideoSkipButton.SetActive(false);
        VideoPlayerView.VideoPlayer.Stop();
    }

    /// <summary>Alerts the player to a closed server or a build that is too old; the second replaces the first.</summary>
    public void ShowServerStateMessage()
    {
        if (!FirebaseService.Instance.IsServerOk)
            ShowLastAlert(TextIds.ServerClosedTitle, Locale.Text(TextIds.ServerClosed));
        if (FirebaseService.Instance.NeedToUpdate)
            ShowLastAlert(TextIds.UpdateNeededTitle, Locale.Text(TextIds.UpdateNeeded), app.model.GetMarketURL());
    }

    /// <summary>Tells the player of something found damaged on this computer, and waits until they have read it.</summary>
    public static async Task ShowRepairAsync(string title, string content, CancellationToken cancellation)
    {
        var isRead = false;
        UIAlertWindow.Show(title, content, () => isRead = true);
        await FrameTasks.Until(() => isRead, cancellation);
    }

    public void ShowStartUpFailure(Exception failure) => ShowLastAlert(
        TextIds.StartUpFailedTitle,
        CloudLink.Refusal is { } refusal ? TextOf(refusal)
        : CloudLink.Reachability == NetworkReachability.NotReachable ? Locale.Text(TextIds.StartUpUnreachable)
        : Locale.Text(TextIds.StartUpFailed, failure.Message));

    /// <summary>Names the settings file that the system refuses and says what to do; the start-up goes no further.</summary>
    public void ShowSettingsRefusal(SettingsRefusal refusal)
    {
        var reason = refusal.Problem switch
        {
            SettingsProblem.Folder => Locale.Text(TextIds.SettingsPartIsFolder, Path.GetFileName(refusal.Part)),
            SettingsProblem.DiskFull => Locale.Text(TextIds.SettingsDiskFull),
            _ => refusal.Reason,
        };
        ShowLastAlert(TextIds.StartUpFailedTitle, Locale.Text(TextIds.SettingsRefused, refusal.File, reason));
    }

    // Starting again cannot help with these until the player has done something, so each says what.
    private static string TextOf(FolderRefusal refusal) => refusal.Problem switch
    {
        FolderProblem.Taken => Locale.Text(TextIds.FolderTaken, refusal.Folder),
        FolderProblem.NotWritable => Locale.Text(TextIds.FolderNotWritable, refusal.Folder, refusal.Detail),
        _ => Locale.Text(TextIds.FolderLeadsNowhere, refusal.Folder, refusal.Link, refusal.LinkTarget),
    };

    protected override void OnFrame()
    {
        if (shownAsAuthenticated == GamesService.IsAuthenticated)
            return;

        shownAsAuthenticated = GamesService.IsAuthenticated;
        VersionLabel.Text = Device.AppVersion + (GamesService.IsAuthenticated ? "-" : "_");
    }

    // Nothing lies beyond these alerts, so their one button quits.
    private static void ShowLastAlert(string titleId, string content, string link = "")
    {
        UIAlertWindow.Show(Locale.Text(titleId), content, [Locale.Text(TextIds.QuitGame)], [Leave]);

        void Leave()
        {
            if (link != "")
                Device.OpenLink(link);
            Device.Quit();
        }
    }
}
