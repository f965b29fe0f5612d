/*
 * Gives senders and the controller one set of strings to match on.
 * MainLobbyController.OnNotification passes each event to the handlers of its features in turn,
 * and they compare the whole string. The names must stay constants, because they serve as case
 * labels, and distinct, because two equal labels in one switch do not compile.
 */
namespace Quorvel.Lobby;

/// <summary>The names of the lobby's notifications.</summary>
public static class MainLobbyEventKey
{
    /// <summary>
    /// Closes panels but keeps an open personal room, as the controller passes returnToAgit as
    /// true.
    /// </summary>
    public const string ReturnToMainLobbyButtonClick = "lobby.backbutton@click";
    public const string EnterButtonEndlessClick = "lobby.enterbutton.endless@click";
    /// <summary>
    /// Shares its value with the base controller's event. The base handler runs first, and the
    /// lobby then reads GameModel.IsRaid to choose between the entry question and the no-ticket
    /// alert.
    /// </summary>
    public const string RaidPanelButtonClick = GameController.Event.RaidButtonClick;
    public const string PetLobbyButtonClick = "lobby.petlobby.button@click";
    public const string MissionButtonClick = "lobby.missionbutton@click";
    public const string AlbumButtonClick = "lobby.album.button@click";
    public const string InventoryButtonClick = "lobby.inventory.button@click";
    public const string PersonalAgitButtonClick = "lobby.personalagit.button@click";
    /// <summary>
    /// Closes the shop and the gift boxes along with the room.
    /// </summary>
    public const string PersonalAgitExitClick = "lobby.personalagit.exit.button@click";
    public const string MenuButtonClick = "lobby.menu.button@click";
    public const string MenuExitClick = "lobby.menu.exit.button@click";
    public const string GiftPanelButtonClick = "lobby.giftpanel.button@click";
    public const string ShopPanelButtonClick = "lobby.shop.button@click";
    public const string AdsPanelButtonClick = "lobby.ads.button@click";
    public const string DualLobbyOpenButtonClick = "lobby.duallobby.openbutton@click";

    /// <summary>A shortcut of the main screen to a panel of <see cref="LobbyPanels"/>; its button's name says which.</summary>
    public const string PanelButtonClick = "lobby.panel.button@click";
    /// <summary>
    /// Makes the view raise its alert update before the feature handlers run.
    /// </summary>
    public const string AlertUpdate = GameController.Event.AlertUpdate;

    public const string VipButtonClick = "lobby.vip.button@click";
    public const string VipExitClick = "lobby.vip.exitbutton@click";
    /// <summary>
    /// Opens the shop, in the same case as ShopPanelButtonClick.
    /// </summary>
    public const string VipPointBuy = "lobby.vip.point.buy@click";
    /// <summary>
    /// The VIP handler receives the name and the values but not the target.
    /// </summary>
    public const string VipDailyReward = "lobby.vip.reward.daily@click";
    public const string VipRateUpReward = "lobby.vip.reward.rateup@click";

    public const string MissionExitClick = "lobby.mission.exitbutton@click";
    public const string MissionToggleChange = "lobby.mission.toggle@change";
    public const string MissionRewardButtonClick = "lobby.mission.reward@click";
    /// <summary>
    /// Needs a UIMainLobbyGrowthElement as target and exactly two values, an EventType and then a
    /// RequireType; with anything else OnRequireSlotClick is not called.
    /// </summary>
    public const string RequireSlotClick = "lobby.element.require@click";

    public const string PetElementClick = "lobby.pet.element@click";
    public const string PetPanelToggleChange = "lobby.pet.toggle@change";
    public const string PetInfoToggleChange = "lobby.pet.info.toggle@change";
    public const string PetEventClick = "lobby.pet.slot@click";
    public const string PetBuyNotify = "lobby.pet.buy";
    public const string PetLevelUpNotify = "lobby.pet.levelup";
    public const string PetEqiupNotify = "lobby.pet.eqiup";
    public const string PetClearNotify = "lobby.pet.clear";
    public const string PetInfoUpdate = "lobby.pet.update";

    public const string CostumeToggleChange = "lobby.costume.toggle@change";
    public const string CostumeElementClick = "lobby.costume.element@click";
    public const string CostumeEventClick = "lobby.costume.event";
    public const string CostumeLevelUpNotify = "lobby.costume.levelup";

    public const string InventoryToggleChange = "lobby.inventory.toggle@change";
    public const string InventoryCostumeClick = "lobby.inventory.costume.element@click";
    public const string InventoryPetClick = "lobby.inventory.pet.element@click";
    public const string InventoryItemClick = "lobby.inventory.normal.element@click";

    /// <summary>
    /// The menu handler receives the name and the target, so values sent with a menu event do not
    /// reach it.
    /// </summary>
    public const string MenuAttendaceButtonClick = "menu.attendance.button@click";
    public const string MenuCouponButtonClick = "menu.coupon.button@click";
    public const string MenuPostButtonClick = "menu.post.button@click";
    public const string MenuGuideButtonClick = "menu.guide.button@click";
    public const string MenuRankingButtonClick = "menu.ranking.button@click";
    public const string MenuStoryButtonClick = "menu.story.button@click";
    public const string MenuCreaterButtonClick = "menu.creator.button@click";
    public const string MenuSettingButtonClick = "menu.setting.button@click";
    public const string MenuNoticeButtonClick = "menu.notice.button@click";
    /// <summary>
    /// The coupon handler receives the name alone, without target or values.
    /// </summary>
    public const string CouponInputButtonClick = "coupon.input.button@click";
    public const string CouponConfirmButtonClick = "coupon.confirm.button@click";
    public const string PostReciveButtonClick = "post.recive.button@click";
    public const string PostToggleChange = "post.toggle@change";
}
