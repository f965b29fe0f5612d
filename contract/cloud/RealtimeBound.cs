namespace Quorvel.Contract;

/// <summary>A position in a query's order: a value and, among the records with exactly that value, a key.</summary>
public sealed record RealtimeBound(double Value, string? Key = null);
