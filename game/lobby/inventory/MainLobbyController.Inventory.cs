/*
 * Handles what the player does in the inventory. OnInventoryNotification sorts the events: tabs,
 * costumes and pets go on to InventoryView, while an item goes to OnItemElementClick, which picks
 * an action by its id and offers it in a window. A refund asks the back end, applies the reply to
 * User.Instance, reloads the items and stats and then rebuilds the tiles if the inventory is open.
 */
using Newtonsoft.Json.Linq;
using Quorvel.Online;
using static Quorvel.Lobby.UIMainLobbyPetPanelView;

namespace Quorvel.Lobby;

// What can be done with an item of the inventory.
public sealed partial class MainLobbyController
{
    /// <summary>Describes an item and offers what it is good for.</summary>
    public void OnItemElementClick(Item item)
    {
        var (user, id) = (User.Instance, item.ItemId);
        var isMetal = ItemIds.ForceMetals.Contains(id);
        // True only for the metal on the current body. Such a metal passes isMetal too, so the
        // switch below must test isEquipped first, or it would offer to equip what is already on.
        var isEquipped = isMetal && id == user.GetEquippedForceMetalId(user.BodyId);
        (string? LabelId, Action? Action) offer = id switch
        {
            >= ItemIds.WoodCoin and <= ItemIds.GoldCoin => (TextIds.GoToGifts, ShowGiftPanel),
            _ when isEquipped => (TextIds.Unequip, WhileLoading(() => user.UnequipForcemetalAsync(user.BodyId))),
            _ when isMetal => (TextIds.EquipMetal, WhileLoading(() => user.EquipForcemetalAsync(user.BodyId, id))),
            ItemIds.PetCoin => (TextIds.GoToPets, () => ShowPetLobby(PetPanelType.D)),
            ItemIds.RaidPetCoin => (TextIds.GoToPets, () => ShowPetLobby(PetPanelType.A)),
            ItemIds.StatRefund => (TextIds.UseItem, WhileLoading(RequestRefundStatsAsync)),
            _ => (null, null),
        };
        // An item that fits no case above comes here with a null label and a null action.
        QVLUtility.ShowAlertDescriptWindow(
            item.Name.Content,
            isEquipped ? Locale.GetText(TextIds.UnequipMetalQuestion) : item.Description.Content,
            [Locale.GetText(offer.LabelId), Locale.GetText(TextIds.Ok)],
            offer.Action,
            View.InventoryView.UpdateView);

        // Defers the call until the offer is taken; building the switch above sends nothing.
        Action WhileLoading(Func<Task> call) => () => CallAsyncWithLoadingPanel(call).Forget();
    }

    /// <summary>Uses a refund item: the back end undoes the stats of one currency and gives back what they cost.</summary>
    public Task RequestRefundStatsAsync() => CallAsyncWithLoadingPanel(async () =>
    {
        var response = await Services.Function.Amazon.SendRequestAsync(new CloudFunctionRequest(FunctionNames.RefundUserStats));
        var reply = JObject.Parse(response.Body);
        // A failure can come as an error of the call or as an errorCode inside the reply. Both end
        // here, before any balance or level has changed.
        if (response.Error is not null || reply.ContainsKey("errorCode"))
        {
            ShowConfirmWindow(Locale.GetText(TextIds.ErrorTitle), Locale.GetText(TextIds.RequestFailed));
            Log.Error(reply.ToString());
            return;
        }

        ApplyRefund(reply);
        var loader = Services.User.Amazon.UserDataLoader;
        await loader.PullUserTableAsync(TableNames.Items, DestroyToken, User.Instance.UpdateUserItemList);
        await loader.PullUserTableAsync(TableNames.Stats, DestroyToken, User.Instance.UpdateUserStatList);

        // The stacks were replaced, and the elements know theirs by identity.
        if (View.InventoryView.Object.IsActiveInScene)
            View.InventoryView.PanelView.Initialize();
        UpdateUI();
        ShowConfirmWindow(Locale.GetText(TextIds.StatsRefunded), Locale.GetText(TextIds.StatsRefunded));
    });

    /// <summary>
    /// Credits the refunded currency and resets the listed stats. With "gem", 300 and a stat named
    /// "12", it adds 300 gems and sets stat 12 to level 0. Only the names of refundedStats matter,
    /// not their values; a name that is no number is skipped, and a missing list resets nothing.
    /// </summary>
    private static void ApplyRefund(JObject reply)
    {
        var currency = (string?)reply["costTypeGroupName"] switch
        {
            "exp" => Currency.Exp,
            "gem" => Currency.Gem,
            "relic" => Currency.Relic,
            _ => Currency.None,
        };
        User.Instance.AddBalance(currency, (double?)reply["refundedGoods"] ?? 0);
        foreach (var stat in (reply["refundedStats"] as JObject)?.Properties() ?? [])
        {
            if (ulong.TryParse(stat.Name, out var id))
                User.Instance.SetStatLevel(id, 0);
        }
    }

    private void OnInventoryNotification(string eventName, object? target, object?[] values)
    {
        // The cases match the types of the values as well as the event: an id must arrive as a
        // ulong, and the pet's flag tells whether it is equipped now, so true takes it off.
        // Whatever fits no case is ignored, including an item that the design data lacks.
        switch (eventName, values)
        {
            case (MainLobbyEventKey.InventoryToggleChange, _): View.InventoryView.OnPanelToggleChanged(target); break;
            case (MainLobbyEventKey.InventoryCostumeClick, [ulong id]): View.InventoryView.EquipCostume(id); break;
            case (MainLobbyEventKey.InventoryPetClick, [ulong id, true]): View.InventoryView.ClearPet(id); break;
            case (MainLobbyEventKey.InventoryPetClick, [ulong id, false]): View.InventoryView.EquipPet(id); break;
            case (MainLobbyEventKey.InventoryItemClick, [ulong id]) when GameData.Instance.GetItem(id) is { } item:
                OnItemElementClick(item);
                break;
        }
    }
}
