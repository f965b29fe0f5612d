namespace Quorvel.Lobby;

/// <summary>The free rewards: what is left today, and a row for each reward.</summary>
internal static class AdsScreen
{
    public const string RowPath = Rows.TemplateFolder + "UIAdsElement";

    public static SceneObject Build()
    {
        var view = new UIMainLobbyAdsView();
        var list = Ui.List("Scroll View").Stretch();
        view._contentPanelTransform = list.Child("Viewport/Content");
        return LobbyUi.Panel("AdsPanel", TextIds.AdsTitle, "video",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.ReturnToMainLobbyButtonClick),
                Ui.Screen("Window",
                    PanelPieces.Counters("CurrentInfoPanel",
                        Ui.Counter("ExpPanel", "exp").Capture(out view._expText),
                        Ui.Counter("GemPanel", "gem").Capture(out view._gemText),
                        Ui.Counter("RelicPanel", "relic").Capture(out view._relicText)),
                    Ui.Panel("Banner",
                            PanelPieces.Rays(Theme.Progress, 240).Pin(Anchor.Left, 60),
                            Ui.Icon("Icon", "video", 130).Pin(Anchor.Left, 46))
                        .DockTop(190, LobbyUi.Margin, edge: 182),
                    Ui.Number("TotalRemainCount", 48).Tint(Theme.Gold).Width(520).Pin(Anchor.TopRight, -40, -218)
                        .Capture(out view._totalRemainCountText),
                    Ui.Number("Countdown").Tint(Theme.Progress).Width(520).Pin(Anchor.TopRight, -40, -290)
                        .Capture(out view._totalRemainCountText2),
                    Ui.Tabs("ToggleGroupTypeTab",
                            Ui.Tab("Toggle0", TextIds.AdsTab, isOn: true).OnToggle(_ => view.OnChangedPageToggle())
                                .Set<ButtonSkin>(skin => skin.OnStyle = Theme.Quiet))
                        .DockTop(62, LobbyUi.Margin, edge: 386),
                    Ui.Screen("ContentPanel", list).Stretch(LobbyUi.Margin, 460, LobbyUi.Margin, LobbyUi.Margin)),
                Ui.Dimmer("CoverPanel").Inactive().Capture(out view._coverPanel),
                Spinner.Hourglass(128).Inactive().Capture(out view._loadingPanel))
            .With(view);
    }

    [Template(RowPath)]
    private static SceneObject Row()
    {
        var view = new UIMainLobbyAdsElementView();
        return Ui.Card("Reward",
                Ui.Well("Well").Size(122, 122).Pin(Anchor.Left, 14),
                Ui.Icon("Icon", size: 100).Pin(Anchor.Left, 25).Capture(out view._iconImage),
                Ui.Number("NameText", 34).Align(Anchor.Left).Stretch(156, 8, 240, 8).Capture(out view._nameText),
                Ui.PriceButton("Button", "play", TextIds.WatchAd).Size(206, 84).Pin(Anchor.Right, -18).OnClick(view.ShowAds)
                    .Capture(out view._showAdsButton).Capture(out view._showAdsButtonText))
            .Height(150).With(view);
    }
}
