namespace Quorvel.Contract;

/// <summary>What a mission pays.</summary>
public enum RewardType
{
    Gem,
    Relic,
    BossKey,
    Pet,
    ForceMetal,
    InchantForceMetal,
    GraetFoceMetal,
}
