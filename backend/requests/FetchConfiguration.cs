namespace Quorvel.Backend;

/// <summary>Asks for the remote configuration, which the game needs before anyone has signed in.</summary>
public sealed record FetchConfiguration : Request<Dictionary<string, string>>
{
    internal override Task<Dictionary<string, string>> ServeAsync(CloudBackend backend, string? token) =>
        Task.FromResult(backend.Configuration.Read());
}
