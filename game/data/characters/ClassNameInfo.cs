namespace Quorvel.Data;

/// <summary>The player's title in one chapter, and the highest level that can be reached there.</summary>
public sealed class ClassNameInfo(string classNameId, int maxLevel)
{
    public readonly int maxLevel = maxLevel;

    [GamedataKey]
    public LocaleString Name { get; } = new(classNameId);
}
