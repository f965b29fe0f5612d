/*
 * Walks the lines through three stages: a number opens a cue, the next line must give its times,
 * and the lines after it are text until a blank one closes it. A bad time line leaves by a
 * FormatException from WithTimes, so Parse never returns false.
 */
using System.Text.RegularExpressions;

namespace Ventaro.VRMoviePlayer;

/// <summary>Reads SRT text strictly: a cue ends only at a blank line, and a malformed time line fails the whole text.</summary>
public sealed class SubtitleSrtParser : ISubtitleParser
{
    private const string RegexTimes = "(.+) --> (.+)";
    private const string RegexTime = "([0-9]{2}):([0-9]{2}):([0-9]{2}),([0-9]+)";

    private enum ReadStage
    {
        Id,
        Times,
        Content,
    }

    public bool Parse(string text, out SubtitleAsset asset)
    {
        ArgumentNullException.ThrowIfNull(text);

        var cues = new List<SubtitleText>();
        var cue = default(SubtitleText);
        var stage = ReadStage.Id;
        // The pair \r\n stands first so that it counts as one break; split in two, it would leave
        // a blank line that closes the cue.
        foreach (var line in text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None))
        {
            switch (stage)
            {
                // A line that is no number matches no case here and is passed over, such as a
                // second blank line between cues.
                case ReadStage.Id when int.TryParse(line, out var id):
                    cue = new SubtitleText { id = id };
                    stage = ReadStage.Times;
                    break;
                case ReadStage.Times:
                    cue = WithTimes(cue, line);
                    stage = ReadStage.Content;
                    break;
                case ReadStage.Content when string.IsNullOrWhiteSpace(line):
                    // A line break after the last cue's text is enough to close it, as Split then
                    // gives an empty last line.
                    cues.Add(cue);
                    stage = ReadStage.Id;
                    break;
                case ReadStage.Content:
                    cue = cue with { content = cue.content == null ? line : $"{cue.content}\n{line}" };
                    break;
            }
        }

        asset = new SubtitleAsset { format = SubtitleAsset.Format.Srt, subtitles = [.. cues.OrderBy(each => each.id)] };
        return true;
    }

    private static SubtitleText WithTimes(SubtitleText cue, string line)
    {
        var times = Regex.Matches(line, RegexTime);
        if (!Regex.IsMatch(line, RegexTimes) || times.Count != 2)
            throw new FormatException("Invalid Times:\n" + line);

        // The digits after the comma may be too many to count in milliseconds.
        return Milliseconds(times[0]) is { } start && Milliseconds(times[1]) is { } end
            ? cue with { startTimeMilliseconds = start, endTimeMilliseconds = end }
            : throw new FormatException("Invalid Times:\n" + line);
    }

    private static ulong? Milliseconds(Match time)
    {
        ulong Field(int group) => ulong.Parse(time.Groups[group].ValueSpan);
        var whole = Field(1) * 3_600_000 + Field(2) * 60_000 + Field(3) * 1_000;
        // Compares with the room left before adding, so the sum cannot wrap; 00:01:02,500 gives
        // 62,000 + 500 = 62,500.
        return ulong.TryParse(time.Groups[4].ValueSpan, out var more) && more <= ulong.MaxValue - whole ? whole + more : null;
    }
}
