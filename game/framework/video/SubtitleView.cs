namespace Quorvel.Framework;

/// <summary>Shows, on the label of its object, the subtitle cue of a video's playback time.</summary>
public sealed class SubtitleView : View
{
    /// <summary>Whether the cues hold text ids instead of texts.</summary>
    public bool loadFromLocale;

    public string localeTable = Locale.MainTable;

    // Apart from the current cue, which a new track sets without showing it.
    private string? shownContent;

    public SubtitleText Current { get; private set; }

    /// <summary>The track. Its cue at time 0 becomes current, and shows with the first frame.</summary>
    public SubtitleAsset? SubtitleAsset
    {
        get;
        set
        {
            field = value;
            Current = value?.FindSubtitleInTime(0) ?? default;
        }
    }

    public void UpdateText(double seconds)
    {
        if (SubtitleAsset?.FindSubtitleInTime((ulong)(seconds * 1000)) is not { } cue || cue.content == shownContent)
            return;

        (Current, shownContent) = (cue, cue.content);
        Require<Label>().Text = (loadFromLocale ? Locale.GetText(cue.content, localeTable) : cue.content) ?? "";
    }

    protected override void OnWake() => Require<Label>().Text = "";
}
