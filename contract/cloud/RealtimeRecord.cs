namespace Quorvel.Contract;

/// <summary>A record of a collection in the realtime store.</summary>
public sealed record RealtimeRecord(string Key, string Json);
