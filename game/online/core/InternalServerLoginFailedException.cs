namespace Quorvel.Online;

/// <summary>The back end could not log in with the provider's token.</summary>
public sealed class InternalServerLoginFailedException : Exception;
