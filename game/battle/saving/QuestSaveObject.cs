using Newtonsoft.Json;

namespace Quorvel.Battle;

/// <summary>A quest in the battle save, with the seconds it has been running.</summary>
[JsonObject(NamingStrategyType = typeof(PascalNamingStrategy))]
public readonly record struct QuestSaveObject(UserQuest userQuest, float progress);
