namespace Quorvel.Framework;

/// <summary>The address behind a link id of a label's markup.</summary>
public sealed record UrlLink(string id, string url);
