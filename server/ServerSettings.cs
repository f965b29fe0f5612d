namespace Quorvel.Server;

/// <summary>The server's settings: "--Name value" on the command line, or QUORVEL_Name in the environment.</summary>
public sealed record ServerSettings
{
    /// <summary>Where to listen; several addresses are separated by semicolons.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:5260";

    /// <inheritdoc cref="BackendOptions.DataFolder"/>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuorvelServer");

    /// <inheritdoc cref="BackendOptions.PostgreSql"/>
    public string? PostgreSql { get; init; }

    /// <inheritdoc cref="BackendOptions.PostgreSqlWriters"/>
    public int PostgreSqlWriters { get; init; } = BackendOptions.DefaultPostgreSqlWriters;

    /// <summary>The folder that holds "jsondata" with the design tables.</summary>
    public string DesignFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "design");

    /// <summary>Sign-ins with a device secret or a token, per network address.</summary>
    public int SignInsPerMinute { get; init; } = 60;

    /// <summary>Sign-ins with a passphrase, per network address.</summary>
    public int PassphrasesPerMinute { get; init; } = 10;

    /// <summary>Chat messages per player. The game itself sends at most one every two seconds.</summary>
    public int MessagesPerMinute { get; init; } = 32;

    /// <summary>Open streams of live events per player.</summary>
    public int ListenersPerPlayer { get; init; } = 8;

    /// <summary>Refuses a limit below one, which would otherwise turn away every request that it counts.</summary>
    /// <exception cref="ArgumentException">A limit is below one.</exception>
    public void Check()
    {
        (string Name, int Value)[] limits =
        [
            (nameof(SignInsPerMinute), SignInsPerMinute),
            (nameof(PassphrasesPerMinute), PassphrasesPerMinute),
            (nameof(MessagesPerMinute), MessagesPerMinute),
            (nameof(ListenersPerPlayer), ListenersPerPlayer),
            (nameof(PostgreSqlWriters), PostgreSqlWriters),
        ];
        if (limits.FirstOrDefault(limit => limit.Value < 1) is { Name: { } name })
            throw new ArgumentException($"{name} must be at least 1.");
    }

    // The connection string holds a password.
    public override string ToString() => Urls;
}
