using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

// The items that uncommon monsters drop. They go straight to the player, and into the totals that the timeslip reports.
public partial class MainGameController
{
    private const int EventBossPetCoins = 5;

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
        var chance = kind.type switch
        {
            MonsterType.Elite => MainGameModel.EventElitePetCoinRate,
            MonsterType.Named => MainGameModel.EventNamedPetCoinRate,
            MonsterType.Boss => MainGameModel.EventBossPetCoinRate,
            _ => 0,
        };
        if (chance <= QVLUtility.Random(Percent))
            return;

        var count = kind is { isEvent: true, type: MonsterType.Boss } ? EventBossPetCoins : 1;
        Give(kind.isEvent ? Item.PetCoinId : Item.RaidPetCoinId, count, TextIds.PetCoinFound);
        if (kind.isEvent)
            MainGameModel.AcquiredPetCoin += count;
        else
            MainGameModel.AcquiredRaidPetCoin += count;
    }

    private static void DrawCostumeCoin(MonsterType type)
    {
        var (chance, coin) = type switch
        {
            MonsterType.Elite => (MainGameModel.EliteCostumeCoinRate, Rarity.RarityType.Common),
            MonsterType.Named => (MainGameModel.NamedCostumeCoinRate, Rarity.RarityType.Rare),
            MonsterType.Boss =>
                (MainGameModel.BossCostumeCoinRate, FlipCoin() ? Rarity.RarityType.Epic : Rarity.RarityType.Legend),
            _ => default,
        };
        if (chance <= QVLUtility.Random(Percent))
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
