namespace Quorvel.Data;

// Giving and taking. An id's range decides whether it is a currency, a pet, a costume or a stacked item.
public sealed partial class User
{
    public List<UserItem> UserItems { get; } = [];

    public UserItem? GetUserItem(Guid guid) => UserItems.Find(stack => stack.GUID == guid);

    /// <summary>How many of an item are held; for a pet or a costume, its level.</summary>
    public int GetQuantityOfItem(ulong id)
    {
        if (ItemIds.IsPet(id))
            return GetUserPet(id)?.level ?? 0;
        if (ItemIds.IsCostume(id))
            return GetUserCostume(id)?.level ?? 0;
        var total = 0;
        foreach (var stack in UserItems)
            total += stack.ItemId == id ? stack.Quantity : 0;
        return total;
    }

    /// <summary>Gives items, pet levels or a costume. Gives nothing past a pet's limit or for an unknown id.</summary>
    public bool AddQuantityOfItem(ulong id, int amount)
    {
        var isAdded = ItemIds.IsPet(id) ? AddPetLevels(id, amount)
            : ItemIds.IsCostume(id) ? AddCostume(id)
            : AddToStacks(id, amount);
        if (isAdded)
            NotifyValuesChanged();
        return isAdded;
    }

    /// <summary>Takes from the last stacks first. False, with nothing taken, when fewer are held.</summary>
    public bool SubQuantityOfItem(ulong id, int amount)
    {
        if (GetQuantityOfItem(id) < amount)
            return false;
        for (var i = UserItems.Count - 1; i >= 0 && amount > 0; i--)
        {
            if (UserItems[i].ItemId == id)
                amount = UserItems[i].SubQuantity(amount);
            if (UserItems[i].Quantity <= 0)
                UserItems.RemoveAt(i);
        }
        NotifyValuesChanged();
        return true;
    }

    /// <summary>Opens an empty stack of an item. A pet or a costume is set to level 1 instead, and has no stack.</summary>
    public UserItem? CreateItem(ulong id)
    {
        if (ItemIds.IsPet(id))
            SetPetLevel(id, 1);
        else if (ItemIds.IsCostume(id))
            SetCostumeLevel(id, 1);
        else if (GameData.Instance.GetItem(id) is null)
            Log.Warning("CreateItem - Get Item Data Error");
        else
        {
            UserItems.Add(new UserItem(id, 0, isChanged: true));
            return UserItems[^1];
        }
        return null;
    }

    public void CreateItem(ulong id, int count)
    {
        CreateItem(id);
        AddQuantityOfItem(id, count);
    }

    /// <summary>Gives a package of any kind, announcing a stacked item with a toast.</summary>
    public void DeliverItemPackage(ItemPackage package, ulong shopPackageId = 0)
    {
        var (id, quantity) = package;
        switch (package.ItemType)
        {
            case ItemPackage.SpecialItemType.NormalItem:
                AddQuantityOfItem(id, quantity);
                if (GameData.Instance.GetItem(id) is { } item)
                    RewardToast.Show(TextIds.ItemReceived, item.Name.Content);
                break;
            case ItemPackage.SpecialItemType.Exp or ItemPackage.SpecialItemType.Gem or ItemPackage.SpecialItemType.Relic:
                AddBalance((Currency)id, quantity);
                break;
            case ItemPackage.SpecialItemType.VipLevel:
                VipLevel += quantity;
                break;
            case ItemPackage.SpecialItemType.BlueGem:
                BlueGem += quantity;
                break;
        }
    }

    /// <summary>Whether any stack of an inventory tab is marked as new.</summary>
    public bool IsChangedUserItems(Item.ItemCategory category) =>
        UserItems.Exists(stack => stack.isChanged && stack.Category == category);

    public void SetChangedValueUserItems(Item.ItemCategory category, bool isChanged)
    {
        foreach (var stack in UserItems.Where(stack => stack.Category == category))
            stack.isChanged = isChanged;
        NotifyValuesChanged();
    }

    private bool AddPetLevels(ulong id, int levels)
    {
        if (GameData.Instance.GetPet(id) is not { } pet || pet.Level + levels > pet.levelLimit)
            return false;
        SetPetLevel(id, pet.Level + levels);
        AnnounceInLobby(pet.Name, TextIds.PetKind);
        return true;
    }

    private bool AddCostume(ulong id)
    {
        if (GameData.Instance.GetCostume(id) is not { } costume)
            return false;
        AddUserCostume(id);
        AnnounceInLobby(costume.Name, TextIds.CostumeKind);
        return true;
    }

    private bool AddToStacks(ulong id, int amount)
    {
        var target = UserItems.FindLast(stack => stack.ItemId == id && stack.Quantity < stack.QuantityGroupPer);
        for (; amount > 0; target = null)
        {
            if ((target ?? CreateItem(id)) is not { } stack)
                return false;
            amount = stack.AddQuantity(amount);
        }
        return true;
    }

    private void AnnounceInLobby(LocaleString name, string kindTextId)
    {
        if (Scenes.CurrentName == SceneNames.MainLobby)
            RewardToast.Show(TextIds.PlayerObtained, UserName, name.Content, Locale.GetText(kindTextId));
    }
}
