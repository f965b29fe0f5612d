/*
 * Puts together the pet screen and the template of a card in its list. Build makes the lobby and
 * its two views first, because Info, List and the pop-ups then capture their elements into those
 * objects' fields. Tabs send notifications, while some buttons call a view directly. The upper
 * part is placed by constants counted down from the top, and the list fills the rest below
 * ListTop.
 */
using static Quorvel.Lobby.UIMainLobbyPetPanelView;

namespace Quorvel.Lobby;

/// <summary>The pet screen: the selected pet on a stage, and the cards of one type below.</summary>
internal static class PetScreen
{
    /// <summary>
    /// Card is registered under this path, so a row spawned by it is that card.
    /// </summary>
    public const string RowPath = Rows.TemplateFolder + "UIMainLobbyPetElement";

    // The info, from the top: the pet's name across the screen, then its stage on the left and, on the right, its
    // description, under a tab that stands on the panel's edge, and the two buttons. A hint runs across under them all.
    private const float InfoTop = PanelPieces.UnderCounters;
    private const float TitleHeight = 72;
    private const float StageTop = InfoTop + TitleHeight + Theme.TightGap;
    private const float SideWidth = 320;
    private const float DescriptionTop = 306;
    private const float DescriptionHeight = 236;
    /// <summary>
    /// The tab starts at 306 - 28 = 278 and is 62 tall, so it ends at 340 and covers the panel's
    /// top 34. The description's upper margin of 40 keeps the text out from under it.
    /// </summary>
    private const float TabRise = 28;
    /// <summary>
    /// 306 + 236 + 14 = 556; a taller description pushes down the buttons and the hint, but not the
    /// list.
    /// </summary>
    private const float ButtonsTop = DescriptionTop + DescriptionHeight + 14;
    private const float ButtonHeight = 84;
    private const float ButtonGap = 10;
    private const float HintTop = ButtonsTop + 2 * ButtonHeight + ButtonGap + Theme.Gap;
    /// <summary>
    /// A fixed number, not derived: the hint starts at 556 + 2 * 84 + 10 = 734 plus Theme.Gap and
    /// is 36 tall, so growth above needs this raised by hand.
    /// </summary>
    private const float ListTop = 790;

    public static SceneObject Build()
    {
        var lobby = new PetLobby { _petPanel = new UIMainLobbyPetPanelView(), _petInfo = new UIMainLobbyPetInfoView() };
        // Kept in a variable because the swap for its level button is attached to the whole screen
        // below.
        var info = Info(lobby, lobby._petInfo);
        return LobbyUi.Panel("PetLobby", TextIds.LobbyPets, "paw",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick),
                info,
                List(lobby).Stretch(LobbyUi.Margin, ListTop, LobbyUi.Margin, LobbyUi.Margin),
                PetPopups.Buy("BuyPopup").Capture(out lobby._petBuyPanel),
                PetPopups.Equip("EquipPopup").Capture(out lobby._petEquipPanel),
                PetPopups.LevelUp("LevelUpPopup").Capture(out lobby._petLevelUpPanel))
            .With(LobbyUi.Swap(info.Child("LevelUpButton"))).With(lobby._petPanel).With(lobby);
    }

    /// <summary>
    /// The event button's text is renamed before Inner looks it up, so those two calls must stay in
    /// that order. The level button calls the lobby directly; the event button goes through the
    /// view.
    /// </summary>
    private static SceneObject Info(PetLobby lobby, UIMainLobbyPetInfoView view) =>
        Ui.Screen("Info",
            [
                PanelPieces.Counters("Property",
                    Counter("Gem", ItemIds.Gem).Capture(out lobby._gemValue),
                    Counter("PetCoin", ItemIds.PetCoin).Capture(out lobby._petCoinValue),
                    Counter("RaidPetCoin", ItemIds.RaidPetCoin).Capture(out lobby._raidPetCoinValue)),
                Ui.Node("MainImage",
                        PanelPieces.Rays(Theme.Progress, 560),
                        Ui.Icon("Platform", "UI/MainLobby/platform").Size(380, 130).Pin(Anchor.Bottom),
                        Ui.Icon("Image").Size(350, 350).Pin(Anchor.Bottom, 0, 60).With(view.PetImageAnimator),
                        Ui.TouchArea("Touch").OnClick(view.OnClickPetImage))
                    .Size(420, 480).Pin(Anchor.TopLeft, LobbyUi.Margin, -StageTop),
                Ui.Node("TitleBG", Ui.Heading("TitleText", size: 52).Stretch().Capture(out view._titleText))
                    .DockTop(TitleHeight, LobbyUi.Margin, edge: InfoTop),
                Ui.Panel("Description",
                        Ui.Sentence("Panel", size: Theme.CounterSize).Align(Anchor.Left)
                            .Set<Label>(label => label.LineSpacing = 0.4f).Stretch(24, 40, 12, 14)
                            .Capture(out view._descriptionPanelText))
                    .Size(SideWidth, DescriptionHeight).Pin(Anchor.TopRight, -LobbyUi.Margin, -DescriptionTop),
                Ui.Node("SubTitleText",
                        Ui.Tabs("ToggleGroupTab",
                                Ui.Tab("Toggle0", TextIds.PetStatTab, isOn: true).Sends(MainLobbyEventKey.PetInfoToggleChange)
                                    .Set<ButtonSkin>(skin => skin.OnStyle = Theme.Quiet))
                            .Capture(out view._abilityToggle))
                    .Size(SideWidth, 62).Pin(Anchor.TopRight, -LobbyUi.Margin, -DescriptionTop + TabRise),
                .. Placement.PinDown(Anchor.TopRight, -LobbyUi.Margin, -ButtonsTop, ButtonGap,
                    Ui.Button("EventButton", null, Theme.Primary).Rename("Text", "TextValue").Size(SideWidth, ButtonHeight)
                        .Inner("TextValue", text => text.FontSize(Theme.LeadSize).Capture(out view._eventButtonText))
                        .OnClick(view.OnClickEventButton),
                    LobbyUi.SwapButton("LevelUpButton", TextIds.LevelUpButton).FontSize(Theme.LeadSize)
                        .Size(SideWidth, ButtonHeight).With(Ui.AlertDot("AlertIcon").Capture(out view._levelUpButtonAlert))
                        .OnClick(lobby.LevelupPet).Capture(out view._levelUpButton)),
                PanelPieces.Hint(TextIds.PetSlotsHint).DockTop(36, LobbyUi.Margin, edge: HintTop),
            ])
            .With(view);

    /// <summary>
    /// Takes the sprite name from the item id, as a card's price does, so that both agree.
    /// </summary>
    private static SceneObject Counter(string name, ulong itemId) =>
        Ui.Counter(name, "UI/Icon/" + ItemPictures.SpriteNameOf(itemId)).Rename("Text", "TextValue");

    private static SceneObject List(PetLobby lobby)
    {
        // One order serves tabs, pages and _toggleGroup, which is indexed by the enum's value; a
        // new type needs a place within Pet.TypeLength.
        var types = Enum.GetValues<PetPanelType>();
        // Select runs lazily: the tabs are made, and captured, only when they are spread into
        // Ui.Tabs below. Going through them a second time would make new toggles and overwrite the
        // captured ones.
        var tabs = types.Select(type => Ui.Tab($"ToggleType{type}", null, isOn: type == PetPanelType.A)
            .Text(Locale.Text(TextIds.PetTypeName, type)).Sends(MainLobbyEventKey.PetPanelToggleChange)
            .Capture(out lobby._toggleGroup[(int)type]));
        var pages = types.Select(type => $"{type}TypeContentPanel");
        return Ui.Node("ContentPanel",
            Ui.Tabs("ToggleGroupTypeTab", [.. tabs]).DockTop(62),
            Ui.Panel("UIContent",
                    PanelPieces.PagedList(pages, page => page.AsGrid(3, 232, 360).Pad(4))
                        .Stretch(14).Capture(out lobby._petPanel._scrollRect))
                .Stretch(0, 70, 0, 0));
    }

    /// <summary>
    /// Laid out for the grid's cells of 232 by 360. Counted from the top, the name ends at 230 + 66
    /// = 296, and the price, 44 tall and 16 above the bottom, starts at 300. Lock and BackGround
    /// share a corner; UpdateElement switches each by its own condition.
    /// </summary>
    [Template(RowPath)]
    private static SceneObject Card()
    {
        var view = new UIMainLobbyPetElement();
        return Ui.Card("Pet",
                Ui.Well("Well").DockTop(216, sides: 10, edge: 10),
                Ui.Icon("Icon", size: 180).Pin(Anchor.Top, 0, -36).Capture(out view._iconUI),
                Ui.Icon("Lock", "lock", 52).Pin(Anchor.TopRight, -16, -16).Capture(out view._lockImage),
                Ui.Icon("BackGround", "upgrade", 44).Pin(Anchor.TopRight, -16, -16).Capture(out view._backGround),
                Ui.Number("Level", Theme.CaptionSize).Align(Anchor.Left).DockTop(34, sides: 20, edge: 14).Capture(out view._lvUI),
                Ui.Number("Equip", Theme.CaptionSize).Tint(Theme.Good).DockTop(34, sides: 16, edge: 192).Capture(out view._equipUI),
                Ui.Number("Name", Theme.CounterSize).Wrapping().DockTop(66, sides: 12, edge: 230).Capture(out view._petNameUI),
                Ui.Pill("Price", Ui.Number("Text").Stretch().Capture(out view._requireUI)).Size(160, 44)
                    .Pin(Anchor.Bottom, 0, 16),
                Ui.Frame("Selected").Capture(out view._selectBackground),
                PanelPieces.Flash("Flash").Capture(out view._elementFlashUI))
            .AsButton().OnClick(view.NotifyElementClicked).With(view);
    }
}
