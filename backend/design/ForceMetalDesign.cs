namespace Quorvel.Backend;

/// <summary>A row of the force metals table, with what one use consumes by body id.</summary>
internal sealed record ForceMetalDesign(ulong ItemId, int[] Consumptions);
