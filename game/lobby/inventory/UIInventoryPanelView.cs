/*
 * Fills the tabs of the inventory with tiles and keeps them current. OnEnable calls Initialize,
 * which destroys the old tiles, spawns new ones for the player's belongings and opens the Normal
 * tab. From then on Refill looks up what each tile stands for by the id or Guid the tile holds,
 * and passes it to the matching UpdateItemElement. Refilling adds no tiles, so something newly
 * gained appears only after another Initialize.
 */
using static Quorvel.Lobby.UIInventoryItemElement;

namespace Quorvel.Lobby;

/// <summary>The inventory's tabs. Their elements are made each time it opens, and only refilled in between.</summary>
public sealed class UIInventoryPanelView : View<MainLobbyApplication>
{
    internal ScrollView _scrollRect = null!;
    internal Label _emptyText = null!;

    private readonly List<UIInventoryItemElement>
        _normalElementList = [], _costumeElementList = [], _petElementList = [], _eventElementList = [];

    private PanelType _activatedPanel;

    /// <summary>
    /// The number of a member picks its list and page in Pages, so the order here must match the
    /// lists passed there. InventoryScreen also builds the names of the pages and toggles from
    /// these names.
    /// </summary>
    public enum PanelType
    {
        Normal,
        Costume,
        Pet,
        Event,
    }

    private static User Player => User.Instance;

    /// <summary>
    /// Made at first use, because _scrollRect is captured only after the view has been constructed.
    /// </summary>
    private TabPages<UIInventoryItemElement> Pages =>
        field ??= new(_scrollRect, _normalElementList, _costumeElementList, _petElementList, _eventElementList);

    /// <summary>Makes every element anew and shows the first tab.</summary>
    public void Initialize()
    {
        foreach (var elements in Pages.Lists)
            ElementListClear(elements);
        foreach (var stack in Player.UserItems)
        {
            // A stack of an item that the design data lacks has nothing to show.
            if (TabOf(stack) is { } tab)
                UpdateItemElement(Add(tab), stack);
        }
        // Level 0 marks a costume the player does not have, so it gets no tile; pets follow the
        // same rule.
        foreach (var costume in GameData.Instance.Costumes.Values.Where(costume => costume.Level > 0))
            UpdateItemElement(Add(PanelType.Costume), costume);
        foreach (var pet in GameData.Instance.Pets.Values.Where(pet => pet.Level > 0))
            UpdateItemElement(Add(PanelType.Pet), pet);
        // Comes last, since it refills the tiles and checks whether the tab has any.
        ChangePanel(PanelType.Normal);

        UIInventoryItemElement Add(PanelType tab) => Pages.Add((int)tab, SpawnItemElement);
    }

    /// <summary>Shows a tab, whose belongings then no longer count as new.</summary>
    public void ChangePanel(PanelType type)
    {
        _activatedPanel = type;
        // Must come before the marks are cleared: costume and pet tiles take their alert dot from
        // isChanged, so the dots show on this visit and go at the next refill.
        Refill(type);
        switch (type)
        {
            case PanelType.Normal: Player.SetChangedValueUserItems(Item.ItemCategory.Normal, false); break;
            case PanelType.Costume: Player.SetChangeValueUserCostumes(false); break;
            case PanelType.Pet: Player.SetChangeValueUserPets(false); break;
            case PanelType.Event: Player.SetChangedValueUserItems(Item.ItemCategory.Event, false); break;
        }

        // Sent after the marks are cleared, so that listeners see the new state.
        Notify(MainLobbyEventKey.AlertUpdate);
        UpdatePanelVisible();
    }

    /// <summary>
    /// Refreshes the hidden tabs as well, and unlike ChangePanel leaves the marks for new
    /// belongings alone.
    /// </summary>
    public void UpdatePanel()
    {
        foreach (var tab in Enum.GetValues<PanelType>())
            Refill(tab);
    }

    public void UpdatePanelVisible()
    {
        Pages.Show((int)_activatedPanel);
        _emptyText.Object.SetActive(Pages[(int)_activatedPanel].Count == 0);
        _emptyText.Text = Locale.Text(_activatedPanel switch
        {
            PanelType.Pet => TextIds.NoPets,
            PanelType.Event => TextIds.NoEventItems,
            _ => TextIds.NoItems,
        });
    }

    public UIInventoryItemElement SpawnItemElement(SceneObject parent) =>
        LobbyUi.Spawn<UIInventoryItemElement>(InventoryElements.ItemPath, parent);

    public void ElementListClear(List<UIInventoryItemElement> elements) => Rows.DestroyAll(elements);

    /// <summary>Shows a stack, or hides the element of one that is used up.</summary>
    public void UpdateItemElement(UIInventoryItemElement element, UserItem? stack)
    {
        // A hidden tile stays in its list, so later refills still visit it until Initialize
        // destroys it.
        element.Object.SetActive(stack is not null);
        if (stack is null)
            return;
        // Stacks of the Key category become Event tiles too, in line with TabOf.
        var type = stack.Category == Item.ItemCategory.Normal ? ElementType.Normal : ElementType.Event;
        element.UpdateElement(type, stack.ItemId, stack.GUID, false, false, $"{stack.Quantity}", ItemPictures.Of(stack.ItemId));
    }

    public void UpdateItemElement(UIInventoryItemElement element, Costume costume)
    {
        var (id, owned) = (costume.Id, Player.GetUserCostume(costume.Id));
        // A costume of level 3 with 2 extra copies reads "Lv 3(2)", the bracket in cyan; without
        // extras it reads "Lv 3".
        var spares = owned is { extraQuantity: > 0 } ? $"<color=#00FFFF>({owned.extraQuantity})</color>" : "";
        // A default costume gets no alert dot, even when its record is marked as changed.
        var isNew = !GameData.IsDefaultCostume(id) && owned is { isChanged: true };
        var isWorn = Player.EquippedCostumeIds.Contains(id);
        element.UpdateElement(
            ElementType.Costume, id, false, isWorn, $"Lv {costume.Level}{spares}", ItemPictures.OfId(id), isNew);
    }

    public void UpdateItemElement(UIInventoryItemElement element, Pet pet)
    {
        var isNew = Player.GetUserPet(pet.Id) is { isChanged: true };
        element.UpdateElement(
            ElementType.Pet, pet.Id, false, pet.IsEquipped, $"lv {pet.Level}", ItemPictures.OfId(pet.Id), isNew);
    }

    protected override void OnEnable() => Initialize();

    /// <summary>
    /// Null keeps a stack out of the tabs altogether.
    /// </summary>
    private static PanelType? TabOf(UserItem stack) => stack.Category switch
    {
        Item.ItemCategory.Normal => PanelType.Normal,
        Item.ItemCategory.Event or Item.ItemCategory.Key => PanelType.Event,
        _ => null,
    };

    private void Refill(PanelType tab)
    {
        // Costumes and pets are fetched by indexer, which throws on an unknown id; their tiles
        // were made from these same collections. A stack may be gone by now, and the null then
        // hides its tile.
        foreach (var element in Pages[(int)tab])
        {
            switch (tab)
            {
                case PanelType.Costume: UpdateItemElement(element, GameData.Instance.Costumes[element.ElementId]); break;
                case PanelType.Pet: UpdateItemElement(element, GameData.Instance.Pets[element.ElementId]); break;
                default: UpdateItemElement(element, Player.GetUserItem(element.ElementGuid)); break;
            }
        }
    }
}
