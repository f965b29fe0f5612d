namespace Quorvel.Contract;

/// <summary>What both sides know of the playable characters. Every list is in the order of their body ids.</summary>
public static class Characters
{
    public const int Count = 5;

    /// <summary>The body id that a new account plays.</summary>
    public const int Starter = 1;

    /// <summary>The player levels at which a further character joins.</summary>
    public const int FirstUnlock = 8, SecondUnlock = 60, ThirdUnlock = 230, LastUnlock = 620;

    public static readonly IReadOnlyList<ulong> DefaultCostumeIds = [1300000000, 801000023, 1200000000, 1100000000, 2000000000];

    /// <summary>The player level from which each character can be chosen.</summary>
    public static readonly IReadOnlyList<int> RequiredLevels = [FirstUnlock, 0, SecondUnlock, ThirdUnlock, LastUnlock];

    /// <summary>The body id of the character who wears a costume; -1 for an id that is no costume's.</summary>
    public static int WearerOf(ulong costumeId)
    {
        const ulong rangeSize = 100_000_000;
        for (int bodyId = 0; bodyId < Count; bodyId++)
        {
            if (DefaultCostumeIds[bodyId] / rangeSize == costumeId / rangeSize) return bodyId;
        }
        return -1;
    }
}
