namespace Ventaro.VideoPlayer;

/// <summary>Loads clips and their subtitles. A load ends on a physics step, so not while time is stopped.</summary>
public static class VideoLoader
{
    /// <summary>A missing clip is logged and gives none.</summary>
    public static Task<VideoClip?> LoadVideoAsync(string path, IProgress<float>? progress = null) =>
        LoadAsync<VideoClip>(path, progress);

    /// <summary>A missing track is logged and gives none.</summary>
    public static Task<SubtitleAsset?> LoadSubtitleAsync(string path, IProgress<float>? progress = null) =>
        LoadAsync<SubtitleAsset>(path, progress);

    public static async Task<(VideoClip? Clip, SubtitleAsset? Subtitles)> LoadVideoAndSubtitleAsync(
        string videoPath,
        string subtitlePath,
        IProgress<float>? videoProgress = null,
        IProgress<float>? subtitleProgress = null) =>
        (await LoadVideoAsync(videoPath, videoProgress), await LoadSubtitleAsync(subtitlePath, subtitleProgress));

    private static async Task<T?> LoadAsync<T>(string path, IProgress<float>? progress) where T : class, IResource<T>
    {
        progress?.Report(0);
        await FrameTasks.PhysicsStep();

        var resource = Resources.Load<T>(path);
        progress?.Report(1);
        if (resource is null)
            Log.Error(path + " is null");
        return resource;
    }
}
