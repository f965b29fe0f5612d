namespace Quorvel.Data;

/// <summary>Marks the member whose value keys a record in its design table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GamedataKeyAttribute : Attribute;
