namespace Quorvel.Data;

/// <summary>A quest as the battle save holds it, with the progress of its running timer.</summary>
public readonly record struct QuestSaveObject(UserQuest userQuest, float progress);
