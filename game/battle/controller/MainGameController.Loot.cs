using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// The items that uncommon monsters drop. They go straight to the player, and into the totals that the timeslip reports.
public partial class MainGameController
{
    /// <summary>Draws for a coin: a pet coin in the event and raid stages, a costume coin elsewhere.</summary>
    public void OnCoinReward(MonsterInformation monsterInfo)
    {
        if (monsterInfo.isEvent || monsterInfo.isRaid)
            DrawPetCoin(monsterInfo);
        else
            DrawCostumeCoin(monsterInfo.type);
        UpdateUserHud();
    }

    /// <summary>Pays the force metal that every elite, named monster and boss leaves.</summary>
    public void OnForcemetalReward(MonsterInformation monsterInfo)
    {
        if (monsterInfo.type is not (MonsterType.Elite or MonsterType.Named or MonsterType.Boss))
            return;

        var grade = monsterInfo.type - MonsterType.Elite;
        Give(ItemIds.ForceMetals[grade], 1, TextIds.ForceMetalFound);
        MainGameModel.AcquiredForcemetal[grade]++;
    }

    private static void DrawPetCoin(MonsterInformation kind)
    {
        if (!MonsterLoot.Wins(MonsterLoot.PetCoinChance(kind.type), QVLUtility.Random(Percent)))
            return;

        var count = MonsterLoot.PetCoinCount(kind);
        Give(kind.isEvent ? Item.PetCoinId : Item.RaidPetCoinId, count, TextIds.PetCoinFound);
        if (kind.isEvent)
            MainGameModel.AcquiredPetCoin += count;
        else
            MainGameModel.AcquiredRaidPetCoin += count;
    }

    private static void DrawCostumeCoin(MonsterType type)
    {
        // Only a boss's coin is flipped, so that the other kinds draw no number for it.
        var (chance, coin) = MonsterLoot.CostumeCoin(type, type == MonsterType.Boss && FlipCoin());
        if (!MonsterLoot.Wins(chance, QVLUtility.Random(Percent)))
            return;

        Give(Item.CostumeCoinIds[(int)coin], 1, TextIds.CostumeCoinFound);
        MainGameModel.AcquiredCoins[(int)coin]++;
    }

    private static bool FlipCoin() => QVLUtility.Random(Percent) < Percent / 2;

    private static void Give(ulong itemId, int count, string toastId)
    {
        var item = Design.Items[itemId];
        Toast(UIToastMessage.Rank.Unranked, toastId, item.IconId, item.Name);
        Player.AddQuantityOfItem(itemId, count);
    }
}
