namespace Quorvel.Contract;

/// <summary>The slot a pet fights in.</summary>
public enum PetType
{
    A,
    B,
    C,
    D,
}
