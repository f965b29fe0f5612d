using Quorvel.Backend;

namespace Quorvel.Harness;

/// <summary>Holds up the frame until a server has answered: a game that outruns real time would give up on it first.</summary>
internal sealed class WaitingTransport(ICloudTransport inner) : ICloudTransport
{
    public bool IsReachable => inner.IsReachable;

    public LocalFault LocalFault => inner.LocalFault;

    public Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token) => Ended(inner.SendAsync(request, token));

    public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
        Ended(inner.ListenAsync(request, token, deliver));

    public void Dispose() => inner.Dispose();

    private static Task<T> Ended<T>(Task<T> task)
    {
        Task.WaitAny(task);
        return task;
    }
}
