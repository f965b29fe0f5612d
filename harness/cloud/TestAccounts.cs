using Quorvel.Backend;

namespace Quorvel.Harness;

/// <summary>Accounts to start from. Combine them with changes of your own in one lambda.</summary>
public static class TestAccounts
{
    /// <summary>A new account that no tutorial interrupts.</summary>
    public static void PastTutorials(Account account) =>
        account.ClearedTutorials.UnionWith(Enumerable.Range(0, Account.TutorialCount));

    /// <summary>
    /// A player some weeks in: chapter 5, every character open, money to spend, stats, pets, costumes and items.
    /// </summary>
    public static void Advanced(Account account)
    {
        PastTutorials(account);
        (account.Level, account.Chapter, account.AttendanceCount) = (150, 5, 4);
        (account.Exp, account.TotalExp) = (2.5e7, 9e7);
        (account.Gem, account.Relic, account.BlueGem, account.RaidTickets) = (12_500, 6_400, 320, 1);
        (account.VipLevel, account.VipPoint) = (2, GameData.Instance.VipLevels[2].LevelUpPoint);

        var design = GameData.Instance;
        foreach (var id in design.StatsOrderInGrowthPanel)
            account.StatLevels[id] = Math.Min(5, design.Stats[id].LevelLimit);
        foreach (var pet in design.Pets.Values.GroupBy(pet => pet.Type).SelectMany(pets => pets.Take(2).Reverse()))
            (account.PetLevels[pet.Id], account.EquippedPets[(int)pet.Type]) = (3, pet.Id);
        foreach (var id in design.Costumes.Keys.Where((_, index) => index % 2 == 1))
            account.Costumes.TryAdd(id, new OwnedCostume(Level: 2, SpareCopies: 1));
        foreach (var id in (ulong[])[.. ItemIds.CostumeCoins, .. ItemIds.ForceMetals, ItemIds.PetCoin, ItemIds.RaidPetCoin])
            account.Items[id] = 500;
        account.Items[ItemIds.StatRefund] = 1;
    }

    /// <summary>An <see cref="Advanced"/> player with four pets, whose partner skill brings out all four other characters.</summary>
    public static void FullSquad(Account account)
    {
        Advanced(account);
        account.Level = Characters.RequiredLevels.Max();
        account.StatLevels[StatIds.PartnerSkill] = 14;
    }
}
