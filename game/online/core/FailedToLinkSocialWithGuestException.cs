namespace Quorvel.Online;

/// <summary>The back end refused to link the guest.</summary>
public sealed class FailedToLinkSocialWithGuestException : Exception;
