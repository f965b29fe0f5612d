namespace Quorvel.Data;

/// <summary>The stat type that a record feeds, with its value per level or its fixed value.</summary>
public readonly record struct StatTypeValuePair(User.StatType type, float value);
