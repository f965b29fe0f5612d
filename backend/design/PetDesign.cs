namespace Quorvel.Backend;

/// <summary>A row of the pets table.</summary>
internal sealed record PetDesign(ulong Id, PetType Type, double Cost, PetCostType CostType, int MaxLevel);
