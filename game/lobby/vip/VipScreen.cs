/*
 * Builds the scene objects of the VIP panel and wires them to a UIMainLobbyVipPanelView. Build
 * creates the view first and passes it to the helpers, which store the labels, images and buttons
 * in its fields through Capture and bind its click handlers. The view is then attached to the
 * finished panel. The changing texts and pictures are left for UpdateVipPanel to fill in.
 */
using static Quorvel.Lobby.UIMainLobbyVipPanelView;

namespace Quorvel.Lobby;

/// <summary>The VIP panel, from the top: the player's progress, one level's perks, and its two rewards.</summary>
internal static class VipScreen
{
    /// <summary>
    /// Fits a reward card exactly: 60 above the contents, 114 for a rank-up slot and 14 below make
    /// 188. Change the slot height or those margins along with it.
    /// </summary>
    private const float RewardHeight = 188;

    /// <summary>The button to earn points hangs over the lower half of the progress.</summary>
    private const float EarnButtonTop = 90;

    /// <summary>
    /// Used with both signs, so the two crowns stand equally far from the left and right edges.
    /// </summary>
    private const float CrownInset = 34;

    /// <summary>How far the arrows stand left and right of the level's title.</summary>
    private const float ArrowSpread = 200;

    private const float CollectButtonInset = 16;
    /// <summary>
    /// The contents of a reward card keep 232 free on the right: this width plus an inset of 16 on
    /// either side. A wider button needs that margin raised too, or it will cover the contents.
    /// </summary>
    private const float CollectButtonWidth = 200;
    /// <summary>
    /// The lock is pinned 16 + (200 - 64) / 2 = 84 from the right edge, which puts its middle at
    /// 116, the same as the button's.
    /// </summary>
    private const float LockSize = 64;

    public static SceneObject Build()
    {
        // Needed before the tree, since the helpers write to its fields and bind its methods while
        // they build.
        var view = new UIMainLobbyVipPanelView();
        // Perks takes the height that the fixed parts of the column leave over. The earn button is
        // pinned from the top of the window: it starts at 90 and, being 66 high, ends at 156,
        // within the 176 of the progress group.
        return LobbyUi.Panel("VipPanel", TextIds.LobbyVip, "crown",
                LobbyUi.BackButton().Sends(MainLobbyEventKey.VipExitClick),
                LobbyUi.Wallet(Balance.Gems, Balance.Relics),
                Ui.Screen("Window",
                        Progress(view).Height(176),
                        Ui.PriceButton("Button", "shop", TextIds.VipEarnPoints).FontSize(Theme.CounterSize).Size(400, 66)
                            .Floating().Pin(Anchor.Top, 0, -EarnButtonTop).Sends(MainLobbyEventKey.VipPointBuy),
                        Perks(view).Share(),
                        DailyReward(view).Height(RewardHeight),
                        RateUpReward(view).Height(RewardHeight))
                    .Stretch(LobbyUi.Margin, PanelPieces.Top, LobbyUi.Margin, LobbyUi.Margin).AsColumn())
            .With(view);
    }

    private static SceneObject Progress(UIMainLobbyVipPanelView view)
    {
        // The gauge's fill is renamed to "Progress" before Capture asks for it by that name, so
        // those calls must keep their order. For the crowns, the captured part is the number under
        // the icon.
        return Ui.Panel("VipGroup",
            Crown("CurrentIcon").Pin(Anchor.Left, CrownInset, 16).Capture(out view._currentRate),
            Ui.Gauge("ProgressBar", Theme.Gold).Rename("Fill", "Progress").Rename("Text", "Count").Size(430, 42)
                .Pin(Anchor.Top, 0, -30)
                .Capture("Progress", out view._progressUI).Capture(out view._progressText),
            Crown("NextIcon").Tint(new Color(0.6f, 0.6f, 0.7f)).Pin(Anchor.Right, -CrownInset, 16).Capture(out view._nextCurrentRate));

        static SceneObject Crown(string name) =>
            Ui.Icon(name, "crown", 104).With(Ui.Number("Text", Theme.ButtonTextSize).Width(140).Pin(Anchor.Bottom, 0, -36));
    }

    /// <summary>
    /// The arrows call the view directly, because turning a page concerns only the view; leaving
    /// and buying points are sent as events instead.
    /// </summary>
    private static SceneObject Perks(UIMainLobbyVipPanelView view) => Ui.Card("MiddleInfo",
        Ui.Heading("TitleText", size: Theme.DisplaySize).Tint(Theme.Gold).Pin(Anchor.Top, 0, -12).Capture(out view._title),
        Ui.IconButton("LeftButton", "arrow_left").Pin(Anchor.Top, -ArrowSpread, -14).OnClick(view.OnClickLeftButton),
        Ui.IconButton("RightButton", "arrow_right").Pin(Anchor.Top, ArrowSpread, -14).OnClick(view.OnClickRightButton),
        Ui.Well("BenefitPanel",
                Ui.Icon("Emblem", "crown", 200).Tint(Color.White.WithAlpha(0.14f)).Pin(Anchor.Right, -24).Turned(-12),
                Ui.Heading("PanelTitle").Align(Anchor.Left).DockTop(40, sides: 24, edge: 10).Capture(out view._benefitTitle),
                Ui.Sentence("Text", size: Theme.HeadingSize).Align(Anchor.TopLeft).Stretch(24, 56, 16, 0).Capture(out view._benefitText))
            .Stretch(14, 96, 14, 14));

    /// <summary>
    /// The count hangs from the corner of the icon, and the description starts at 146 to clear
    /// both.
    /// </summary>
    private static SceneObject DailyReward(UIMainLobbyVipPanelView view) =>
        RewardCard("DailyRewardPanel", TextIds.VipDailyTitle, view.OnClickDailyReward, out view._dailyButton,
            Ui.Well("ForceMetalPanel",
                Ui.Icon("ForceMetalIcon", size: 88).Pin(Anchor.Left, 16).Capture(out view._dailyRewardIcon)
                    .With(Ui.Number("Text").Width(90).Pin(Anchor.BottomRight, 30, -10).Capture(out view._dailyRewardCountText)),
                Ui.Sentence("Description").Align(Anchor.Left).Stretch(146, 4, 10, 4).Capture(out view._dailyRewardDescription)));

    private static SceneObject RateUpReward(UIMainLobbyVipPanelView view)
    {
        // Enum.GetNames returns the names in order of value, so each slot's index equals its
        // Reward number, as ShowRateUpReward expects. The icon and value are captured while the
        // first argument is built, and so are set by the time they are passed on.
        view._rateUpRewardSlots = Array.ConvertAll(Enum.GetNames<Reward>(), name => new RewardSlot(
            Ui.Well(name,
                    Ui.Icon("Icon", size: 70).Pin(Anchor.Top, 0, -6).Capture(out Image icon),
                    Ui.Number("Text").DockBottom(36, sides: 4, edge: 2).Capture(out Label value))
                .Height(114).Share(),
            value, icon));
        // Uses the slots made above, so the array must be filled first. The row shares its width
        // among them.
        return RewardCard("RateUpRewardPanel", TextIds.VipRateUpTitle, view.OnClickRateUpReward, out view._rateUpButton,
            Ui.Node("LayoutGroup", [.. view._rateUpRewardSlots.Select(reward => reward.slot)]).AsRow());
    }

    // The lock lies under the middle of the button, and shows on the pages where the reward is out of reach.
    private static SceneObject RewardCard(string name, string titleId, Action collect, out Button button, SceneObject contents) =>
        Ui.Card(name,
            Ui.Heading("Title", titleId).Align(Anchor.Left).DockTop(40, sides: 22, edge: 12),
            contents.Stretch(14, 60, 232, 14),
            Ui.Icon("Lock", "lock", LockSize)
                .Pin(Anchor.BottomRight, -CollectButtonInset - (CollectButtonWidth - LockSize) / 2, 42),
            Ui.Button("Button", TextIds.SlotReward, Theme.Primary).FontSize(Theme.ButtonTextSize).Size(CollectButtonWidth, 90)
                .Pin(Anchor.BottomRight, -CollectButtonInset, 26)
                .OnClick(collect).Capture(out button));
}
