namespace Quorvel.Lobby;

/// <summary>Every costume of the design data, in a tab for each rarity. The list is built once and then only redrawn.</summary>
public sealed class UIMainLobbyCostumePanelView : View<MainLobbyApplication>
{
    public const string ElementPath = "UI/MainLobby/ElementPrefabs/UIMainLobbyCostumeElement";

    /// <summary>The selected costume; 0 for none.</summary>
    public ulong selectId;

    private readonly Dictionary<CostumePanelType, List<UIMainLobbyCostumeElement>> _elements = [];

    private CostumePanelType _activatedPanel;
    private ScrollView _scrollRect = null!;
    private Label _countText = null!;
    private SpriteSwap _spriteSwap = null!;

    /// <summary>The tabs, numbered as the rarities are.</summary>
    public enum CostumePanelType
    {
        Common,
        Rare,
        Epic,
        Legend,
    }

    /// <summary>Makes an element for each costume, in the table's order.</summary>
    public void Initialize()
    {
        foreach (var tab in Enum.GetValues<CostumePanelType>())
            _elements[tab] = [];
        foreach (var costume in GameData.Instance.Costumes.Values)
        {
            var tab = (CostumePanelType)Math.Min((int)costume.Rarity, (int)CostumePanelType.Legend);
            var element = SpawnCostumeElement(ContentOf(tab).Transform);
            element.ElementId = costume.Id;
            _elements[tab].Add(element);
        }
    }

    /// <summary>Shows a tab and selects its first costume; an empty tab keeps the selection.</summary>
    public void ChangeCostumePanel(CostumePanelType type)
    {
        _activatedPanel = type;
        _scrollRect.Content = ContentOf(type).Rectangle;
        if (_elements[type] is [var first, ..])
            selectId = first.ElementId;
        UpdatePanelVisible();
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        foreach (var element in _elements[_activatedPanel])
            UpdateCostumeElement(element, GameData.Instance.Costumes[element.ElementId]);
        UpdateCountText();
        if (GameData.Instance.GetCostume(selectId) is { Level: > 0 } selected)
            _spriteSwap.UpdateImage(selected.CanBeImproved);
    }

    public void UpdateCostumeElement(UIMainLobbyCostumeElement element, Costume costume)
    {
        var spares = costume.SpareCopies > 0 ? $"<color=#00FFFF> ({costume.SpareCopies})" : "";
        element.UpdateElement(
            UIMainLobbyCostumeElement.ElementType.Costume, costume.Id, isSelected: costume.Id == selectId,
            isEquipped: User.Instance.EquippedCostumeIds.Contains(costume.Id), $"{costume.Name}", isEnabled: costume.Level > 0,
            $"Lv {costume.Level}{spares}", CostumePictures.Icon(costume.Id));
    }

    public void UpdateCountText()
    {
        var shown = _elements[_activatedPanel];
        var owned = shown.Count(element => GameData.Instance.Costumes[element.ElementId].Level > 0);
        _countText.Text = Locale.Text(TextIds.CountOfTotal, owned, shown.Count);
    }

    public void UpdatePanelVisible()
    {
        foreach (var tab in _elements.Keys)
            ContentOf(tab).SetActive(tab == _activatedPanel);
    }

    public UIMainLobbyCostumeElement SpawnCostumeElement(Transform parent) =>
        LobbyUi.Spawn<UIMainLobbyCostumeElement>(ElementPath, parent.Object);

    protected override void OnWake()
    {
        _scrollRect = Object.Child<ScrollView>("ContentPanel/UIContent/Scroll View");
        _countText = Object.Child<Label>("ContentPanel/UIContent/CountText");
        _spriteSwap = Require<SpriteSwap>();
        _spriteSwap.Initailize();
        Initialize();
    }

    private SceneObject ContentOf(CostumePanelType tab) => _scrollRect.Object.Child($"Viewport/{tab}ContentPanel");
}
