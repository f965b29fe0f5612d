/*
 * Builds the mission panel and fills the fields of its UIMainLobbyMissionPanelView on the way.
 * Tabs, the back button and the collect-all button send MainLobbyEventKey notifications instead of
 * calling the view. The summary pop-up is a second view inside the same tree, built by Summary and
 * linked with the panel's view in both directions. It starts inactive and is the last child.
 */
using static Quorvel.Lobby.UIMainLobbyMissionPanelView;

namespace Quorvel.Lobby;

/// <summary>The mission panel: five tabs, their lists, the collect-all button and the summary.</summary>
internal static class MissionScreen
{
    public static SceneObject Build()
    {
        var view = new UIMainLobbyMissionPanelView();
        // The pages come from the enum, so Daily gives "DailyContentPanel", but the tabs below are
        // listed by hand. A new MissionPanelType gets its page by itself and needs a tab added
        // here.
        var pages = Enum.GetNames<MissionPanelType>().Select(tab => tab + "ContentPanel");
        return LobbyUi.Panel("MissionPanel", TextIds.LobbyMissions, "missions",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.MissionExitClick),
                LobbyUi.Wallet(Balance.Gems, Balance.Relics),
                Ui.Screen("Window",
                        Ui.Tabs("ToggleGroupGrowthTab",
                            Tab(MissionPanelType.Daily, TextIds.DailyTab),
                            Tab(MissionPanelType.Weekly, TextIds.WeeklyTab),
                            Tab(MissionPanelType.Monthly, TextIds.MonthlyTab),
                            Tab(MissionPanelType.Rank, TextIds.RankTab),
                            Tab(MissionPanelType.Tutorial, TextIds.TutorialTab)).DockTop(62),
                        Ui.Screen("UIContent",
                                PanelPieces.PagedList(pages, page => page.AsColumn(8)).Stretch().Capture(out view._scrollRect))
                            .Stretch(0, 76, 0, 0))
                    .Stretch(LobbyUi.Margin, PanelPieces.Top, LobbyUi.Margin, 124),
                RewardButton(view).Pin(Anchor.Bottom, 0, LobbyUi.Margin),
                Summary(view).Inactive())
            .With(view);
    }

    /// <summary>
    /// Daily is the one tab that starts switched on. The object's name is built from the enum
    /// value, as in "ToggleDaily".
    /// </summary>
    private static SceneObject Tab(MissionPanelType tab, string textId) =>
        LobbyUi.Tab($"Toggle{tab}", textId, MainLobbyEventKey.MissionToggleChange, isOn: tab == MissionPanelType.Daily);

    /// <summary>
    /// The pill around the gift icon is captured so that the view can tint it later; it starts in
    /// the view's own _rewardButtonColor. The label is stretched from 90 on the left, which clears
    /// the pill: that starts at 22 and is 64 wide, ending at 86.
    /// </summary>
    private static SceneObject RewardButton(UIMainLobbyMissionPanelView view)
    {
        var button = LobbyUi.SwapButton("RewardButton", TextIds.CollectAll).Size(420, 90)
            .Sends(MainLobbyEventKey.MissionRewardButtonClick)
            .Inner("Text", text => text.FontSize(Theme.TitleSize).Stretch(90, 4, 20, 12))
            .With(Ui.Pill("ButtonImage", Ui.Icon("Icon", "gift", 50)).Size(64, 64).Pin(Anchor.Left, 22, 3)
                .Tint(_rewardButtonColor).Capture(out view._rewardButtonImage));
        // The swap is made from the finished button, then stored in the view and attached to that
        // same button, so the view drives the very object on screen.
        return button.With(view._rewardButtonSwap = LobbyUi.Swap(button));
    }

    /// <summary>
    /// Must run while the panel is built, because the controller calls completeInfoPanel.ShowPanel
    /// without a null check.
    /// </summary>
    private static SceneObject Summary(UIMainLobbyMissionPanelView owner)
    {
        // Sets both links at once: the owner finds the pop-up through completeInfoPanel, and the
        // pop-up reports back to the owner through _missionPanelView when it is confirmed.
        var view = owner.completeInfoPanel = new UIMainLobbyMissionCompletePanel { _missionPanelView = owner };
        // The single icon and the icon row share the stage, and the pop-up's Show method activates
        // one and hides the other. The row is built empty and gets its icons at each showing.
        return Ui.Modal("CompletePanel",
                Ui.Window(TextIds.RewardCollected,
                    Ui.Well("Stage",
                            PanelPieces.Rays(Theme.Gold, 760),
                            Ui.Icon("RewardIcon", size: 190).Capture(out view._rewardIconImage),
                            Ui.Row("IconGroup").Gap(16).Capture(out view._iconGroupTransform))
                        .Height(270).Clipped(),
                    Ui.Heading("Description", size: 36).FitHeight().Capture(out view._rewardDescriptionText),
                    Ui.Row(Ui.Button("Confirm", TextIds.Ok, Theme.Primary).OnClick(view.OnConfirm))).Pin(Anchor.Center, 0, -110))
            .With(view);
    }
}
