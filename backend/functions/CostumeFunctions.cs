/*
 * Lets a player wear, level up and win costumes. Each handler checks ownership or the available
 * prizes first and takes payment as its last condition, so a refusal costs nothing.
 */
namespace Quorvel.Backend;

/// <summary>Winning, levelling and wearing costumes.</summary>
internal static class CostumeFunctions
{
    private const string TooFewGems = "-2";
    private const string HasNoLevels = "-3";

    public static string EquipWithCostume(Call call)
    {
        var costume = call.Body.Row("Id", call.Design.Costumes);
        if (!call.Account.Costumes.ContainsKey(costume.Id))
            return Reply.Refused;

        call.Account.EquippedCostumes[Characters.WearerOf(costume.Id)] = costume.Id;
        return Reply.Success;
    }

    public static string LevelupUserCostume(Call call)
    {
        var costume = call.Body.Row("Id", call.Design.Costumes);
        if (!call.Account.Costumes.TryGetValue(costume.Id, out var owned))
            return Reply.Refused;
        if (costume.IsDefault)
            return HasNoLevels;

        var (copies, gems) = CostumeRules.LevelUpCost(costume.Price, owned.SpareCopies);
        if (!call.Player.TryPay(ItemIds.Gem, gems))
            return TooFewGems;

        // The same record feeds the reply, so it must be replaced first. From level 3 with 5 spare
        // copies, a cost of 2 copies gives level 4 with 3 left.
        call.Account.Costumes[costume.Id] = owned = new OwnedCostume(owned.Level + 1, owned.SpareCopies - copies);
        return Reply.Json(new { Id = Reply.Id(costume.Id), CostumeLevel = owned.Level, ExtraQuantity = owned.SpareCopies });
    }

    public static string OpenGiftBox(Call call)
    {
        var rarity = call.Body.Whole("Rarity", CostumeRules.GiftBoxCoins.Count - 1);
        var prizes = call.Design.Costumes.Values.Where(costume => costume.Rarity == rarity && !costume.IsDefault).ToList();
        // The empty check stands first so that no coins are taken when the rarity has nothing to
        // win, and so that the draw below has at least one prize to index.
        if (prizes.Count == 0 || !call.Player.TryPay(ItemIds.CostumeCoins[rarity], CostumeRules.GiftBoxCoins[rarity]))
            return Reply.Refused;

        // Draw returns a number below the count, so 4 prizes give an index from 0 to 3.
        var prize = prizes[call.Draw(prizes.Count)];
        call.Player.Give(prize.Id, 1);
        return Reply.Json(Reply.Id(prize.Id));
    }
}
