namespace Quorvel.Backend;

/// <summary>Something a device asks of the back end. Over HTTP it is posted as JSON under the name of its type.</summary>
public abstract record Request<TReply>
{
    // Some requests hold a secret, which the generated text would put into a log.
    public sealed override string ToString() => GetType().Name;

    internal abstract Task<TReply> ServeAsync(CloudBackend backend, string? token);
}
