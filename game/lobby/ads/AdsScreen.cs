/*
 * Builds the panel of free rewards and the template of its rows. Build creates the view first,
 * lets the controls store themselves in its fields through Capture, and attaches the view to the
 * finished panel. Row does the same for one reward, and is registered under RowPath, which
 * UIMainLobbyAdsView uses to spawn rows into the list. The constants stack the banner, tab and
 * list from the top, each derived from the one above.
 */
namespace Quorvel.Lobby;

/// <summary>The free rewards: what is left today, and a row for each reward.</summary>
internal static class AdsScreen
{
    /// <summary>
    /// Both the template's registration and the view's spawning use this constant, so the two
    /// cannot drift apart.
    /// </summary>
    public const string RowPath = Rows.TemplateFolder + "UIAdsElement";

    // From the top, under the counters: the banner with the counts over its right side, the tab, and the list.
    private const float BannerTop = PanelPieces.UnderCounters;
    private const float BannerHeight = 190;
    /// <summary>
    /// The counts are placed from the top of the screen and not inside the banner, so they follow
    /// BannerTop but not BannerHeight.
    /// </summary>
    private const float CountsTop = BannerTop + 36;
    private const float CountsInset = 40;
    private const float CountsGap = 9;
    /// <summary>
    /// The tab starts 190 + 14 = 204 units below the banner's top, and the list 62 units plus the
    /// theme's gap below that. A taller banner therefore pushes both down.
    /// </summary>
    private const float TabTop = BannerTop + BannerHeight + 14;
    private const float TabHeight = 62;
    private const float ListTop = TabTop + TabHeight + Theme.Gap;

    public static SceneObject Build()
    {
        // The view must exist before the tree is built, because the Capture calls below write into
        // its fields.
        var view = new UIMainLobbyAdsView();
        var list = Ui.List("Scroll View").Stretch();
        // The rows are spawned under this object, so the path must match the names inside the
        // list.
        view._contentPanelTransform = list.Child("Viewport/Content");
        // The order of the children matters: the cover comes after the window so that it lies over
        // the tab and the rows, and the hourglass comes last so that it shows above the cover.
        // Both start inactive, and the view switches them on.
        return LobbyUi.Panel("AdsPanel", TextIds.AdsTitle, "video",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick),
                Ui.Screen("Window",
                [
                    PanelPieces.Counters("CurrentInfoPanel",
                        Ui.Counter("ExpPanel", "exp").Capture(out view._expText),
                        Ui.Counter("GemPanel", "gem").Capture(out view._gemText),
                        Ui.Counter("RelicPanel", "relic").Capture(out view._relicText)),
                    Ui.Panel("Banner",
                            PanelPieces.Rays(Theme.Progress, 240).Pin(Anchor.Left, 60),
                            Ui.Icon("Icon", "video", 130).Pin(Anchor.Left, 46))
                        .DockTop(BannerHeight, LobbyUi.Margin, edge: BannerTop),
                    .. Placement.PinDown(Anchor.TopRight, -CountsInset, -CountsTop, CountsGap,
                        Ui.Number("TotalRemainCount", 48).Tint(Theme.Gold).Width(520).Capture(out view._totalRemainCountText),
                        Ui.Number("Countdown").Tint(Theme.Progress).Width(520).Capture(out view._totalRemainCountText2)),
                    Ui.Tabs("ToggleGroupTypeTab",
                            Ui.Tab("Toggle0", TextIds.AdsTab, isOn: true).OnToggle(_ => view.OnChangedPageToggle())
                                .Set<ButtonSkin>(skin => skin.OnStyle = Theme.Quiet))
                        .DockTop(TabHeight, LobbyUi.Margin, edge: TabTop),
                    Ui.Screen("ContentPanel", list).Stretch(LobbyUi.Margin, ListTop, LobbyUi.Margin, LobbyUi.Margin),
                ]),
                Ui.Dimmer("CoverPanel").Inactive().Capture(out view._coverPanel),
                Spinner.Hourglass(128).Inactive().Capture(out view._loadingPanel))
            .With(view);
    }

    [Template(RowPath)]
    private static SceneObject Row()
    {
        var view = new UIMainLobbyAdsElementView();
        // The icon is centred in the well: 25 + 100 / 2 and 14 + 122 / 2 are both 75. The text
        // keeps clear of its neighbours, as the well ends at 14 + 122 = 136 and the text starts at
        // 156, while the button takes 18 + 206 = 224 from the right and the text stops at 240.
        // Change these sizes together. The button is captured twice, once as the button and once
        // as its label.
        return Ui.Card("Reward",
                Ui.Well("Well").Size(122, 122).Pin(Anchor.Left, 14),
                Ui.Icon("Icon", size: 100).Pin(Anchor.Left, 25).Capture(out view._iconImage),
                Ui.Number("NameText", Theme.LeadSize).Align(Anchor.Left).Stretch(156, 8, 240, 8).Capture(out view._nameText),
                Ui.PriceButton("Button", "play", TextIds.WatchAd).Size(206, 84).Pin(Anchor.Right, -18).OnClick(view.ShowAds)
                    .Capture(out view._showAdsButton).Capture(out view._showAdsButtonText))
            .Height(150).With(view);
    }
}
