using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>The level of a weapon in the current run.</summary>
[JsonObject(NamingStrategyType = typeof(PascalNamingStrategy))]
public readonly record struct UserWeapon(ulong id, int level);
