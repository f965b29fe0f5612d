/*
 * Turns the pet screen's notifications into purchases, level-ups and equipment changes.
 * PayForPetAsync checks the pet, shows the loading panel and awaits the reply; OnPetReply hides
 * that panel again and changes the user's balance and pet level only on success. Equipping writes
 * the slot first and sends its request afterwards.
 */
namespace Quorvel.Lobby;

// Buying and levelling pets waits for the back end; equipping does not.
public sealed partial class MainLobbyController
{
    public void OnBuyPet(Pet pet) => PayForPetAsync(pet, FunctionNames.CreateUserPet, OnCompleteCreateUserPet).Forget();

    public void OnLevelUpPet(Pet pet) => PayForPetAsync(pet, FunctionNames.LevelupUserPet, OnCompleteLevelupUserPet).Forget();

    public void OnCompleteCreateUserPet(string reply, Pet pet) => OnPetReply(reply, pet, 1, TextIds.PetPurchased);

    /// <summary>
    /// The level is read when the reply arrives, before SetPetLevel changes it: a pet at 4 goes to
    /// 5.
    /// </summary>
    public void OnCompleteLevelupUserPet(string reply, Pet pet) => OnPetReply(reply, pet, pet.Level + 1, TextIds.LevelUpDone);

    private async Task PayForPetAsync(Pet pet, string function, Action<string, Pet> onReply)
    {
        // CanLevelup guards purchases as well as level-ups, so nothing is sent for a pet that
        // fails it.
        if (!pet.CanLevelup)
        {
            ShowShortageFor(pet);
            return;
        }

        Notify(Event.ShowLoadingPanel);
        onReply(await RequestBodyAsync(function, ("Id", $"{pet.Id:D10}")), pet);
    }

    private void ShowShortageFor(Pet pet)
    {
        // Brings back the picture that the pop-up hid.
        View.PetLobby.UpdatePanel();
        switch (pet.CostType)
        {
            case PetCostType.RaidPetCoin: ShowConfirmWindow("", Locale.GetText(TextIds.NotEnoughRaidPetCoins)); break;
            case PetCostType.PetCoin: ShowConfirmWindow("", Locale.GetText(TextIds.NotEnoughPetCoins)); break;
            // Only a gem shortage passes PaymentPopUp along; the coin windows just inform.
            default: ShowConfirmWindow("", Locale.GetText(TextIds.NotEnoughGems), PaymentPopUp, null); break;
        }
    }

    private void OnPetReply(string reply, Pet pet, int newLevel, string successTextId)
    {
        Notify(Event.HideLoadingPanel);
        var isPaid = reply == "1";
        if (isPaid)
        {
            // The name coin is bound only when the currency is not the gem, because coins are
            // counted as items and gems in User.Gem.
            if (PetCosts.PaymentItemOf(pet.CostType) is not ItemIds.Gem and var coin)
                User.Instance.SubQuantityOfItem(coin, (int)pet.Cost);
            else
                User.Instance.Gem -= pet.Cost;
            User.Instance.SetPetLevel(pet.Id, newLevel);
            RewardSounds.Bought();
        }

        ShowConfirmWindow("", Locale.GetText(isPaid ? successTextId : TextIds.RequestFailed));
        // Needed after a failure too, since the pop-up hid the pet's picture when it opened.
        View.PetLobby.UpdatePanel();
        UpdateUI();
    }

    /// <summary>Puts a pet into its slot, or empties the slot with an id of 0.</summary>
    private void SetEquippedPet(PetType slot, ulong id)
    {
        // The slot's index is the pet type, so a new pet replaces the one there. Id 42 is sent as
        // 0000000042, but an emptied slot as a plain 0.
        User.Instance.EquippedPetArray[(int)slot] = id;
        (string, object?)[] keys = [("Type", $"{(int)slot}"), ("Id", id == 0 ? "0" : $"{id:D10}")];
        CallAsyncWithLoadingPanel(() => AccountCall.SendAsync(FunctionNames.EquipWithPet, keys)).Forget();
        UpdatePetViews();
    }

    private void UpdatePetViews()
    {
        View.PetLobby.UpdatePanel();
        View.InventoryView.UpdateView();
    }

    private void OnPetNotification(string eventName, object? target, object?[] values)
    {
        // Where an arm names a payload, a wrong count or type of values matches nothing and the
        // event is ignored.
        switch (eventName, values)
        {
            case (MainLobbyEventKey.PetElementClick, [ulong id]): View.PetLobby.SelectPetElement(id); break;
            case (MainLobbyEventKey.PetPanelToggleChange, _): View.PetLobby.OnPetPanelToggleChanged(target); break;
            case (MainLobbyEventKey.PetInfoToggleChange, _): View.PetLobby.OnPetInfoToggleChanged(target); break;
            case (MainLobbyEventKey.PetEventClick, [UIMainLobbyPetInfoView.EventType type]):
                View.PetLobby.OnPetEventClick(type);
                break;
            case (MainLobbyEventKey.PetBuyNotify, [Pet pet]): OnBuyPet(pet); break;
            case (MainLobbyEventKey.PetLevelUpNotify, [Pet pet]): OnLevelUpPet(pet); break;
            case (MainLobbyEventKey.PetEqiupNotify, [Pet pet]): SetEquippedPet(pet.Type, pet.Id); break;
            case (MainLobbyEventKey.PetClearNotify, [Pet pet]): SetEquippedPet(pet.Type, 0); break;
            case (MainLobbyEventKey.PetInfoUpdate, _): UpdatePetViews(); break;
        }
    }
}
