namespace Quorvel.Engine;

/// <summary>Either a key or some typed text.</summary>
internal readonly record struct Keystroke(Key? Key, string? Text);
