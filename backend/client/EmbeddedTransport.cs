namespace Quorvel.Backend;

/// <summary>Reaches a back end in this process, which is out of reach only while its database refuses writes.</summary>
public sealed class EmbeddedTransport : ICloudTransport
{
    private readonly Func<Task<CloudBackend>> reach;
    private readonly Func<CloudBackend?> opened;
    private readonly bool isInline;

    private EmbeddedTransport(Func<Task<CloudBackend>> reach, Func<CloudBackend?> opened, bool isInline) =>
        (this.reach, this.opened, this.isInline) = (reach, opened, isInline);

    public bool IsReachable => opened()?.IsAvailable ?? true;

    public LocalFault LocalFault => opened()?.LocalFault ?? LocalFault.None;

    /// <summary>Serves each request at once on the caller's thread. The back end stays the caller's to dispose.</summary>
    public static EmbeddedTransport Inline(Lazy<CloudBackend> backend) =>
        new(() => Task.FromResult(backend.Value), () => backend.IsValueCreated ? backend.Value : null, isInline: true);

    /// <summary>Opens a back end of its own and serves off the caller's thread. If that fails, requests say why.</summary>
    public static EmbeddedTransport InBackground(Func<CloudBackend> open)
    {
        var opening = Task.Run(() =>
        {
            try
            {
                return open();
            }
            catch (Exception error)
            {
                throw new CloudException(CloudFailure.Internal, error.Message, error);
            }
        });
        return new EmbeddedTransport(
            () => opening, () => opening.IsCompletedSuccessfully ? opening.Result : null, isInline: false);
    }

    public Task<TReply> SendAsync<TReply>(Request<TReply> request, string? token) =>
        UseAsync(backend => backend.ServeAsync(request, token));

    public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
        UseAsync(backend => backend.ListenAsync(request, token, deliver));

    public void Dispose()
    {
        if (!isInline)
            reach().ContinueWith(opened => (opened.IsCompletedSuccessfully ? opened.Result : null)?.Dispose()).Wait();
    }

    private async Task<T> UseAsync<T>(Func<CloudBackend, Task<T>> use)
    {
        var backend = await reach().ConfigureAwait(isInline ? ConfigureAwaitOptions.None : ConfigureAwaitOptions.ForceYielding);
        return await use(backend).ConfigureAwait(false);
    }
}
