namespace Quorvel.Backend;

/// <summary>A message added to a chat room or, without JSON, removed from it.</summary>
internal sealed record RoomChange(string Room, string Key, double Time = 0, string? Json = null);
