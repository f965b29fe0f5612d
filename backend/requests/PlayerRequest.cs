namespace Quorvel.Backend;

/// <summary>A request that needs a valid session token.</summary>
public abstract record PlayerRequest<TReply> : Request<TReply>
{
    internal sealed override Task<TReply> ServeAsync(CloudBackend backend, string? token) =>
        ServeForAsync(backend, backend.Authenticate(token));

    private protected abstract Task<TReply> ServeForAsync(CloudBackend backend, string caller);
}
