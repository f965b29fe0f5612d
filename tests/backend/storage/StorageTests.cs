/*
 * Opens databases that are older, newer, damaged, readable by others or cut off by a kill, and
 * checks that accounts survive or that the file is refused unchanged. Each test prepares the file
 * through a first back end or server process, alters it or its surroundings, then opens it again
 * and compares rows, dumps, bytes or file modes. Report pays one experience and one gold in a
 * single call, which lets the tests count stored calls and spot one applied in part.
 */
using System.Text;
using Quorvel.Harness;

namespace Quorvel.Backend.Tests;

public class StorageTests
{
    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task An_older_database_is_migrated_with_its_accounts(Form form)
    {
        using var data = new TestDatabase(form);
        using (var older = CloudBackend.Open(data.Options))
            await Report(await TestPlayer.Guest(EmbeddedTransport.Inline(new(older)), data));
        // Takes the database back to version 1 once the first back end is closed. The next opening
        // has to bring it up to date.
        data.Execute("DROP TABLE records; UPDATE schema_version SET version = 1");

        using var backend = CloudBackend.Open(data.Options);
        var player = await TestPlayer.Guest(EmbeddedTransport.Inline(new(backend)), data);

        await player.WriteLevel(1);
        // The 1 was paid by the report made before the migration, so it shows that the guest got
        // the old account back.
        Assert.Equal("1", (await player.Rows(TableNames.UserInfo))[0]["Exp"].N);
    }

    [EveryForm(From = Form.ServerOnSqlite)]
    public void A_newer_database_is_reported_and_left_untouched(Form form)
    {
        using var data = new TestDatabase(form);
        CloudBackend.Open(data.Options).Dispose();
        data.Execute("UPDATE schema_version SET version = 99");
        // Taken after the version was changed, so that any difference comes from the refused
        // opening.
        var before = data.Dump();

        Assert.Contains("newer version", Assert.Throws<StorageException>(() => CloudBackend.Open(data.Options)).Message);
        Assert.Equal(before, data.Dump());
    }

    [Fact]
    public async Task The_database_and_its_journals_are_private_even_in_a_folder_that_others_can_read()
    {
        // On Windows the folder's rights are inherited, and there are no others to take away.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode everyoneReads = (UnixFileMode)0b110_100_100;
        using var data = new TestDatabase(Form.Embedded);
        // Others may enter and list the folder, so only the modes of the files themselves keep
        // them out.
        File.SetUnixFileMode(data.Folder, (UnixFileMode)0b111_101_101);
        string[] files = [data.SqliteFile, data.SqliteFile + "-wal", data.SqliteFile + "-shm"];

        // Stays open to the end of the test, because SQLite removes the -wal and -shm files when
        // the last connection closes.
        using var backend = CloudBackend.Open(data.Options);
        await (await TestPlayer.Guest(EmbeddedTransport.Inline(new(backend)), data)).WriteLevel(1);
        Assert.Equal(files.Select(_ => UnixFileMode.UserRead | UnixFileMode.UserWrite), files.Select(File.GetUnixFileMode));

        // As an older version left them.
        foreach (var file in files)
            File.SetUnixFileMode(file, everyoneReads);
        // A second opening, beside the first, has to narrow the modes of files that already exist.
        CloudBackend.Open(data.Options).Dispose();
        Assert.Equal(files.Select(_ => UnixFileMode.UserRead | UnixFileMode.UserWrite), files.Select(File.GetUnixFileMode));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("overwritten")]
    public async Task An_unreadable_database_is_reported_to_the_game_and_left_untouched(string damage)
    {
        using var data = new TestDatabase(Form.Embedded);
        using (var backend = CloudBackend.Open(data.Options))
        {
            var player = await TestPlayer.Guest(EmbeddedTransport.Inline(new(backend)), data);
            for (var level = 1; level <= 200; level++)
                await player.WriteLevel(level);
        }

        var whole = File.ReadAllBytes(data.SqliteFile);
        // For a file of 40,960 bytes, "truncated" keeps the first 20,480, and "overwritten" keeps
        // them too but fills the rest with bytes counting from 0 to 255 over and over. Both leave
        // the file's header whole. SQLite takes an empty file for a new database, so that case has
        // to be recognised before anything is written.
        byte[] damaged = damage switch
        {
            "garbage" => Encoding.ASCII.GetBytes(new string('x', 10_000)),
            "empty" => [],
            "truncated" => whole[..(whole.Length / 2)],
            _ => [.. whole[..(whole.Length / 2)], .. new byte[whole.Length - whole.Length / 2].Select((_, i) => (byte)i)],
        };
        File.WriteAllBytes(data.SqliteFile, damaged);

        // The opening is handed over as a function, so its failure reaches the game through the
        // first request.
        using var cloud = new CloudClient(
            EmbeddedTransport.InBackground(() => CloudBackend.Open(data.Options)), data.Folder, TimeProvider.System);

        var refusal = (await Assert.ThrowsAsync<CloudException>(cloud.FetchConfigurationAsync)).Message;
        Assert.Contains($"The database {data.SqliteFile} cannot be read", refusal);
        Assert.Equal(damaged, File.ReadAllBytes(data.SqliteFile));
    }

    /// <summary>The server's process runs the same library on the same kind of file as the game's own.</summary>
    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task Killing_the_process_during_writes_loses_no_acknowledged_call_and_applies_none_by_half(Form form)
    {
        using var data = new TestDatabase(form);
        using var server = new ServerProcess(data.Folder, data.ServerArguments);
        using var transport = new HttpTransport(server.Address, watchesServer: false);
        var players = await TestPlayer.Guests(transport, data, 4);
        var stored = new int[players.Length];

        for (var round = 0; round < 3; round++)
        {
            // The first report of each is awaited, so that the kill meets a server that is busy writing.
            await Task.WhenAll(players.Select(Report));
            // Not awaited yet: the writers have no end of their own and stop only when the kill
            // makes a call fail.
            var writers = Task.WhenAll(players.Select(ReportUntilCutOff));
            await Task.Delay(Random.Shared.Next(20, 200));
            server.Kill();
            // Awaited before the restart, so that no writer goes on against the new process and
            // the counts are final.
            var acknowledged = await writers;

            server.Restart();
            foreach (var (index, player) in players.Index())
            {
                // With 10 stored before, 7 acknowledged and the one awaited report, 18 is
                // expected, or 19 if the call cut off by the kill was applied.
                var exp = int.Parse((await player.Rows(TableNames.UserInfo))[0]["Exp"].N!);
                var gold = (await player.Rows(TableNames.Items)).Sum(stack => int.Parse(stack["Quantity"].N!));

                // The one call that was on its way may have been applied without being acknowledged.
                Assert.InRange(exp - stored[index] - 1, acknowledged[index], acknowledged[index] + 1);
                // Both are paid by the same call, so a difference would mean that half of one was
                // stored.
                Assert.Equal(exp, gold);
                // Taken from the database and not from the counts, so an unacknowledged call is
                // not counted again next round.
                stored[index] = exp;
            }
        }
    }

    private static Task<string> Report(TestPlayer player) => player.Call(MainGameEnd, TestPlayer.Run(("Exp", 1), ("Gold", 1)));

    private static async Task<int> ReportUntilCutOff(TestPlayer player)
    {
        for (var acknowledged = 0; ; acknowledged++)
        {
            // No exception means the report was acknowledged, and the loop counts it. The first
            // failure ends the loop and must be a CloudException.
            if (await Record.ExceptionAsync(() => Report(player)) is { } failure)
            {
                Assert.IsType<CloudException>(failure);
                return acknowledged;
            }
        }
    }
}
