using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>The level of a quest in the current run.</summary>
[JsonObject(NamingStrategyType = typeof(PascalNamingStrategy))]
public readonly record struct UserQuest(ulong id, int level);
