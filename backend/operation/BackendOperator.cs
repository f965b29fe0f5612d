namespace Quorvel.Backend;

/// <summary>What whoever runs the back end may do and no player can. Each call returns when its change is stored.</summary>
public sealed class BackendOperator
{
    private readonly Database database;
    private readonly RemoteConfiguration configuration;
    private readonly FileStorage files;
    private readonly BackendOptions options;

    internal BackendOperator(Database database, RemoteConfiguration configuration, FileStorage files, BackendOptions options) =>
        (this.database, this.configuration, this.files, this.options) = (database, configuration, files, options);

    /// <summary>Sets a key of the remote configuration, or removes it.</summary>
    public void Configure(string key, string? value) => configuration.Set(key, value);

    public void StoreFile(string path, byte[] content) => files.Write(path, content);

    /// <summary>Lists a player as a tester, which also takes them off the leaderboard, or strikes them off the list.</summary>
    public void SetTester(string identityId, bool isTester) => database.Run(transaction =>
    {
        transaction.RequireIdentity(identityId);
        if (isTester)
            transaction.SaveRecord(RecordRows.TesterEntry(identityId), "true");
        transaction.DeleteRecord(isTester ? RecordRows.LevelRecord(identityId) : RecordRows.TesterEntry(identityId));
        return true;
    });

    /// <summary>A copy of an identity's account, or null when it has none yet.</summary>
    public Account? ReadAccount(string identityId) => database.Run(transaction => transaction.LockAccount(identityId));

    /// <summary>Changes an identity's account, making it first when there is none. The game sees it at its next login.</summary>
    public void EditAccount(string identityId, Action<Account> edit) => database.Run(transaction =>
    {
        var account = transaction.LockAccount(identityId) ?? NewAccount();
        edit(account);
        transaction.SaveAccount(identityId, account);
        return true;
    });

    /// <summary>Fills the world with ranked accounts that nobody can sign in to, for measuring it at size.</summary>
    public void Populate(int count, Action<Account, int> edit) => database.Run(transaction =>
    {
        for (var index = 0; index < count; index++)
        {
            var (id, account) = (transaction.CreateIdentity(), NewAccount());
            edit(account, index);
            transaction.SaveAccount(id, account);

            var rank = new { chapter = account.Chapter, level = account.Level, name = account.UserName };
            transaction.SaveRecord(RecordRows.LevelRecord(id), JsonText.Write(rank), account.Level);
        }

        return true;
    });

    private Account NewAccount() => Account.Create(DateOnly.FromDateTime(options.Clock.GetLocalNow().DateTime));
}
