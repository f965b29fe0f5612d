namespace Quorvel.Lobby;

/// <summary>Every costume of the design data, in a tab for each rarity. The list is built once and then only redrawn.</summary>
public sealed class UIMainLobbyCostumePanelView : View<MainLobbyApplication>
{
    public const string ElementPath = Rows.TemplateFolder + "UIMainLobbyCostumeElement";

    /// <summary>The selected costume; 0 for none.</summary>
    public ulong selectId;

    /// <summary>By tab: the costumes that the player owns, counted by the last refresh.</summary>
    public readonly int[] enableCount = new int[Enum.GetValues<CostumePanelType>().Length];

    private readonly List<UIMainLobbyCostumeElement>
        _commonElementList = [], _rareElementList = [], _epicElementList = [], _legendElementList = [];

    private CostumePanelType _activatedPanel;
    internal ScrollView _scrollRect = null!;
    internal Label _countText = null!;
    private SpriteSwap _spriteSwap = null!;

    /// <summary>The tabs, numbered as the rarities are.</summary>
    public enum CostumePanelType
    {
        Common,
        Rare,
        Epic,
        Legend,
    }

    private TabPages<UIMainLobbyCostumeElement> Pages =>
        field ??= new(_scrollRect, _commonElementList, _rareElementList, _epicElementList, _legendElementList);

    private List<UIMainLobbyCostumeElement> Shown => Pages[(int)_activatedPanel];

    /// <summary>Makes an element for each costume, in the table's order.</summary>
    public void Initialize()
    {
        InitString();
        foreach (var costume in GameData.Instance.Costumes.Values)
        {
            var tab = Math.Min((int)costume.Rarity, (int)CostumePanelType.Legend);
            Pages.Add(tab, SpawnCostumeElement).ElementId = costume.Id;
        }
    }

    /// <summary>Labels the tabs.</summary>
    public void InitString()
    {
        foreach (var tab in Enum.GetValues<CostumePanelType>())
        {
            Object.Child<Label>($"ContentPanel/ToggleGroupTypeTab/Toggle{tab}/Text").Text =
                Locale.Text(AlbumScreen.RarityNames[(int)tab]);
        }
    }

    /// <summary>Shows a tab and selects its first costume; an empty tab keeps the selection.</summary>
    public void ChangeCostumePanel(CostumePanelType type)
    {
        _activatedPanel = type;
        if (Shown is [var first, ..])
            selectId = first.ElementId;
        UpdatePanelVisible();
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        Array.Clear(enableCount);
        foreach (var element in Pages.Lists.SelectMany(elements => elements))
            UpdateCostumeElement(element, GameData.Instance.Costumes[element.ElementId]);
        UpdateCountText();
        if (GameData.Instance.GetCostume(selectId) is { Level: > 0 } selected)
            _spriteSwap.UpdateImage(selected.CanBeImproved);
    }

    public void UpdateCostumeElement(UIMainLobbyCostumeElement element, Costume costume)
    {
        if (costume.Level > 0)
            enableCount[Math.Min((int)costume.Rarity, (int)CostumePanelType.Legend)]++;
        var spares = costume.SpareCopies > 0 ? $"<color=#00FFFF> ({costume.SpareCopies})" : "";
        element.UpdateElement(
            UIMainLobbyCostumeElement.ElementType.Costume, costume.Id, isSelected: costume.Id == selectId,
            isEquipped: User.Instance.EquippedCostumeIds.Contains(costume.Id), $"{costume.Name}", isEnabled: costume.Level > 0,
            $"Lv {costume.Level}{spares}", ItemPictures.OfId(costume.Id));
    }

    public void UpdateCountText()
    {
        _countText.Text = Locale.Text(TextIds.CountOfTotal, enableCount[(int)_activatedPanel], Shown.Count);
    }

    public void UpdatePanelVisible() => Pages.Show((int)_activatedPanel);

    public UIMainLobbyCostumeElement SpawnCostumeElement(SceneObject parent) =>
        LobbyUi.Spawn<UIMainLobbyCostumeElement>(ElementPath, parent);

    protected override void OnWake()
    {
        _spriteSwap = Require<SpriteSwap>();
        _spriteSwap.Initailize();
        Initialize();
    }
}
