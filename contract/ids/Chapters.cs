namespace Quorvel.Contract;

/// <summary>The chapter numbers with a meaning of their own.</summary>
public static class Chapters
{
    public const int First = 1;

    /// <summary>The last ordinary chapter.</summary>
    public const int Last = 18;

    public const int Endless = int.MaxValue;
}
