namespace Quorvel.Contract;

/// <summary>What a pet is bought and levelled with.</summary>
public enum PetCostType
{
    Gem,
    PetCoin,
    RaidPetCoin,
}
