namespace Quorvel.Backend;

/// <summary>The reply to a request that has nothing to tell but its success.</summary>
public sealed record Done;
