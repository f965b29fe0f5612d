namespace Quorvel.Data;

/// <summary>A pet the player owns.</summary>
public sealed class UserPet(ulong id, int level, bool isChanged)
{
    public readonly ulong id = id;
    public int level = level;

    /// <summary>Marks the pet as new in the lobby.</summary>
    public bool isChanged = isChanged;
}
