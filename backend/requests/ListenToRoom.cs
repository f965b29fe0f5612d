namespace Quorvel.Backend;

/// <summary>Asks for a chat room's live events; without a query, for its removals only.</summary>
public sealed record ListenToRoom(string Path, RealtimeQuery? Query);
