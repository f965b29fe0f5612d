namespace Quorvel.Contract;

/// <summary>The arithmetic of items held in stacks of a limited size.</summary>
public static class ItemStacks
{
    /// <summary>Puts an amount on a stack; what does not fit is the overflow.</summary>
    public static (int Quantity, int Overflow) Fill(int quantity, int amount, int stackSize)
    {
        long total = (long)quantity + amount;
        return total <= stackSize ? ((int)total, 0) : (stackSize, (int)(total - stackSize));
    }

    /// <summary>Takes an amount from a stack; what the stack cannot give is the shortfall.</summary>
    public static (int Quantity, int Shortfall) Take(int quantity, int amount) =>
        amount <= quantity ? (quantity - amount, 0) : (0, amount - quantity);

    /// <summary>The stacks that hold a total: full ones, then the rest.</summary>
    public static IEnumerable<int> Split(long total, int stackSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stackSize);
        for (long left = total; left > 0; left -= stackSize) yield return (int)Math.Min(left, stackSize);
    }
}
