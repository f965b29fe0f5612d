namespace Quorvel.BattleView;

// A quest's bar and its time left, which are set on every physics step.
public sealed partial class UIMainGamePanelElement
{
    internal SceneObject? _progressBackground;
    internal Image? _progressImage;
    internal Label? _progressText;

    private float _fQuestProgressFillate;
    private float _fQuestProgressRemainTime;
    private LastShown<int> shownSeconds;

    /// <summary>Such as "01h 02m 05s", without the leading parts that are zero.</summary>
    public static string FormatRemainTime(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Hours: > 0 } left => $"{left.Hours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s",
        { Minutes: > 0 } left => $"{left.Minutes:D2}m {left.Seconds:D2}s",
        var left => $"{left.Seconds:D2}s",
    };

    /// <summary>Shows a fill from 0 to 1, together with the time that was last stored.</summary>
    public void SetQuestProgress(float progress)
    {
        _fQuestProgressFillate = progress;
        ShowQuestProgress();
    }

    /// <summary>Stores the seconds left, for the next <see cref="SetQuestProgress"/> to show.</summary>
    public void SetQuestRemainTime(float seconds)
    {
        if (!_isCull)
            _fQuestProgressRemainTime = seconds;
    }

    private void ShowQuestProgress()
    {
        if (_isCull || _progressImage is not { Object.IsActiveInScene: true })
            return;

        _progressImage.FillAmount = _fQuestProgressFillate;
        var seconds = (int)_fQuestProgressRemainTime;
        if (_progressText is { Object.IsActiveInScene: true } && shownSeconds.Update(seconds))
            _progressText.Text = FormatRemainTime(seconds);
    }
}
