namespace Quorvel.Backend;

/// <summary>One device's side of the cloud interface, the same over every transport.</summary>
public sealed class CloudClient : ICloud, IDisposable
{
    private static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(5);

    private readonly ICloudTransport _transport;
    private readonly RequestLine _line = new();
    private readonly IdentityClient _identity;

    /// <param name="transport">Disposed with this client.</param>
    /// <param name="deviceFolder">Where the guest's secret and remembered logins are kept: one folder per back end.</param>
    /// <param name="time">The clock by which new keys rise.</param>
    public CloudClient(ICloudTransport transport, string deviceFolder, TimeProvider time)
    {
        var secrets = new DeviceSecrets(deviceFolder);
        _transport = transport;
        _identity = new IdentityClient(transport, _line, secrets);
        Issuer = new IssuerClient(transport, _line, secrets);
        Realtime = new RealtimeClient(transport, _identity, new PushKeys(time));
    }

    public bool IsReachable => _transport.IsReachable;

    public ICloudIdentity Identity => _identity;

    public ILoginIssuer Issuer { get; }

    public IRealtimeStore Realtime { get; }

    public Task<FunctionReply> InvokeAsync(FunctionCall call) => _identity.SendAsync(new InvokeFunction(call));

    public async Task<IReadOnlyList<TableRow>> QueryAsync(string table, string accountId) =>
        await _identity.SendAsync(new QueryTable(table, accountId)).ConfigureAwait(false);

    // The back end has no request for this, so there is nothing to send.
    public Task PutAsync(string table, TableRow row) => Task.FromException(Refuse.Denied("Only functions write to tables."));

    public Task<byte[]> DownloadAsync(string path, long maxBytes) => _identity.SendAsync(new DownloadFile(path, maxBytes));

    public async Task<IReadOnlyDictionary<string, string>> FetchConfigurationAsync() =>
        await _line.SendAsync(() => _transport.SendAsync(new FetchConfiguration(), token: null)).ConfigureAwait(false);

    /// <summary>Gives the requests already started a few seconds to arrive, then closes the transport.</summary>
    public void Dispose()
    {
        _line.Drained.Wait(DrainTimeout);
        _transport.Dispose();
    }
}
