namespace Quorvel.Online;

/// <summary>Holds the game's one remote-function requester.</summary>
public sealed class FunctionService : IDisposable
{
    public AmazonFunctionRequester Amazon { get; } = new();

    /// <summary>Cancels the pending calls.</summary>
    public void Reset() => Amazon.CancelRequests();

    public void Dispose() => Amazon.Dispose();
}
