namespace Quorvel.Backend;

/// <summary>Reaches a back end in this process, and is always reachable.</summary>
public sealed class EmbeddedTransport : ICloudTransport
{
    private readonly Task<CloudBackend> opening;
    private readonly bool isInline;

    private EmbeddedTransport(Task<CloudBackend> opening, bool isInline) => (this.opening, this.isInline) = (opening, isInline);

    public bool IsReachable => true;

    /// <summary>Serves each request at once on the caller's thread. The back end stays the caller's to dispose.</summary>
    public static EmbeddedTransport Inline(CloudBackend backend) => new(Task.FromResult(backend), isInline: true);

    /// <summary>Opens a back end of its own and serves off the caller's thread. If it cannot open, every request says why.</summary>
    public static EmbeddedTransport InBackground(Func<CloudBackend> open) => new(
        Task.Run(() =>
        {
            try
            {
                return open();
            }
            catch (Exception error)
            {
                throw new CloudException(CloudFailure.Internal, error.Message, error);
            }
        }),
        isInline: false);

    public Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token) =>
        UseAsync(backend => backend.ServeAsync(request, token));

    public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
        UseAsync(backend => backend.ListenAsync(request, token, deliver));

    public void Dispose()
    {
        if (!isInline)
            opening.ContinueWith(opened => (opened.IsCompletedSuccessfully ? opened.Result : null)?.Dispose()).Wait();
    }

    private async Task<T> UseAsync<T>(Func<CloudBackend, Task<T>> use)
    {
        var backend = await opening.ConfigureAwait(isInline ? ConfigureAwaitOptions.None : ConfigureAwaitOptions.ForceYielding);
        return await use(backend).ConfigureAwait(false);
    }
}
