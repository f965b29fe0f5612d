namespace Quorvel.Actors;

/// <summary>Marks a property of an actor that its view may show.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BindDataAttribute : Attribute;
