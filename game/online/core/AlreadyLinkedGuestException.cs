namespace Quorvel.Online;

/// <summary>The guest, or the provider's account, is already linked.</summary>
public sealed class AlreadyLinkedGuestException : Exception;
