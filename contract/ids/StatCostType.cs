namespace Quorvel.Contract;

/// <summary>The currency of a stat and the curve its price follows.</summary>
public enum StatCostType
{
    Exp,
    Gem,
    Relic,
    ExpPowTwo,
    ExpPowFour,
    RelicMultiple,
    GemFixed,
}
