/*
 * Lays out the shop panel and the blank card that its list repeats. Build makes the view first,
 * lets the pieces capture themselves into its fields and attaches it to the finished panel. From
 * then on UIMainLobbyShopView chooses the category and spawns cards by RowPath, and each card's
 * own view fills it.
 */
namespace Quorvel.Lobby;

/// <summary>The shop: a tab for each category, and the packages as cards.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Used both to mark the Card template and to spawn it, so the two cannot drift apart.
    /// </summary>
    public const string RowPath = Rows.TemplateFolder + "UIShopItemElement";

    /// <summary>By shop category.</summary>
    private static readonly string[] TabTextIds =
        [TextIds.ShopSupplies, TextIds.ShopCoins, TextIds.ShopGrowth, TextIds.ShopBlueGems, TextIds.ShopPacks];

    /// <summary>
    /// Heights are set by hand from the top of the screen: the hint starts at 192 and is 36 high,
    /// so it ends at 228, and the list begins at 238. Moving one of them means moving the others.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new UIMainLobbyShopView();
        // The tab's place in TabTextIds is its category and gives its name, Toggle0 to Toggle4.
        // The first starts switched on, matching the view's starting page of 0.
        SceneObject[] tabs =
        [
            .. TabTextIds.Select((textId, page) =>
                Ui.Tab($"Toggle{page}", textId, isOn: page == 0).FontSize(Theme.CounterSize)
                    .OnToggle(_ => view.OnChangedPageToggle())),
        ];
        var list = Ui.GridList("Scroll View", 2, 374, 450).Stretch().Set<GridLayout>(grid => grid.Alignment = Anchor.TopLeft);
        // Must keep the order of the tabs, since the view takes a toggle's index as the shop
        // category.
        view._toggles = [.. tabs.Select(tab => tab.Require<Toggle>())];
        // The view spawns its cards under this object and looks upwards from it for the scroll
        // view.
        view._contentPanelTransform = list.Child("Viewport/Content");
        return LobbyUi.Panel("ShopPanel", TextIds.LobbyShop, "shop",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.PersonalAgitExitClick),
                Ui.Screen("Window",
                    Ui.Row("CurrentInfoPanel",
                        Ui.Counter("ExpPanel", "exp").Capture(out view._expText),
                        Ui.Counter("GemPanel", "gem").Capture(out view._gemText),
                        Ui.Counter("BlueGemPanel", "blue_gem").Capture(out view._blueGemText)).Gap(16).InHeader(),
                    Ui.Tabs("ToggleGroupTypeTab", tabs).DockTop(62, LobbyUi.Margin, PanelPieces.Top),
                    PanelPieces.Hint(TextIds.ShopHint).DockTop(36, LobbyUi.Margin, edge: 192),
                    Ui.Screen("ShopContentPanel", list).Stretch(LobbyUi.Margin, 238, LobbyUi.Margin, LobbyUi.Margin)))
            .With(view);
    }

    /// <summary>
    /// Makes a card without data; UpdateShopElement fills the captured fields. The picture is a
    /// sibling of the clipped well and so is not cut by it, yet shares its middle: the well runs
    /// from 78 to 284 and the 164 high icon from 99 to 263, both centred on 181. The price row
    /// holds an icon for each gem currency, of which the card's view leaves at most one active.
    /// </summary>
    [Template(RowPath)]
    private static SceneObject Card()
    {
        var view = new UIMainLobbyShopElementView();
        return Ui.Card("Package",
                Ui.Well("BG",
                        PanelPieces.Rays(Theme.Gold, 440),
                        Ui.Badge("SaleIcon", TextIds.ShopSale, Theme.Bad).Pin(Anchor.TopLeft, 10, -18).Turned(10)
                            .Capture(out view._saleIcon))
                    .DockTop(206, sides: 12, edge: 78).Clipped(),
                Ui.Icon("Icon", size: 164).Pin(Anchor.Top, 0, -99).Capture(out view._iconImage),
                Ui.Number("NameText", Theme.ButtonTextSize).DockTop(66, sides: 14, edge: 8).Capture(out view._nameText),
                Ui.Sentence("DiscriptionText", size: Theme.CompactSize).DockTop(66, sides: 14, edge: 288)
                    .Capture(out view._discriptionText),
                Ui.Button("Button", null, Theme.Buy).DockBottom(76, sides: 30, edge: 16)
                    .OnClick(view.OnClickPurchaseButton).Capture(out view._purchaseButton),
                Ui.Row("PricePanel",
                        Ui.Icon("GemImage", "gem", 44).Capture(out view._gemImage),
                        Ui.Icon("BlueGemImage", "blue_gem", 44).Capture(out view._blueGemImage),
                        Ui.Number("Text", Theme.LeadSize).FitWidth().Capture(out view._priceText))
                    .Pin(Anchor.Bottom, 0, 35))
            .With(view);
    }
}
