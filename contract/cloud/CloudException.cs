namespace Quorvel.Contract;

/// <summary>A failed request to the back end. Its message never holds a token, secret or passphrase.</summary>
public sealed class CloudException(CloudFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    public const string NetworkUnavailableMessage = "Network Unavailable";

    public CloudFailure Failure { get; } = failure;

    public static CloudException NetworkUnavailable(Exception? cause = null) =>
        new(CloudFailure.NetworkUnavailable, NetworkUnavailableMessage, cause);
}
