namespace Ventaro.VRMoviePlayer;

/// <summary>One cue of a subtitle track. The default value is the empty cue.</summary>
public readonly record struct SubtitleText(int id, string? content, ulong startTimeMilliseconds, ulong endTimeMilliseconds)
{
    /// <summary>Whether the cue shows at a time; its end is the first millisecond after it.</summary>
    public bool IsInTime(ulong milliseconds) => startTimeMilliseconds <= milliseconds && milliseconds < endTimeMilliseconds;

    public override string ToString() => $"{id}, {startTimeMilliseconds}, {endTimeMilliseconds}, {content}";
}
