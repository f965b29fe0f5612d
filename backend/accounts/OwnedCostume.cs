namespace Quorvel.Backend;

/// <summary>A costume in an account, with the spare copies won since.</summary>
public readonly record struct OwnedCostume(int Level, int SpareCopies = 0);
