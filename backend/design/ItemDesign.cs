namespace Quorvel.Backend;

/// <summary>A row of the items table.</summary>
internal sealed record ItemDesign(ulong Id, int QuantityGroupPer);
