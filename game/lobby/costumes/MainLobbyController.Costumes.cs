namespace Quorvel.Lobby;

// Wearing costumes and levelling them up.
public sealed partial class MainLobbyController
{
    private const string CostumeNotAffordableReply = "-2";
    private const string CostumeFixedReply = "-3";

    /// <summary>Puts a costume on its character at once and tells the back end, whose answer is not read.</summary>
    public void EquipCostume(ulong id)
    {
        CallAsyncWithLoadingPanel(() => AccountCall.SendAsync(FunctionNames.EquipWithCostume, ("Id", $"{id:D10}"))).Forget();
        User.Instance.EquippedCostumeIds[Math.Max(0, Characters.WearerOf(id))] = id;
        View.CharacterSelectView.SetPageCurrentBody();
        View.AlbumLobby.UpdatePanel();
        View.InventoryView.UpdateView();

        // The costume's stats count toward the health in the top bar.
        MarkUIUpdateFlag();
    }

    /// <summary>Asks the back end for one more level of an owned costume, paid with a spare copy or else with gems.</summary>
    public void OnLevelUpCostume(Costume costume)
    {
        if (User.Instance.GetUserCostume(costume.Id) is { } owned)
            LevelUpCostumeAsync(costume, owned).Forget();
    }

    private void OnCostumeNotification(string eventName, object? target, object?[] values)
    {
        switch (eventName, values)
        {
            case (MainLobbyEventKey.CostumeToggleChange, _):
                View.AlbumLobby.OnCostumePanelToggleChanged(target);
                break;
            case (MainLobbyEventKey.CostumeElementClick, [ulong id, ..]):
                View.AlbumLobby.SelectCostumeElement(id);
                break;
            case (MainLobbyEventKey.CostumeEventClick, [ulong id, ..]):
                EquipCostume(id);
                break;
            case (MainLobbyEventKey.CostumeLevelUpNotify, [Costume costume, ..]):
                OnLevelUpCostume(costume);
                break;
        }
    }

    private async Task LevelUpCostumeAsync(Costume costume, UserCostume owned)
    {
        var price = owned.extraQuantity > 0 ? 0 : costume.Price;
        Notify(Event.ShowLoadingPanel);
        GameTime.Scale = 0;
        var body = await RequestBodyAsync(FunctionNames.LevelupUserCostume, ("Id", $"{costume.Id:D10}"));
        Notify(Event.HideLoadingPanel);
        GameTime.Scale = 1;

        if (body == CostumeFixedReply)
            ShowConfirmWindow("", Locale.GetText(TextIds.CannotLevelUp), null, null);
        else if (body != CostumeNotAffordableReply && (body is "" or "-1" || !owned.UpdateFromLambdaJson(body)))
            ShowConfirmWindow("", Locale.GetText(TextIds.RequestFailed), null, null);
        else if (body == CostumeNotAffordableReply || User.Instance.Gem < price)
            ShowConfirmWindow("", Locale.GetText(TextIds.NotEnoughGems), PaymentPopUp, null);
        else
            CompleteCostumeLevelUp(price);
    }

    private void CompleteCostumeLevelUp(int price)
    {
        User.Instance.Gem -= price;

        // The collection bonuses grow with the sum of the levels, which a login would count afresh.
        User.Instance.CalculateUserCostumeCount();
        ShowConfirmWindow("", Locale.GetText(TextIds.LevelUpDone));
        View.AlbumLobby.UpdatePanel();
        MarkUIUpdateFlag();
    }
}
