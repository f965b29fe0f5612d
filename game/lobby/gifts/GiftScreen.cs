/*
 * Builds the gift panel: the coins held, a hint, four boxes in a grid and a hidden reveal for the
 * prize. Build creates the panel's view first, because Box and OpenEffect write into its fields
 * while the tree is being made. Each box gets a view of its own, stored in the panel's _giftBoxes
 * by rarity, and its button calls the panel's OpenGiftbox with that same number. The reveal is
 * closed by a touch on its dismiss area.
 */
namespace Quorvel.Lobby;

/// <summary>The gift boxes: the coins held, a card for each rarity, and the reveal of what was won.</summary>
internal static class GiftScreen
{
    // From the top: the coins held, the hint under them, and the grid of boxes standing on the panel's foot.
    private const float CoinsHeight = 64;
    /// <summary>
    /// Leaves 6 under the coins, so the hint spans 70 to 126 below PanelPieces.Top.
    /// </summary>
    private const float HintTop = PanelPieces.Top + CoinsHeight + 6;
    private const float HintHeight = 56;

    // A box's card, from the top: its name, the stage with the box, and from the foot up, the button and the price over it.
    private const float NameTop = 10;
    private const float NameHeight = 56;
    /// <summary>
    /// 10 + 56 + 4 = 70, so the stage spans 70 to 330 from the top of the card.
    /// </summary>
    private const float StageTop = NameTop + NameHeight + 4;
    private const float StageHeight = 260;
    private const float ButtonBottom = 16;
    private const float ButtonHeight = 76;
    /// <summary>
    /// 16 + 76 + 4 = 96, so the price spans 96 to 160 from the foot. In a card 496 high that is 336
    /// to 400 from the top, just 6 below the stage: raising any of these heights means raising the
    /// cell height in the grid too.
    /// </summary>
    private const float PriceBottom = ButtonBottom + ButtonHeight + 4;
    private const float PriceHeight = 64;

    public static SceneObject Build()
    {
        // Shared by all the calls below, each of which fills some of its fields.
        var view = new UIMainLobbyGiftPanelView();
        return LobbyUi.Panel("GiftPanel", TextIds.GiftTitle, "gift",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.PersonalAgitExitClick).Capture(out view._backButtonTrasnform),
                Ui.Screen("Window",
                        Ui.Pill("Coins",
                                Ui.Number("Text", 30).Align(Anchor.Left).Stretch(40, 0, 0, 0).Capture(out view._currentCoinText))
                            .DockTop(CoinsHeight, LobbyUi.Margin, PanelPieces.Top),
                        PanelPieces.Hint(TextIds.GiftHint).DockTop(HintHeight, LobbyUi.Margin, edge: HintTop),
                        Ui.Grid("Boxes", 2, 374, 496,
                                Box(view, Rarity.RarityType.Common, TextIds.RarityCommon, "#d9a66b"),
                                Box(view, Rarity.RarityType.Rare, TextIds.RarityRare, "#49b8ff"),
                                Box(view, Rarity.RarityType.Epic, TextIds.RarityEpic, "#c77dff"),
                                Box(view, Rarity.RarityType.Legend, TextIds.RarityLegend, "#ffd84a"))
                            .Pin(Anchor.Bottom, 0, LobbyUi.Margin))
                    .Capture(out view._windowTransform),
                OpenEffect(view).Inactive().Capture(out view._openEffectTransform))
            .With(view);
    }

    /// <summary>
    /// Makes one rarity's card and registers its view with the panel. The rarity's number picks the
    /// slot in _giftBoxes, the coin in Item.CostumeCoinIds and the argument of OpenGiftbox, so
    /// these three must keep the same order.
    /// </summary>
    private static SceneObject Box(UIMainLobbyGiftPanelView panel, Rarity.RarityType rarity, string nameId, string colorCode)
    {
        var view = panel._giftBoxes[(int)rarity] = new UIMainLobbyGiftboxView
        {
            _coinSpriteName = GameData.Instance.Items[Item.CostumeCoinIds[(int)rarity]].IconId,
        };
        // The icon's path holds the enum member's name, as in UI/Icon/gift_box_Common, so renaming
        // a member also changes the picture that is looked up.
        var (color, icon) = (Color.Parse(colorCode), $"UI/Icon/gift_box_{rarity}");
        // Box and Box_Disabled fill exactly the same stage, one with rays and the icon in full
        // colour, the other with a greyed icon and a line of text.
        var card = Ui.Card($"{rarity}",
            Ui.Title("Name", nameId).Tint(color).DockTop(NameHeight, sides: 14, edge: NameTop),
            Stage("Box", PanelPieces.Rays(color, 480), Ui.Icon("Image", icon, 210)),
            Stage("Box_Disabled",
                    Ui.Icon("Image", icon, 190).Tint(new Color(0.6f, 0.6f, 0.68f)).Pin(Anchor.Center, 0, 14),
                    Ui.Number("Text", Theme.SentenceSize).DockBottom(36, sides: Theme.SmallGap, edge: Theme.SmallGap)),
            Ui.Node("CoinPanel", Ui.Number("Text", Theme.ButtonTextSize).Stretch()).DockBottom(PriceHeight, edge: PriceBottom),
            Ui.Button("OpenGiftboxButton", TextIds.OpenGift, Theme.Primary).FontSize(Theme.LeadSize)
                .DockBottom(ButtonHeight, sides: 30, edge: ButtonBottom)
                .OnClick(() => panel.OpenGiftbox((int)rarity)));
        // The swap is built from the finished card, so it can only be attached once the card
        // exists.
        return card.With(LobbyUi.Swap(card, Shapes.Card(Theme.Panel))).With(view);

        // Clipping matters because the rays are 480 across, while the stage is 260 high and
        // narrower than the 374 card.
        static SceneObject Stage(string name, params SceneObject[] children) =>
            Ui.Well(name, children).DockTop(StageHeight, sides: 12, edge: StageTop).Clipped();
    }

    /// <summary>
    /// The prize card is 480 square about the centre, so it reaches 240 up and down; the title at
    /// 330 and the name at -300 stand clear of it. Only the picture and the name are captured, as
    /// the rest is the same for each prize. The card pops up from a fifth of its size.
    /// </summary>
    private static SceneObject OpenEffect(UIMainLobbyGiftPanelView view) => Ui.Modal("OpenEffect",
        PanelPieces.Rays(Theme.Gold, 1500),
        Ui.Heading("Title", TextIds.GiftWon, 62).Width(PanelPieces.Width).Tint(Theme.Gold).Pin(Anchor.Center, 0, 330),
        Ui.Card("Prize", Theme.Gold,
                Ui.Well("Well",
                    Ui.Glow("Glow", Theme.Gold.WithAlpha(0.6f), 440),
                    Ui.Icon("Image", size: 420).Pin(Anchor.Bottom).Capture(out view._openEffectItemImage)).Stretch(14))
            .Size(480, 480).With(new PopEffect { StartScale = 0.2f }),
        Ui.Number("Name", Theme.DisplaySize).Width(PanelPieces.Width).Pin(Anchor.Center, 0, -300)
            .Capture(out view._openEffectName),
        Ui.Heading("Prompt", TextIds.ClickToContinue).Width(PanelPieces.Width).Tint(Theme.SecondText).Pin(Anchor.Bottom, 0, 110),
        Ui.TouchArea("Dismiss").OnClick(view.CloseOpenEffect));
}
