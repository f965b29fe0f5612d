namespace Quorvel.Contract;

/// <summary>One device's connection to the back end, whether that runs in this process or behind a server.</summary>
/// <remarks>
/// A task may be complete at once or complete on any thread, and fails only with a <see cref="CloudException"/>.
/// Requests take effect in the order they were started. Everything but signing in and the configuration needs a
/// signed-in <see cref="Identity"/>.
/// </remarks>
public interface ICloud
{
    /// <summary>The last known state of the way to the back end. Reading it never waits.</summary>
    bool IsReachable { get; }

    /// <summary>Why the back end is out of reach, when the cause lies on this computer. Reading it never waits.</summary>
    LocalFault LocalFault { get; }

    ICloudIdentity Identity { get; }

    ILoginIssuer Issuer { get; }

    IRealtimeStore Realtime { get; }

    /// <summary>Runs a remote function in one transaction. A function that refuses replies with an error.</summary>
    Task<FunctionReply> InvokeAsync(FunctionCall call);

    /// <summary>Reads the caller's rows of one of the <see cref="TableNames"/>; another account's are denied.</summary>
    Task<IReadOnlyList<TableRow>> QueryAsync(string table, string accountId);

    /// <summary>Asks to store a row. The game's tables are written by functions alone, so they deny this.</summary>
    Task PutAsync(string table, TableRow row);

    /// <summary>Downloads a stored file; fails when it is missing or longer than <paramref name="maxBytes"/>.</summary>
    Task<byte[]> DownloadAsync(string path, long maxBytes);

    /// <summary>Fetches the operator's remote configuration, with every value as text.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchConfigurationAsync();
}
