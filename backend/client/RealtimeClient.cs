/*
 * Turns each store operation into a request and passes it to the identity client, which supplies
 * the token and renews it after a refusal.
 */
namespace Quorvel.Backend;

/// <summary>The realtime store as requests of the signed-in player.</summary>
internal sealed class RealtimeClient(ICloudTransport transport, IdentityClient identity, PushKeys keys) : IRealtimeStore
{
    /// <summary>
    /// Null when the reply holds no record.
    /// </summary>
    public async Task<string?> ReadAsync(string path) =>
        (await identity.SendAsync(new ReadRecord(path)).ConfigureAwait(false)).FirstOrDefault()?.Json;

    public async Task<IReadOnlyList<RealtimeRecord>> QueryAsync(string path, RealtimeQuery query) =>
        await identity.SendAsync(new QueryRecords(path, query)).ConfigureAwait(false);

    public Task WriteAsync(string path, string json) => identity.SendAsync(new WriteRecord(path, json, Merge: false));

    public Task UpdateAsync(string path, string json) => identity.SendAsync(new WriteRecord(path, json, Merge: true));

    public Task RemoveAsync(string path) => identity.SendAsync(new RemoveRecord(path));

    public string NewKey() => keys.Next();

    /// <summary>
    /// The listener runs this delegate again after each lost connection, so every subscription asks
    /// for a token anew. The turn in the request line ends when ListenAsync's task completes, so an
    /// open subscription does not hold up other requests.
    /// </summary>
    public IRealtimeListener Listen(string path, RealtimeQuery? query) => new RealtimeListener(deliver =>
        identity.WithTokenAsync(token => transport.ListenAsync(new ListenToRoom(path, query), token, deliver)));
}
