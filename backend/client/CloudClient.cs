namespace Quorvel.Backend;

/// <summary>One device's side of the cloud interface, the same over every transport.</summary>
public sealed class CloudClient : ICloud, IDisposable
{
    private static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(5);

    private readonly ICloudTransport transport;
    private readonly RequestLine line = new();
    private readonly IdentityClient identity;

    /// <param name="transport">Disposed with this client.</param>
    /// <param name="deviceFolder">Where the guest's secret and remembered logins are kept: one folder per back end.</param>
    /// <param name="time">The clock by which new keys rise.</param>
    public CloudClient(ICloudTransport transport, string deviceFolder, TimeProvider time)
    {
        var secrets = new DeviceSecrets(deviceFolder, time);
        this.transport = transport;
        identity = new IdentityClient(transport, line, secrets);
        Issuer = new IssuerClient(transport, line, secrets);
        Realtime = new RealtimeClient(transport, identity, new PushKeys(time));
    }

    public bool IsReachable => transport.IsReachable;

    public LocalFault LocalFault => transport.LocalFault;

    public ICloudIdentity Identity => identity;

    public ILoginIssuer Issuer { get; }

    public IRealtimeStore Realtime { get; }

    public Task<FunctionReply> InvokeAsync(FunctionCall call) => identity.SendAsync(new InvokeFunction(call));

    public async Task<IReadOnlyList<TableRow>> QueryAsync(string table, string accountId) =>
        await identity.SendAsync(new QueryTable(table, accountId)).ConfigureAwait(false);

    // The back end has no request for this, so there is nothing to send.
    public Task PutAsync(string table, TableRow row) => Task.FromException(Refuse.Denied("Only functions write to tables."));

    public Task<byte[]> DownloadAsync(string path, long maxBytes) => identity.SendAsync(new DownloadFile(path, maxBytes));

    public async Task<IReadOnlyDictionary<string, string>> FetchConfigurationAsync() =>
        await line.SendAsync(() => transport.SendAsync(new FetchConfiguration(), token: null)).ConfigureAwait(false);

    /// <summary>Gives the requests already started a few seconds to arrive, then closes the transport.</summary>
    public void Dispose()
    {
        line.Drained.Wait(DrainTimeout);
        transport.Dispose();
    }
}
