namespace Quorvel.Engine;

/// <summary>Marks a field as run-time state: in a copy of its component it has its initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
