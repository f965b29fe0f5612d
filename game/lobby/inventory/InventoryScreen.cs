/*
 * Lays out the inventory panel: counters at the top, the character's card and the stat sheet side
 * by side, the tabbed belongings below, and the popups for equipping a costume or a pet. Build
 * puts together the regions that the private methods return. Where a view needs direct references,
 * it is made before its tree so that Capture can write into its fields, and attached once the tree
 * stands. The values of the player are left to the views; only the layout, captions and icons are
 * settled here.
 */
using static Quorvel.Lobby.UIInventoryPanelView;

namespace Quorvel.Lobby;

/// <summary>The inventory: the character and its stat sheet above, the belongings below.</summary>
internal static class InventoryScreen
{
    // Under the counters, a little higher than other panels begin: the character and its stat sheet side by side, then the
    // belongings.
    private const float MiddleTop = PanelPieces.UnderCounters - 4;
    private const float MiddleHeight = 500;
    /// <summary>
    /// Follows from the two heights above plus a gap of 14, so a change of MiddleHeight moves the
    /// belongings along; they stretch over whatever is left below.
    /// </summary>
    private const float BelongingsTop = MiddleTop + MiddleHeight + 14;

    /// <summary>The costume's and the metal's slots stand down the left of the character, the metal's name under its slot.</summary>
    private const float SlotsTop = 106;

    private const float SlotInset = 16;
    /// <summary>
    /// A slot is 96 high, so a step of 126 leaves 30 between the two, of which the lower slot's
    /// raised caption takes 14.
    /// </summary>
    private const float SlotStep = 126;

    /// <summary>
    /// How far the platform's lower edge lies beneath the figure's: 146 - 24 = 122 above the bottom
    /// of the card.
    /// </summary>
    private const float PlatformSink = 24;

    /// <summary>The character stands on its platform right of the middle, clear of the slots.</summary>
    private static readonly Vector2 FigureAt = new(56, 146);
    /// <summary>
    /// The character's card takes 440 from the left and the stat sheet 310 from the right, so the
    /// middle needs at least 750 between its margins to keep them from overlapping.
    /// </summary>
    public static SceneObject Build() =>
        LobbyUi.Panel("Inventory", TextIds.LobbyInventory, "bag",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick),
                Property(),
                Ui.Node("MiddleInfo", Status().DockLeft(440), StatSheet().DockRight(310)).DockTop(MiddleHeight, LobbyUi.Margin, edge: MiddleTop),
                Belongings().Stretch(LobbyUi.Margin, BelongingsTop, LobbyUi.Margin, LobbyUi.Margin),
                CostumeScreen.EquipPopup().Named("EquipCostumePopup").Inactive(),
                PetPopups.Equip("EquipPetPopup"))
            .With(new UIInventoryView());

    private static SceneObject Property()
    {
        var view = new UIInventoryPropertyView();
        return PanelPieces.Counters("Property",
                Ui.Counter("UIExp", "exp").Capture(out view.expValue),
                Ui.Counter("UIGem", "gem").Capture(out view.gemValue),
                Ui.Counter("UIRelic", "relic").Capture(out view.relicValue))
            .With(view);
    }

    private static SceneObject Status()
    {
        // One slot for each PetType, named after it, so a new member of the enum adds a slot and
        // widens the centred row.
        var pets = Enum.GetValues<PetType>().Select(type =>
            InventoryElements.Slot($"EquippedPet{type}", Locale.Text(TextIds.PetTypeName, type), "paw"));
        // Vertical offsets count upwards. The figure and platform therefore stand at positive
        // offsets from the bottom, while the slots hang from the top at -106 and -106 - 126 =
        // -232.
        return Ui.Card("CharacterStatus",
                Ui.Glow("Glow", Theme.Progress.WithAlpha(0.4f), 380).Pin(Anchor.Center, 50, 20),
                Ui.Icon("Platform", "UI/MainLobby/platform").Size(230, 78).Pin(Anchor.Bottom, FigureAt.X, FigureAt.Y - PlatformSink),
                Ui.Icon("Character").Size(236, 285).Pin(Anchor.Bottom, FigureAt.X, FigureAt.Y),
                Ui.Title("ClassNameText").FontSize(Theme.ButtonTextSize).Tint(Theme.Gold).DockTop(42, sides: 16, edge: 8),
                Ui.Note("ClassInfoText").Align(Anchor.Center).DockTop(28, sides: 16, edge: 48),
                InventoryElements.Slot("EquippedCostume", Locale.Text(TextIds.SlotCostume), "shirt")
                    .Pin(Anchor.TopLeft, SlotInset, -SlotsTop),
                InventoryElements.Slot("EquippedMetal", Locale.Text(TextIds.SlotMetal), "flame")
                    .Pin(Anchor.TopLeft, SlotInset, -SlotsTop - SlotStep)
                    .With(Ui.Number("SubText", Theme.SmallestSize).DockBottom(26, edge: -26)),
                Ui.Row("Pets", [.. pets]).Gap(Theme.SmallGap).Pin(Anchor.Bottom, 0, 14))
            .With(new UIInventoryStatusView());
    }

    private static SceneObject StatSheet()
    {
        var view = new UIInventoryStatView();
        // The lines become a column in the order of these calls, so moving a call moves its line
        // on the sheet.
        var lines = Ui.Node("View",
            Line("AttackPower", "swords").Capture(out view._attackPower),
            Line("AttackSpeed", "fast_forward").Capture(out view._attackSpeed),
            Line("CriticalDamage", "flame").Capture(out view._criticalDamage),
            Line("CriticalRate", "target").Capture(out view._criticalRate),
            Line("KnockBack", "hand").Capture(out view._knockBack),
            Line("HP", "heart").Capture(out view._hp),
            Line("AttackRange", "gun").Capture(out view._attackRange),
            Line("QuestPrice", "coin").Capture(out view._questPrice),
            Line("QuestTime", "clock").Capture(out view._questTime));
        // The hint ends at 48 + 28 = 76 from the top, which is why the lines begin at 82.
        return Ui.Node("UserStat",
                Ui.Card("BackGround",
                    Ui.Heading("Title", TextIds.StatSheetTitle).DockTop(42, sides: 12, edge: 8),
                    Ui.Note("Hint", TextIds.StatSheetHint).Align(Anchor.Center).DockTop(28, sides: 8, edge: 48),
                    lines.Stretch(10, 82, 10, 12).AsColumn(4)).Stretch())
            .With(view);

        static SceneObject Line(string name, string icon) =>
            Ui.Well(name,
                Ui.Icon("Icon", icon, 30).Pin(Anchor.Left, 6),
                Ui.Note("Text").Tint(Theme.Text).Stretch(42, 0, 4, 0)).Share();
    }

    private static SceneObject Belongings()
    {
        var view = new UIInventoryPanelView();
        // Makes one page name for each PanelType in the order of the enum, such as
        // NormalContentPanel and then CostumeContentPanel. UIInventoryPanelView addresses its
        // pages by the number of the tab, so the two orders must agree.
        var pages = Enum.GetNames<PanelType>().Select(tab => tab + "ContentPanel");
        return Ui.Node("ContentPanel",
                Ui.Tabs("ToggleGroupTypeTab",
                    Tab(PanelType.Normal, TextIds.InventoryItems),
                    Tab(PanelType.Costume, TextIds.LobbyCostumes),
                    Tab(PanelType.Pet, TextIds.LobbyPets),
                    Tab(PanelType.Event, TextIds.InventoryEvent)).DockTop(62),
                Ui.Panel("UIContent",
                        PanelPieces.PagedList(pages, page => page.AsGrid(4, 176, 172, gap: Theme.SmallGap).Align(Anchor.TopLeft))
                            .Stretch(16, 14, 16, 14).Capture(out view._scrollRect),
                        Ui.Sentence("EmptyText").Tint(Theme.SecondText).Capture(out view._emptyText))
                    .Stretch(0, 70, 0, 0))
            .With(view);
    }

    /// <summary>
    /// The toggles share one event, and the handler passes on the toggle itself to tell them apart.
    /// Normal starts switched on to match the tab that UIInventoryPanelView opens first.
    /// </summary>
    private static SceneObject Tab(PanelType tab, string textId) =>
        LobbyUi.Tab($"Toggle{tab}", textId, MainLobbyEventKey.InventoryToggleChange, isOn: tab == PanelType.Normal);
}
