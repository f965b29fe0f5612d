namespace Quorvel.Contract;

/// <summary>What a stat is paid with. The numbers are the currencies' item ids.</summary>
public enum Currency
{
    None = 0,
    Exp = 1,
    Gem = 2,
    Relic = 3,
}
