namespace Ventaro.VRMoviePlayer;

/// <summary>A subtitle track: its cues, sorted by id. The resource is an .srt file.</summary>
public sealed class SubtitleAsset : IResource<SubtitleAsset>
{
    /// <summary>The text form that a track came from.</summary>
    public enum Format
    {
        Srt,
    }

    public Format format;
    public List<SubtitleText> subtitles = [];

    /// <summary>A slot in which a player of the track may keep a cue. The track itself never looks at it.</summary>
    public SubtitleText inTimeSubtitleCache;

    public IReadOnlyList<SubtitleText> Subtitles => subtitles;

    public SubtitleText this[int index] => subtitles[index];

    public static SubtitleAsset? Read(string path) =>
        Resources.ReadText(path, ".srt") is { } text && new SubtitleSrtParser().Parse(text, out var asset) ? asset : null;

    /// <summary>The first cue that shows at a time, or the empty cue.</summary>
    public SubtitleText FindSubtitleInTime(ulong milliseconds)
    {
        foreach (var cue in subtitles)
        {
            if (cue.IsInTime(milliseconds))
                return cue;
        }
        return default;
    }
}
