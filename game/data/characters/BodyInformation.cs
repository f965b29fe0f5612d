/*
 * Describes one row of GameData.Bodies, which GetBodyInfo looks up by body id, giving null for an
 * unknown one.
 */
using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>A playable character, with the six values from 0 to 1 that the lobby's graph shows.</summary>
public sealed class BodyInformation
{
    [GamedataKey]
    public int BodyId { get; init; }

    /// <summary>
    /// The row holds a text id, which the converter turns into a LocaleString; a missing or null id
    /// makes deserialization throw.
    /// </summary>
    [JsonProperty("NameId"), JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public required LocaleString Name { get; init; }

    [JsonProperty("DescriptionId"), JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public required LocaleString Description { get; init; }

    /// <summary>
    /// Unlike the texts, these are optional: a value the row omits stays 0.
    /// </summary>
    public float GraphAttackPower { get; init; }
    public float GraphAttackRange { get; init; }
    public float GraphAttackSpeed { get; init; }
    public float GraphAttackExtent { get; init; }
    public float GraphKnockback { get; init; }
    public float GraphCollisionSize { get; init; }
}
