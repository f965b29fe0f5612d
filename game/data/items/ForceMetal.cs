using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>An item that multiplies a character's damage while it is switched on, and is used up by attacking.</summary>
/// <param name="Value">The damage multiplier.</param>
/// <param name="ConsumeAttackCount">Attacks per consumption.</param>
/// <param name="Consumptions">How many one consumption takes, by body id.</param>
/// <param name="EffectId">The template of its hit effect.</param>
public sealed record ForceMetal(
    [property: GamedataKey] ulong ItemId, float Value, int ConsumeAttackCount, int[] Consumptions, ulong EffectId)
{
    // None would take metal at every upkeep, even without an attack.
    public int ConsumeAttackCount { get; } = ConsumeAttackCount > 0
        ? ConsumeAttackCount
        : throw new InvalidDataException("'ConsumeAttackCount' must be at least 1.");

    public int[] Consumptions { get; } = Consumptions?.Length >= Characters.Count
        ? Consumptions
        : throw new InvalidDataException($"'Consumptions' needs one figure for each of the {Characters.Count} characters.");

    [JsonIgnore]
    public string ConsumptionsOut => string.Join(',', Consumptions);
}
