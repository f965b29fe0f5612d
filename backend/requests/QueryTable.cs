namespace Quorvel.Backend;

/// <summary>Asks for the caller's rows of a table.</summary>
public sealed record QueryTable(string Table, string AccountId) : PlayerRequest<List<TableRow>>
{
    private protected override Task<List<TableRow>> ServeForAsync(CloudBackend backend, string caller) =>
        backend.Tables.QueryAsync(caller, Table, AccountId);
}
