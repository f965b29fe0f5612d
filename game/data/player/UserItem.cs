namespace Quorvel.Data;

/// <summary>One stack of an item.</summary>
public sealed class UserItem
{
    /// <summary>Marks the stack as new in the inventory.</summary>
    public bool isChanged;

    /// <summary>A stack that the cloud knows under this unique id.</summary>
    public UserItem(ulong itemId, int quantity, string guid) : this(itemId, quantity, isChanged: true) => GUID = Guid.Parse(guid);

    public UserItem(ulong itemId, int quantity, bool isChanged)
    {
        ItemId = itemId;
        Quantity = quantity;
        this.isChanged = isChanged;
    }

    public Guid GUID { get; } = Guid.NewGuid();

    public ulong ItemId { get; }

    public int Quantity { get; set; }

    /// <summary>The most the stack holds; of an item that the design data lacks it holds no more than it has.</summary>
    public int QuantityGroupPer => Design?.QuantityGroupPer ?? Quantity;

    /// <summary>None for an item that the design data lacks.</summary>
    public Item.ItemCategory? Category => Design?.Category;

    private Item? Design => GameData.Instance.Items.GetValueOrDefault(ItemId);

    /// <summary>Adds to the stack and returns what did not fit; -1 for a negative count.</summary>
    public int AddQuantity(int count)
    {
        if (count < 0)
            return Refuse("error AddQuantity(count) count<0");
        (Quantity, var overflow) = ItemStacks.Fill(Quantity, count, QuantityGroupPer);
        return overflow;
    }

    /// <summary>Takes from the stack and returns what was missing; -1 for a negative count.</summary>
    public int SubQuantity(int count)
    {
        if (count < 0)
            return Refuse("error SubQuantity(count) count>0");
        (Quantity, var shortfall) = ItemStacks.Take(Quantity, count);
        return shortfall;
    }

    private static int Refuse(string message)
    {
        Log.Warning(message);
        return -1;
    }
}
