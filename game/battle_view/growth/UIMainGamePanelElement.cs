using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// One row of the growth panel, or the card of the current weapon. A row is refreshed up to every frame: it draws only what has
/// changed, and nothing at all while it is scrolled out of view. Any of its parts may be absent.
/// </summary>
public sealed partial class UIMainGamePanelElement : View<MainGameApplication>
{
    private const float FlashSeconds = 0.3f;
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.3f;

    private static readonly Color QuestIconColor = new(0, 0.78f, 1);

    public Color AccentColor = Color.White;
    public Color NegativeColor = Color.White;
    public Color DisabledColor = Color.White;

    internal ElementType _elementType;
    internal Group? _canvasGroup;
    internal Image? _iconUI;
    internal Image? _maxBackground;
    internal Image? _elementCoverUI;
    internal Image? _slotFlashImage;
    internal ButtonSkin? _slotSkin;
    internal Label? _mainText;
    internal Label? _slotText;
    internal Label? _priceText;
    internal Label? _maxText;

    /// <summary>The colours of the slot's button while it can be used.</summary>
    internal ButtonStyle _slotStyle = Theme.Buy;

    private UpdateElementInfo? _stagedInfo;
    private UpdateElementInfo? shownInfo;
    private ElementState _elementState;
    private bool _isCull;

    public ulong ElementId { get; set; }

    public ElementType Type => _elementType;

    public ElementState State => _elementState;

    public bool IsSlotmax => _elementState == ElementState.SlotMax;

    public bool IsVisible { get; private set; } = true;

    public Image? IconUI => _iconUI;

    /// <summary>Lets the panel word this row anew only when the figures behind the words change.</summary>
    internal RowWording Wording { get; } = new();

    public void UpdateElement(
        ElementType elementType, ulong id, string title, string content, EventType eventType, double requireValue,
        RequireType requireType, ElementState elementState, bool requireValueSatisfied) =>
        UpdateElement(new UpdateElementInfo(
            elementType, id, title, content, eventType, requireValue, requireType, elementState, requireValueSatisfied));

    /// <summary>Shows the contents, or keeps them until the row is in view again.</summary>
    public void UpdateElement(in UpdateElementInfo info)
    {
        _stagedInfo = info;

        // Auto mode buys by pressing rows, also those that are out of view.
        (_elementType, ElementId, _elementState) = (info.elementType, info.id, info.elementState);
        if (_isCull || !Object.IsActiveInScene || shownInfo == info)
            return;

        if (shownInfo?.title != info.title || shownInfo?.content != info.content)
            _mainText?.Text = Locale.Text(TextIds.RowText, info.title, info.content);
        ShowState(info);
        if (!IsSlotmax)
            ShowPrice(info);
        shownInfo = info;
    }

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        if (_canvasGroup is { } group)
            (group.Alpha, group.BlocksPointer, group.Interactable) = (visible ? 1 : 0, visible, visible);
    }

    /// <summary>Shows an icon; with none, the row keeps the one that it has.</summary>
    public void SetIcon(Picture? sprite)
    {
        if (sprite is not null)
            _iconUI?.Picture = sprite;
    }

    public void SetSlotMax(bool isMax)
    {
        if (_isCull)
            return;

        _maxBackground?.Object.SetActive(isMax);
        _maxText?.Object.SetActive(isMax);
        _priceText?.Object.SetActive(!isMax);
    }

    /// <summary>Flashes the price, and asks for the purchase if the row can be bought.</summary>
    public void OnRequireSlotClick()
    {
        if (_slotFlashImage is not null && Object.IsActiveInScene && !_isCull)
            QVLUtility.StartFlashUITween(_slotFlashImage, FlashSeconds);
        if (_elementState == ElementState.CanBuy)
            Notify(BattleEvents.ElementRequireClick);
    }

    public void PlayPopTweenOnRequireSlot()
    {
        if (!_isCull && _priceText is not null)
            QVLUtility.StartPopScaleTween(_priceText.Transform, new Vector3(PopScale), PopSeconds);
    }

    /// <summary>Lets the row's active texts shrink to fit, or keeps them at their size.</summary>
    public void SetTextAutoSizeAll(bool isOn)
    {
        foreach (var label in (Label?[])[_mainText, _progressText, _slotText, _priceText, _maxText])
        {
            if (label is { Object.IsActive: true })
                label.MinFontSize = isOn ? Theme.SmallestSize : 0;
        }
    }

    protected override void OnWake()
    {
        _elementCoverUI?.CulledChanged += OnCullStateChanged;
        _progressImage?.FillAmount = 0;
        foreach (var label in (Label?[])[_mainText, _progressText, _slotText, _priceText])
            label?.Text = "";
        _maxText?.Text = Locale.Text(TextIds.SlotMax);
        SetSlotMax(false);
    }

    private void OnCullStateChanged(bool cull)
    {
        _isCull = cull;
        if (cull || _stagedInfo is not { } staged)
            return;

        UpdateElement(staged);
        ShowQuestProgress();
    }

    private void ShowState(in UpdateElementInfo info)
    {
        var isLocked = info.elementState == ElementState.NotBought;
        var isQuest = info.elementType == ElementType.Quest;
        _progressBackground?.SetActive(isQuest);
        _progressText?.Object.SetActive(info.eventType == EventType.LevelUp);
        _elementCoverUI?.Color = isLocked ? DisabledColor : Color.Clear;
        _iconUI?.Color = isLocked ? DisabledColor : isQuest ? QuestIconColor : Color.White;
        _slotSkin?.Style = info.requireValueSatisfied && !isLocked ? _slotStyle : Theme.Disabled;
        SetSlotMax(IsSlotmax);
    }

    private void ShowPrice(in UpdateElementInfo info)
    {
        _slotText?.Text = Locale.Text(info.eventType == EventType.Buy ? TextIds.SlotBuy : TextIds.SlotLevelUp);
        if (_priceText is null)
            return;

        var icon = Path.GetFileName(GameView.RequireIconContainer.GetValueOrDefault(info.requireType)?.Name);
        var price = info.requireType == RequireType.Gem ? info.requireValue.ToString("0") : info.requireValue.ToSuffixString(2);
        _priceText.Text = $"<size=1.5em><sprite name={icon}></size>{price}";
        _priceText.Color = info.requireValueSatisfied ? AccentColor : NegativeColor;
    }
}
