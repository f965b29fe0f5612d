namespace Quorvel.Backend;

/// <summary>A row of the costumes table. The price is in gems per level.</summary>
internal sealed record CostumeDesign(ulong Id, int Rarity, int Price)
{
    public bool IsDefault => Characters.DefaultCostumeIds.Contains(Id);
}
