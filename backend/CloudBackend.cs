namespace Quorvel.Backend;

/// <summary>The back end: identities, tables, functions, the realtime store, files and the configuration.</summary>
/// <remarks>
/// Safe for any number of threads. On SQLite a request that meets no other is served on the caller's thread and its
/// task is complete on return, which is what makes windowless games repeatable.
/// </remarks>
public sealed class CloudBackend : IDisposable
{
    private readonly Database database;
    private readonly DatabaseClock? clock;
    private readonly Action<Exception>? reportFault;
    private readonly DamagedRecords damagedRecords = new();

    private CloudBackend(Database database, DatabaseClock? clock, BackendOptions options)
    {
        (this.database, this.clock) = (database, clock);
        reportFault = options.ReportFault;
        Tokens = new TokenService(SigningKey.LoadOrCreate(database), options.Clock);
        Identities = new IdentityPool(database, Tokens);
        Issuer = new LoginIssuer(database, Tokens);
        Functions = new FunctionHost(database, Tokens, options);
        Tables = new TableReader(database, options.Design, options.Clock);
        Realtime = new RealtimeStore(database, options.Clock);
        Realtime.PrepareQueries();
        Files = new FileStorage(Path.Combine(options.DataFolder, "files"));
        Configuration = new RemoteConfiguration(
            Path.Combine(options.DataFolder, "configuration.json"), options.Clock, options.ReportFault);
        Operator = new BackendOperator(database, Configuration, Files, options);
    }

    public BackendOperator Operator { get; }

    /// <inheritdoc cref="Database.IsAvailable"/>
    public bool IsAvailable => database.IsAvailable;

    /// <inheritdoc cref="Database.LocalFault"/>
    public LocalFault LocalFault => database.LocalFault;

    /// <summary>Makes the SQLite database refuse every commit as a full disk does, while it is set.</summary>
    internal bool IsDiskFullForTests
    {
        set => ((SqliteDatabase)database).IsDiskFullForTests = value;
    }

    internal TokenService Tokens { get; }

    internal IdentityPool Identities { get; }

    internal LoginIssuer Issuer { get; }

    internal FunctionHost Functions { get; }

    internal TableReader Tables { get; }

    internal RealtimeStore Realtime { get; }

    internal FileStorage Files { get; }

    internal RemoteConfiguration Configuration { get; }

    /// <summary>Opens the data, creating or migrating it as needed.</summary>
    /// <exception cref="StorageException">
    /// The database or the configuration is unreadable, the database was written by a newer version, or others can write in
    /// the data folder.
    /// </exception>
    public static CloudBackend Open(BackendOptions options)
    {
        PrivateFiles.CreateFolder(options.DataFolder);
        PrivateFiles.RefuseShared(options.DataFolder);
        var database = Database.Open(options);
        DatabaseClock? clock = null;
        try
        {
            // Servers whose clocks differ would disagree on a player's day, and on whether a token has expired.
            if (database is PostgreSqlDatabase && options.Time is null)
                clock = new DatabaseClock(database, TimeProvider.System, options.ReportFault);
            return new CloudBackend(database, clock, options with { Time = clock ?? options.Clock });
        }
        catch
        {
            clock?.Dispose();
            database.Dispose();
            throw;
        }
    }

    /// <summary>The identity that a session token was issued to; a missing, forged or expired one is refused.</summary>
    public string Authenticate(string? token) =>
        Tokens.Verify(token, TokenService.SessionAudience)?.Subject ?? throw Refuse.NotAuthorized();

    public Task<TReply> ServeAsync<TReply>(Request<TReply> request, string? token) =>
        GuardAsync(() => request.ServeAsync(this, token));

    /// <summary>Delivers a chat room's present matches and then its changes, on whichever thread makes them.</summary>
    public Task<Subscription> ListenAsync(ListenToRoom request, string? token, Action<RealtimeEvent> deliver) =>
        GuardAsync(() => Realtime.ListenAsync(Authenticate(token), request.Path, request.Query, deliver));

    public void Dispose()
    {
        clock?.Dispose();
        database.Dispose();
    }

    private async Task<T> GuardAsync<T>(Func<Task<T>> serve)
    {
        try
        {
            return await serve().ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is not CloudException)
        {
            if (fault is not DamagedRecordException damage || damagedRecords.IsNew(damage))
                reportFault?.Invoke(fault);
            var reason = fault is DamagedRecordException ? DamagedRecordException.ToPlayer : "The back end failed.";
            throw new CloudException(CloudFailure.Internal, reason, fault);
        }
    }
}
