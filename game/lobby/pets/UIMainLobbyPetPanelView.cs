/*
 * Makes one row for each pet on waking, sorted into four lists by type, and from then on only
 * redraws them. The selection in selectId is shared by all the tabs: OnEnable and ChangePetPanel
 * set it, and UpdatePanel redraws the rows of hidden tabs too, so that no old mark remains there.
 */
namespace Quorvel.Lobby;

/// <summary>The list of every pet, with a tab for each type. Its rows are made once and only redrawn.</summary>
public sealed class UIMainLobbyPetPanelView : View<MainLobbyApplication>
{
    /// <summary>
    /// Whoever sets this from outside must call UpdatePanel to move the mark.
    /// </summary>
    public ulong selectId;

    internal ScrollView _scrollRect = null!;

    private readonly List<UIMainLobbyPetElement>
        _aTypeElementList = [], _bTypeElementList = [], _cTypeElementList = [], _dTypeElementList = [];

    private PetPanelType _activatedPanel;

    public enum PetPanelType
    {
        A,
        B,
        C,
        D,
    }

    /// <summary>
    /// The lists must stand in the order of PetPanelType, whose value is the index: C is 2, the
    /// third list. The pages are made at first use, when _scrollRect must already be set.
    /// </summary>
    private TabPages<UIMainLobbyPetElement> Pages =>
        field ??= new(_scrollRect, _aTypeElementList, _bTypeElementList, _cTypeElementList, _dTypeElementList);

    public void UpdatePanel()
    {
        foreach (var row in Pages.Lists.SelectMany(rows => rows))
            UpdatePetElement(row, GameData.Instance.Pets[row.ElementId]);
        if (GameData.Instance.GetPet(selectId) is { } selected)
            Require<SpriteSwap>().UpdateImage(selected.CanLevelup);
    }

    /// <summary>Shows a tab and selects its first pet, if it has any.</summary>
    public void ChangePetPanel(PetPanelType type)
    {
        _activatedPanel = type;
        // An empty tab leaves the former selection, which then lies in another tab.
        if (Pages[(int)type] is [var first, ..])
            selectId = first.ElementId;
        UpdatePanel();
        UpdatePanelVisible();
    }

    public void UpdatePanelVisible() => Pages.Show((int)_activatedPanel);

    public void UpdatePetElement(UIMainLobbyPetElement row, Pet pet) => row.UpdateElement(
        UIMainLobbyPetElement.ElementType.Pet, pet.Id, pet.Id == selectId, pet.IsEquipped, $"{pet.Name}",
        pet.Level > 0 ? $"lv {pet.Level}" : "", ItemPictures.OfId(pet.Id), pet.Cost, isDim: pet.Level <= 0,
        isPetCoin: pet.CostType == PetCostType.PetCoin, isRaidPetCoin: pet.CostType == PetCostType.RaidPetCoin);

    public UIMainLobbyPetElement SpawnPetElement(SceneObject parent) =>
        LobbyUi.Spawn<UIMainLobbyPetElement>(PetScreen.RowPath, parent);

    protected override void OnWake()
    {
        // A pet whose type has no defined value goes to the D list, so it still gets a row.
        foreach (var pet in GameData.Instance.Pets.Values)
            UpdatePetElement(Pages.Add(Enum.IsDefined(pet.Type) ? (int)pet.Type : (int)PetPanelType.D, SpawnPetElement), pet);
    }

    protected override void OnEnable()
    {
        selectId = _aTypeElementList.FirstOrDefault()?.ElementId ?? 0;
        UpdatePanel();
    }
}
