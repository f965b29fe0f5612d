namespace Quorvel.Backend;

internal sealed partial class Player
{
    /// <summary>Each stack is a row of the item table, so a forged run report must not be able to make millions.</summary>
    private const long MaxStacksPerItem = 1000;

    /// <summary>How much the account holds of a currency or a stacked item.</summary>
    public double Holding(ulong id) => id switch
    {
        ItemIds.Exp => account.Exp,
        ItemIds.Gem => account.Gem,
        ItemIds.Relic => account.Relic,
        ItemIds.BlueGem => account.BlueGem,
        _ => account.Items.GetValueOrDefault(id),
    };

    /// <summary>Takes a price, or nothing when less is held. Items and blue gems pay only its whole part.</summary>
    public bool TryPay(ulong id, double price)
    {
        if (Holding(id) < price)
            return false;

        Change(id, -price);
        return true;
    }

    /// <summary>Gives a currency, VIP levels, levels of a pet, a copy of a costume or a stacked item.</summary>
    public void Give(ulong id, double amount)
    {
        if (id == ItemIds.VipLevel)
        {
            account.VipLevel = VipRules.Clamp(account.VipLevel + (int)amount);
            account.VipPoint = VipRules.PointsOf(account.VipLevel, design.VipThresholds);
        }
        else if (design.Pets.TryGetValue(id, out var pet))
        {
            var level = account.PetLevels.GetValueOrDefault(id) + (int)amount;
            if (level <= pet.MaxLevel)
                account.PetLevels[id] = level;
        }
        else if (design.Costumes.TryGetValue(id, out var costume))
        {
            AddCostume(costume);
            if (CostumeRules.CollectionMissionOf(costume.Rarity) is { } mission)
                CountMissions(mission, 1);
        }
        else
        {
            Change(id, amount);
        }
    }

    /// <summary>Adds a costume, or a spare copy of it, without counting it for any mission.</summary>
    public void AddCostume(CostumeDesign costume) =>
        account.Costumes[costume.Id] = account.Costumes.TryGetValue(costume.Id, out var owned)
            ? owned with { SpareCopies = owned.SpareCopies + 1 }
            : new OwnedCostume(Level: 1);

    private static double Sum(double held, double amount) =>
        double.IsFinite(held + amount) ? held + amount : throw new FunctionException("The amount is too large.");

    private static int WholeSum(int held, double amount, long limit) => (int)Math.Min(held + Math.Truncate(amount), limit);

    // An id that is neither a currency nor an item of the table changes nothing, as in the game.
    private void Change(ulong id, double amount)
    {
        switch (id)
        {
            case ItemIds.Exp:
                // The total grows by the rise, not by the amount: among large numbers the two differ.
                var exp = Sum(account.Exp, amount);
                account.TotalExp = Sum(account.TotalExp, Math.Max(0, exp - account.Exp));
                account.Exp = exp;
                break;
            case ItemIds.Gem:
                account.Gem = Sum(account.Gem, amount);
                break;
            case ItemIds.Relic:
                account.Relic = Sum(account.Relic, amount);
                break;
            case ItemIds.BlueGem:
                account.BlueGem = WholeSum(account.BlueGem, amount, int.MaxValue);
                break;
            case var _ when design.Items.TryGetValue(id, out var item):
                var total = WholeSum(account.Items.GetValueOrDefault(id), amount, MaxStacksPerItem * item.QuantityGroupPer);
                if (total > 0)
                    account.Items[id] = total;
                else
                    account.Items.Remove(id);
                break;
        }
    }
}
