namespace Quorvel.Framework;

/// <summary>
/// Plays clips on the interface with their subtitles, and remembers which were watched to the end. It never hides itself.
/// </summary>
public sealed class VideoPlayerView : View
{
    private const string VideoPlayedPrefsKeyFormat = "VideoView_Played_{0}";

    /// <summary>In real seconds.</summary>
    private const double StartTimeout = 5;

    public bool PreventSleepOnPlaying = true;
    public bool PreserveAspectRatio = true;

    private readonly ClipPlayer _videoPlayer = new();
    private readonly SubtitleView _subtitleView = new();
    private readonly VideoImage _rawImage = new();
    private readonly AspectFitter _aspectRatioFitter = new();

    private VideoPlayerView()
    {
    }

    public ClipPlayer VideoPlayer => _videoPlayer;

    public SubtitleView SubtitleView => _subtitleView;

    /// <summary>The stored setting that marks the current clip as watched.</summary>
    public string VideoPlayedPrefsKey => string.Format(VideoPlayedPrefsKeyFormat, _videoPlayer.Clip?.Name);

    /// <summary>A player that fills its parent and stops the pointer, with "Screen" and "Subtitle".</summary>
    public static SceneObject Build(string name = "VideoPlayer")
    {
        var view = new VideoPlayerView();
        return Ui.Fill(name, Theme.Ink).Solid().With(new SoundSource(), view._videoPlayer, view).With(
            Ui.Screen("Screen").With(new Group(), view._aspectRatioFitter, view._rawImage),
            Ui.Heading("Subtitle", size: Theme.LeadSize).Wrapping().DockBottom(150, sides: 40, edge: 60)
                .With(view._subtitleView));
    }

    /// <summary>Whether a clip has ever been watched to its end on this device.</summary>
    public static bool IsVideoPlayed(string clipName) =>
        StoredSettings.GetInt(string.Format(VideoPlayedPrefsKeyFormat, clipName)) != 0;

    public static bool EqualsClipAndTextureSize(VideoClip? clip, VideoTexture? texture) =>
        clip is not null && texture is not null && (clip.Width, clip.Height) == (texture.Width, texture.Height);

    /// <summary>Starts a clip; false when there is none.</summary>
    public bool PlayVideo(VideoClip? clip, bool looping)
    {
        _rawImage.Alpha = 0;
        _videoPlayer.Clip = clip;
        if (clip is null)
            return false;

        _videoPlayer.IsLooping = looping;
        _videoPlayer.Play();
        return true;
    }

    /// <summary>Plays a clip until it ends or is stopped, whatever the time scale.</summary>
    /// <exception cref="TimeoutException">The playback did not start.</exception>
    public async Task PlayVideoOneTimeAsync(VideoClip? clip)
    {
        if (!PlayVideo(clip, looping: false))
            return;

        if (!_videoPlayer.IsPlaying)
            await FrameTasks.Until(() => _videoPlayer.IsPlaying, DestroyToken).WithTimeout(StartTimeout);
        await FrameTasks.While(() => _videoPlayer.IsPlaying, DestroyToken);
    }

    /// <summary>Gives the player a texture of the clip's size, reusing the last one when it fits.</summary>
    public void UpdateVideoTexture()
    {
        if (!EqualsClipAndTextureSize(_videoPlayer.Clip, _videoPlayer.TargetTexture))
            ReleaseVideoTexture();
        if (_videoPlayer.Clip is not { } clip)
            return;

        _rawImage.Texture = _videoPlayer.TargetTexture ??= new VideoTexture(clip.Width, clip.Height);
        _aspectRatioFitter.AspectRatio = PreserveAspectRatio ? (float)clip.Width / clip.Height : null;
    }

    public void ReleaseVideoTexture()
    {
        _videoPlayer.TargetTexture?.Release();
        _rawImage.Texture = _videoPlayer.TargetTexture = null;
    }

    protected override void OnWake()
    {
        _rawImage.Alpha = 0;
        _videoPlayer.Prepared += OnVideoPrepared;
        _videoPlayer.Started += OnVideoStarted;
        _videoPlayer.FrameReady += OnVideoFrameReady;
        _videoPlayer.LoopPointReached += OnVideoLoopPointReached;
    }

    // The player is destroyed along with the view, and its handlers with it.
    protected override void OnDestroy() => _videoPlayer.Clip = null;

    private void OnVideoPrepared()
    {
        _rawImage.Alpha = 1;
        UpdateVideoTexture();
    }

    private void OnVideoStarted() => Device.KeepsScreenAwake = PreventSleepOnPlaying;

    private void OnVideoFrameReady() => _subtitleView.UpdateText(_videoPlayer.Time);

    private void OnVideoLoopPointReached() => StoredSettings.SetInt(VideoPlayedPrefsKey, 1);
}
