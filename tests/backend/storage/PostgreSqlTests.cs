/*
 * Checks how the back end behaves on PostgreSQL when commits are slow, fail or carry much data.
 * Two tests go through players and a back end, while the one on batches drives Npgsql directly and
 * asks ReachedBy how far a failed batch got. HoldCommits stalls writers until it is disposed, so
 * what must work meanwhile stands inside its using block.
 */
using Npgsql;
using static Quorvel.Backend.PostgreSqlDatabase;

namespace Quorvel.Backend.Tests;

/// <summary>Reads apart from the writes, and a call's last writes sent with its commit.</summary>
public class PostgreSqlTests
{
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task A_read_does_not_wait_while_every_writer_waits(Form form)
    {
        using var data = new TestDatabase(form);
        // With a single writer, one held commit is enough to occupy them all.
        using var backend = CloudBackend.Open(data.Options with { PostgreSqlWriters = 1 });
        using var transport = EmbeddedTransport.Inline(new(backend));
        var writer = await TestPlayer.Guest(transport, data, "writer");
        var reader = await TestPlayer.Guest(transport, data, "reader");

        Task<string> ending;
        using (data.HoldCommits())
        {
            // On a thread of its own, as the embedded back end answers on the caller's.
            ending = Task.Run(() => writer.Call(MainGameEnd, TestPlayer.Run(("Exp", 5))));
            // Without this wait the read could run before the writer is stuck, and would prove
            // nothing.
            await Listening.Until(() => data.WaitingConnections() > 0);

            var rows = reader.Rows(TableNames.UserInfo);
            // WhenAny gives back the read only if it ends before the ten seconds do. The old value
            // of 0 and the unfinished call then show that it did not just wait for the commit.
            Assert.Same(rows, await Task.WhenAny(rows, Task.Delay(TimeSpan.FromSeconds(10))));
            Assert.Equal("0", (await rows)[0]["Exp"].N);
            Assert.False(ending.IsCompleted);
        }

        await ending;
        Assert.Equal("5", (await writer.Rows(TableNames.UserInfo))[0]["Exp"].N);
    }

    /// <summary>
    /// The answers of a batch come in order: a write refused before the commit kept it from running, and a commit answered
    /// before the connection closed is applied.
    /// </summary>
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public void A_fault_in_a_batch_with_a_commit_is_placed_by_the_answers_before_it(Form form)
    {
        using var data = new TestDatabase(form);
        using var source = NpgsqlDataSource.Create(data.PostgreSql!);
        // A deferred constraint is checked at the commit and not at the insert, which lets the
        // second case fail there. The cases share this table, so the counts run on: one row after
        // the first two and two after the third.
        using (var creating = source.CreateCommand(
            "CREATE TABLE keys (id INTEGER UNIQUE DEFERRABLE INITIALLY DEFERRED); INSERT INTO keys VALUES (1)"))
            creating.ExecuteNonQuery();
        (string Write, string? After, Reached Reached, int Stored)[] cases =
        [
            ("INSERT INTO keys VALUES (1 / 0)", null, Reached.Writes, 1),

            // The key is checked as the commit runs.
            ("INSERT INTO keys VALUES (1)", null, Reached.Commit, 1),
            ("INSERT INTO keys VALUES (2)", "SELECT pg_terminate_backend(pg_backend_pid())", Reached.Committed, 2),
        ];

        foreach (var (write, after, reached, stored) in cases)
        {
            using (var connection = source.OpenConnection())
            {
                using var begun = connection.BeginTransaction();
                using var batch = new NpgsqlBatch(connection, begun);
                // Sent as a command of the batch rather than through the transaction object, so
                // that it travels with the writes. ReachedBy is given this same object to find the
                // commit among the commands.
                var commit = new NpgsqlBatchCommand("COMMIT");
                batch.BatchCommands.Add(new NpgsqlBatchCommand(write));
                batch.BatchCommands.Add(commit);
                if (after is not null)
                    batch.BatchCommands.Add(new NpgsqlBatchCommand(after));

                // A refusal by the server arrives as PostgresException and a lost connection as
                // NpgsqlException, its base, so the check allows derived types.
                var fault = Assert.IsAssignableFrom<NpgsqlException>(Record.Exception(() => batch.ExecuteNonQuery()));
                Assert.Equal(reached, ReachedBy(fault, batch, commit));
            }

            // Counted on another connection, so only committed rows are seen.
            using var counting = source.CreateCommand("SELECT count(*) FROM keys");
            Assert.Equal(stored, Convert.ToInt32(counting.ExecuteScalar()));
        }
    }

    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task An_account_too_long_to_go_with_its_commit_is_stored_all_the_same(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest(account =>
        {
            // A thousand missions, numbered 600010001 to 600011000, make the stored account long.
            for (uint mission = 0; mission < 1000; mission++)
                account.Missions[600010001 + mission] = new MissionProgress(1);
        });

        await player.Call(MainGameEnd, TestPlayer.Run(("Exp", 5)));

        Assert.Equal(5, player.Account.Exp);
    }
}
