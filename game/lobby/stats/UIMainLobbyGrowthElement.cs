namespace Quorvel.Lobby;

/// <summary>
/// A row of the stat or mission list. It decides nothing: its owner says what it shows, and a click on a slot goes to the
/// controller. While it is scrolled out of view it only keeps the last update, and draws that when it comes back.
/// </summary>
public sealed partial class UIMainLobbyGrowthElement : View<MainLobbyApplication>
{
    /// <summary>The colour of the cover of a disabled row.</summary>
    public static readonly Color DisabledColor = new(0, 0, 0, 0.5f);

    internal Image _iconUi = null!;
    internal Label _titleUi = null!;
    internal Label _contentUi = null!;
    internal Image _elementCoverUI = null!;
    internal Rectangle _slotTransform = null!;
    internal Rectangle? _progressBackground;
    internal Image? _progressUI;
    internal Label? _progressText;
    internal Image? _completeSprite;

    private ElementType _elementType;
    private bool _isEnabled;
    private UpdateElementInfo? _stagedInfo;
    private bool _isCull;
    private float _fQuestProgressFillate;
    private float _fQuestProgressRemainTime;

    /// <summary>The design id of the mission or stat shown.</summary>
    public ulong ElementId { get; set; }

    public ElementType Type => _elementType;

    public Image IconUi => _iconUi;

    /// <summary>Such as "1h 2m 5.250s", without the parts that are zero.</summary>
    public static string FormatRemainTime(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        var rest = left.Milliseconds != 0 ? $"{left.Seconds}.{left.Milliseconds}s" : left.Seconds != 0 ? $"{left.Seconds}s" : "";
        return (left.Hours != 0 ? $"{left.Hours}h " : "") + (left.Minutes != 0 ? $"{left.Minutes}m " : "") + rest;
    }

    public void UpdateElement(
        ElementType type, ulong id, bool isEnabled, string title, string content, Picture? icon,
        EventType[] eventTypes, double[] requireValues, RequireType[] requireTypes, bool[] isEnabledSlots) =>
        UpdateElement(new(type, id, isEnabled, title, content, icon, eventTypes, requireValues, requireTypes, isEnabledSlots));

    /// <summary>Draws the row, unless it is out of sight. A mission's row is drawn even while its list is hidden.</summary>
    public void UpdateElement(UpdateElementInfo info)
    {
        _stagedInfo = info;
        if (_isCull || (info.elementType != ElementType.Mission && !Object.IsActiveInScene))
            return;

        (_elementType, ElementId, _isEnabled) = (info.elementType, info.id, info.isEnabled);
        (_titleUi.Text, _contentUi.Text) = (info.title, info.content);
        _progressBackground?.Object.SetActive(Type is ElementType.Mission or ElementType.Quest);
        if (Type == ElementType.Mission)
            SetMissionProcess(_isEnabled);
        else if (Type == ElementType.Quest)
            ShowQuestProgress();
        SetIcon(info.icon);
        _elementCoverUI.Color = _isEnabled ? Color.Clear : DisabledColor;
        for (var i = 0; i < Slots.Length; i++)
            DrawSlot(Slots[i], info.eventTypes[i], info.requireValues[i], info.requireTypes[i], info.isEnabledSlots[i]);
    }

    /// <summary>Sets the row's icon; without a picture it stays as it is.</summary>
    public void SetIcon(Picture? icon) => _iconUi.Picture = icon ?? _iconUi.Picture;

    /// <summary>Fills the bar from the mission's count. A disabled row has been collected and gets the done mark.</summary>
    public void SetMissionProcess(bool isEnabled)
    {
        if (_progressUI is null || GameData.Instance.GetMission(ElementId) is not { } mission)
            return;

        var (count, target) = mission.Type == MissionType.TutorialClear
            ? (mission.IsComplete ? 1f : 0f, 1f)
            : ((float)mission.Count, (float)mission.CompleteCount);
        _progressUI.FillAmount = target == 0 ? 0 : count / target;
        _progressText?.Text = $"( {count:0} / {target:0} )";
        _completeSprite?.Object.SetActive(!isEnabled);
    }

    public void SetQuestProgress(float fill)
    {
        if (_isCull || _progressUI is null)
            return;
        _fQuestProgressFillate = fill;
        ShowQuestProgress();
    }

    public void SetQuestRemainTime(float seconds)
    {
        if (_isCull)
            return;
        _fQuestProgressRemainTime = seconds;
        ShowQuestProgress();
    }

    protected override void OnWake() => _elementCoverUI.CulledChanged += OnCulledChanged;

    private void OnCulledChanged(bool isCulled)
    {
        _isCull = isCulled;
        if (!isCulled && _stagedInfo is { } staged)
            UpdateElement(staged);
    }

    private void ShowQuestProgress()
    {
        _progressUI?.FillAmount = _fQuestProgressFillate;
        _progressText?.Text = FormatRemainTime(_fQuestProgressRemainTime);
    }
}
