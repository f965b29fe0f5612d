namespace Quorvel.Backend;

/// <summary>The way from a device to the back end. Its tasks fail only with a <see cref="CloudException"/>.</summary>
public interface ICloudTransport : IDisposable
{
    bool IsReachable { get; }

    /// <summary>Only a back end in this process can have a cause on this computer.</summary>
    LocalFault LocalFault => LocalFault.None;

    Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token);

    /// <summary>Completes once the back end has accepted the listener; events are delivered on any thread.</summary>
    Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver);
}
