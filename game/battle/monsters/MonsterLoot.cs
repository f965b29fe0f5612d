using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>The coins that uncommon monsters may drop, and the chances, in percent, that they do.</summary>
public static class MonsterLoot
{
    /// <summary>An event stage's boss leaves this many pet coins.</summary>
    public const int EventBossPetCoins = 5;

    /// <summary>The chance of a pet coin in the event and raid stages.</summary>
    public static int PetCoinChance(MonsterType type) => type switch
    {
        MonsterType.Elite => MainGameModel.EventElitePetCoinRate,
        MonsterType.Named => MainGameModel.EventNamedPetCoinRate,
        MonsterType.Boss => MainGameModel.EventBossPetCoinRate,
        _ => 0,
    };

    public static int PetCoinCount(MonsterInformation kind) =>
        kind is { isEvent: true, type: MonsterType.Boss } ? EventBossPetCoins : 1;

    /// <summary>The chance of a costume coin elsewhere, and its rarity; a boss's is epic or legendary by a coin flip.</summary>
    public static (int Chance, Rarity.RarityType Coin) CostumeCoin(MonsterType type, bool isHeads) => type switch
    {
        MonsterType.Elite => (MainGameModel.EliteCostumeCoinRate, Rarity.RarityType.Common),
        MonsterType.Named => (MainGameModel.NamedCostumeCoinRate, Rarity.RarityType.Rare),
        MonsterType.Boss => (MainGameModel.BossCostumeCoinRate, isHeads ? Rarity.RarityType.Epic : Rarity.RarityType.Legend),
        _ => default,
    };

    /// <summary>Whether a draw from 0 to 99 wins a chance.</summary>
    public static bool Wins(int chance, uint draw) => chance > draw;
}
