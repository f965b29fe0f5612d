namespace Quorvel.Online;

/// <summary>One key of a request's body; the value becomes text only when the body is written.</summary>
public readonly record struct CloudRequestContent(string key, object? value);
