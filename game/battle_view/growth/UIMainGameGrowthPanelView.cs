using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// The list of what a run can buy, on three tabs under a fixed timeslip row. Its rows are made once and bound to the entries of
/// whichever tab is shown.
/// </summary>
public sealed partial class UIMainGameGrowthPanelView : View<MainGameApplication>
{
    public const string GrowthPanelExpandEventKey = "growthPanelExpand";

    /// <summary>Heads every tab's ids, in the place of the timeslip row.</summary>
    public const ulong TimeslipElementDummyId = ulong.MaxValue;

    internal SceneObject _loadingPanel = null!;
    internal ScrollView _scrollView = null!;
    internal ToggleGroup _toggleGroup = null!;
    internal TweenPlayer _panelExpendTween = null!;
    internal TweenPlayer _panelCollapsedTween = null!;
    internal float _collapsedWidth;

    private readonly GrowthPanelType[] _growthPanelTypes = Enum.GetValues<GrowthPanelType>();
    private readonly List<UIMainGamePanelElement> _elementList = [];
    private readonly Dictionary<GrowthPanelType, List<ulong>> _growthElementIdLists = [];
    private readonly Dictionary<GrowthPanelType, float> _scrollValues = [];
    private UIMainGamePanelElement? _timeSlipElement;

    /// <summary>The tabs.</summary>
    public enum GrowthPanelType
    {
        Stat,
        Quest,
        Weapon,
    }

    public GrowthPanelType ActivatedPanelType { get; private set; }

    /// <summary>Every row, the timeslip's first; none until the end of the frame in which the panel is initialised.</summary>
    public List<UIMainGamePanelElement> ElementList => _elementList;

    /// <summary>Whether the panel is covered while a stat's purchase waits for the back end.</summary>
    public bool IsLoading => _loadingPanel.IsActive;

    private static GameData Design => GameData.Instance;

    /// <summary>
    /// Loads the icons and measures the panel, then makes the rows after this frame's late step and shows the quests.
    /// </summary>
    public async Task Initialize()
    {
        LoadIcons();
        MeasureTweens();
        await FrameTasks.AfterLateFrame(DestroyToken);

        _timeSlipElement = AddRow(GrowthRowTemplates.TimeslipRow());
        for (var rows = _growthElementIdLists.Values.Max(ids => ids.Count); rows > 0; rows--)
            AddRow(GrowthRowTemplates.Row());
        ChangeGrowthPanel(GrowthPanelType.Quest);
    }

    /// <summary>Shows a tab, scrolled to where it was left.</summary>
    public void ChangeGrowthPanel(GrowthPanelType tab)
    {
        _scrollValues[ActivatedPanelType] = _scrollView.Offset;
        ActivatedPanelType = tab;

        // Each shown row goes down by the heights of those above it; the rows hold their own margins.
        var (ids, y, widest) = (_growthElementIdLists[tab], 0f, 0f);
        foreach (var (index, row) in _elementList.Index())
        {
            row.SetVisible(index < ids.Count);
            row.Object.SetActive(row.IsVisible);
            if (!row.IsVisible)
                continue;

            var place = row.Object.Rectangle;
            place.AnchoredPosition = new Vector2(0, y);
            row.ElementId = ids[index];
            UpdateElementForCurrentPanel(row);
            (y, widest) = (y - place.Size.Y, MathF.Max(widest, place.Size.X));
        }
        _scrollView.Content.Size = new Vector2(widest, -y);

        // To the top first, which measures the new list and stops a glide that began on the other tab.
        _scrollView.NormalizedPosition = 1;
        _scrollView.Offset = _scrollValues[tab];
    }

    public void OnStatTabToggleChanged(bool isOn) => OnTabToggled(GrowthPanelType.Stat, isOn);

    public void OnQuestTabToggleChanged(bool isOn) => OnTabToggled(GrowthPanelType.Quest, isOn);

    public void OnWeaponTabToggleChanged(bool isOn) => OnTabToggled(GrowthPanelType.Weapon, isOn);

    public void UpdatePanel()
    {
        foreach (var row in _elementList)
            UpdateElementForCurrentPanel(row);
    }

    public void ToggleExpanded()
    {
        var isExpanded = app.view.IsGrowthPanelExpanded = !app.view.IsGrowthPanelExpanded;
        SetTextAutoSize(isExpanded);
        _toggleGroup.Object.SetActive(isExpanded);
        ExpandTweens.Play(GrowthPanelExpandEventKey, isExpanded);
    }

    public void SetTextAutoSize(bool isOn) => _elementList.ForEach(row => row.SetTextAutoSizeAll(isOn));

    public void ShowGrowthPanelLoading() => _loadingPanel.SetActive(true);

    public void HideGrowthPanelLoading() => _loadingPanel.SetActive(false);

    /// <summary>Presses a quest's price, if the quests are shown.</summary>
    public void ClickQuestPanelElement(ulong id) => ClickElement(GrowthPanelType.Quest, id);

    /// <summary>Presses a weapon's price, if the weapons are shown.</summary>
    public void ClickWeaponPanelElement(ulong id) => ClickElement(GrowthPanelType.Weapon, id);

    /// <summary>The first row that holds an id.</summary>
    public UIMainGamePanelElement? FindElement(ulong id)
    {
        foreach (var row in _elementList)
        {
            if (row.ElementId == id)
                return row;
        }
        return null;
    }

    protected override void OnWake()
    {
        HideGrowthPanelLoading();
        foreach (var tab in _growthPanelTypes)
        {
            _growthElementIdLists[tab] = [TimeslipElementDummyId, .. IdsOf(tab)];
            _scrollValues[tab] = 0;
        }
    }

    private static IEnumerable<ulong> IdsOf(GrowthPanelType tab) => tab switch
    {
        GrowthPanelType.Stat => Design.StatsOrderInGrowthPanel,
        GrowthPanelType.Quest => Design.Quests.Keys,
        _ => Design.Weapons.Values.OfType<CommonWeapon>().Where(IsOwnWeapon).Select(weapon => weapon.Id),
    };

    private static bool IsOwnWeapon(CommonWeapon weapon) => (int)weapon.BodyId == User.Instance.BodyId;

    private void OnTabToggled(GrowthPanelType tab, bool isOn)
    {
        if (isOn)
            ChangeGrowthPanel(tab);
    }

    private void ClickElement(GrowthPanelType tab, ulong id)
    {
        if (ActivatedPanelType == tab)
            FindElement(id)?.OnRequireSlotClick();
    }

    private UIMainGamePanelElement AddRow(SceneObject piece)
    {
        var row = piece.Require<UIMainGamePanelElement>();
        if (row.Type != UIMainGamePanelElement.ElementType.TimeSlip)
            piece.Name += _elementList.Count;
        piece.SetParent(_scrollView.Content.Object, keepWorld: false);
        _elementList.Add(row);
        return row;
    }

    private void MeasureTweens()
    {
        var panel = Object.Rectangle;
        var expanded = panel.Size - (panel.AnchorMax - panel.AnchorMin) * panel.Size;
        var collapsed = expanded with { X = expanded.X - panel.Size.X + _collapsedWidth };
        (_panelExpendTween.From, _panelExpendTween.End) = (collapsed, expanded);
        (_panelCollapsedTween.From, _panelCollapsedTween.End) = (expanded, collapsed);
        _panelExpendTween.Rebuild();
        _panelCollapsedTween.Rebuild();
    }
}
