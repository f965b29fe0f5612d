/*
 * Checks that stored settings survive restarts, damaged files and files the system refuses, with
 * real SQLite files in a temporary folder. Most tests let one engine write settings.db and close,
 * alter the file, then start another engine on the same folder and look at what was read, set
 * aside or refused. StoredSettings is static, so its calls belong inside the using block of the
 * engine whose folder they concern. The tests that damage single pages rely on the small file's
 * layout: the table on the second page, the index of the keys on the third.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;
using Quorvel.Harness;
using static SQLitePCL.raw;

namespace Quorvel.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// Byte offsets are counted in these pages: the second starts at 4096 and the third at 8192.
    /// </summary>
    private const int PageSize = 4096;

    /// <summary>
    /// xUnit constructs the class for each case, so every case has a folder of its own and no file
    /// carries over.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        using (Start())
        {
            StoredSettings.SetInt("count", -7);
            StoredSettings.SetFloat("volume", 1);
            // A text made of digits must come back as text and not turn into a number on its way
            // through the untyped value column.
            StoredSettings.SetString("name", "123");
            StoredSettings.SetString("gone", "soon");
            StoredSettings.Save();
            // Deleted after the explicit Save, so the deletion can reach the file only through the
            // saving done when the engine is disposed.
            StoredSettings.Delete("gone");
        }

        using (Start())
        {
            Assert.Equal(-7, StoredSettings.GetInt("count"));
            Assert.Equal(1, StoredSettings.GetFloat("volume"));
            Assert.Equal("123", StoredSettings.GetString("name"));
            Assert.False(StoredSettings.Has("gone"));
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("truncated")]
    public void A_damaged_file_is_kept_aside_and_defaults_take_its_place(string damage)
    {
        using (Start())
        {
            // About 200 kB of values spread over many pages, so that cutting the file in half
            // loses pages of data while its header stays intact.
            for (var i = 0; i < 2000; i++)
                StoredSettings.SetString($"key {i}", new string('v', 100));
        }

        var file = Path.Combine(folder, "settings.db");
        var whole = File.ReadAllBytes(file);
        byte[] damaged = damage switch
        {
            "garbage" => Encoding.ASCII.GetBytes("This is not a database, but it is long enough to be taken for the start of one."),
            "empty" => [],
            _ => whole[..(whole.Length / 2)],
        };
        File.WriteAllBytes(file, damaged);
        // A write-ahead log left beside the file could supply pages that the damage removed.
        // File.Delete accepts that there may be none.
        File.Delete(file + "-wal");

        using var engine = Start();
        engine.Log.Expect("settings were damaged");

        Assert.Equal(5, StoredSettings.GetInt("count", 5));
        Assert.False(StoredSettings.Has("key 0"));
        // Single also requires that exactly one file was set aside, and its bytes must be the
        // damaged ones, unchanged.
        Assert.Equal(damaged, File.ReadAllBytes(Directory.GetFiles(folder, "*.damaged-*").Single()));
    }

    /// <summary>Files that pass the full check of their pages and yet are not as the game writes them.</summary>
    public static TheoryData<string, string[]> NotAsWritten => new()
    {
        { "a NULL key", ["INSERT INTO settings (key, value) VALUES (NULL, 1)"] },
        { "a key stored as bytes", ["INSERT INTO settings (key, value) VALUES (x'41', 1)"] },
        { "a value stored as bytes", ["UPDATE settings SET value = x'0102' WHERE key = 'volume'"] },
        {
            "a NULL value",
            [
                SetDefinition("CREATE TABLE settings (key TEXT PRIMARY KEY, value)"),
                "UPDATE settings SET value = NULL WHERE key = 'volume'",
                SetDefinition("CREATE TABLE settings (key TEXT PRIMARY KEY, value NOT NULL)"),
            ]
        },
        {
            "a column renamed in the stored definition",
            [SetDefinition("CREATE TABLE settings (key TEXT PRIMARY KEY, worth NOT NULL)")]
        },
        { "a table rebuilt with a column renamed", ["ALTER TABLE settings RENAME COLUMN value TO worth"] },
        {
            "a table whose keys are not unique",
            [
                "DROP TABLE settings",
                "CREATE TABLE settings (key TEXT, value NOT NULL)",
                "INSERT INTO settings VALUES ('a', 1), ('a', 2)",
            ]
        },
        {
            "a view in place of the table",
            ["DROP TABLE settings", "CREATE VIEW settings AS SELECT 'agreed' AS key, 'yes' AS value"]
        },
        {
            "a trigger that refuses every save",
            ["CREATE TRIGGER refuse BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'no'); END"]
        },
    };

    /// <summary>
    /// Each case alters a file that holds 'agreed' and 'volume'. The view returns the same 'agreed'
    /// row as the real table did, so its content alone does not give it away, and the trigger
    /// leaves reading intact but aborts each insert. The NULL value needs three statements: the
    /// definition loses its NOT NULL, the value is cleared, and the definition is put back.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotAsWritten))]
    public void A_file_that_is_not_as_the_game_writes_it_is_set_aside_beside_itself_and_reset(
        string damage, string[] statements)
    {
        using (Start())
        {
            StoredSettings.SetString("agreed", "yes");
            StoredSettings.SetInt("volume", 3);
        }

        var file = Path.Combine(folder, "settings.db");
        // Without pooling, disposing the connection closes the file, so the bytes read below and
        // the next engine do not meet a handle still held.
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            foreach (var statement in statements)
            {
                // The connection is closed after a changed definition, so the next statement opens
                // it again and runs under the new definition.
                if (connection.State != System.Data.ConnectionState.Open)
                    connection.Open();
                using (var command = connection.CreateCommand())
                {
                    command.CommandText = statement;
                    command.ExecuteNonQuery();
                }

                // A changed definition is read by the connections opened after the change.
                if (statement.StartsWith("PRAGMA writable_schema", StringComparison.Ordinal))
                    connection.Close();
            }
        }

        // Read once the connection is closed, because SQLite folds a write-ahead log into the file
        // when its last connection closes.
        var damaged = File.ReadAllBytes(file);
        using (var engine = Start())
        {
            engine.Log.Expect("settings were damaged");
            var aside = StoredSettings.TakeSetAsideFile();
            Assert.True(aside is not null, damage);
            Assert.Equal(folder, Path.GetDirectoryName(aside));
            Assert.StartsWith("settings.db.damaged-", Path.GetFileName(aside));
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            Assert.False(StoredSettings.Has("agreed"));
            // Saved into the replacement file. The next start must read it back and set nothing
            // aside, which shows that the replacement is itself well formed.
            StoredSettings.SetString("agreed", "again");
        }

        using (Start())
        {
            Assert.Equal("again", StoredSettings.GetString("agreed"));
            Assert.Null(StoredSettings.TakeSetAsideFile());
        }
    }

    [Fact]
    public void A_file_damaged_where_the_start_does_not_read_is_set_aside_once_and_saves_work_again()
    {
        using (Start())
        {
            StoredSettings.SetString("agreed", "yes");
            StoredSettings.SetInt("volume", 3);
        }

        // The third page holds the index of the keys, which reading the values never visits but every save rewrites.
        var file = Path.Combine(folder, "settings.db");
        using (var stream = new FileStream(file, FileMode.Open))
        {
            var garbage = new byte[4096];
            // The fixed seed gives the same garbage in every run, so a failure can be repeated.
            new Random(17).NextBytes(garbage);
            // Two pages of 4096 bytes are skipped, which leaves the header and the table's rows
            // untouched.
            stream.Position = 2 * 4096;
            stream.Write(garbage);
        }

        var damaged = File.ReadAllBytes(file);
        using (var engine = Start())
        {
            engine.Log.Expect("settings were damaged");
            var aside = StoredSettings.TakeSetAsideFile();
            Assert.Equal(damaged, File.ReadAllBytes(aside!));
            // Taking the path also clears it, so a caller hears of each set-aside file once.
            Assert.Null(StoredSettings.TakeSetAsideFile());
            Assert.False(StoredSettings.Has("agreed"));
            StoredSettings.SetString("agreed", "again");
        }

        using (Start())
        {
            Assert.Equal("again", StoredSettings.GetString("agreed"));
            Assert.Null(StoredSettings.TakeSetAsideFile());
        }
    }

    [Fact]
    public void A_file_whose_index_disagrees_with_its_table_is_set_aside_at_the_start()
    {
        using (Start())
        {
            StoredSettings.SetString("agreed", "yes");
            StoredSettings.SetInt("volume", 3);
        }

        // The table's row now reads "wolume" while the index still says "volume".
        MisnameInTable("volume");

        using (var engine = Start())
        {
            engine.Log.Expect("settings were damaged");
            Assert.NotNull(StoredSettings.TakeSetAsideFile());
            StoredSettings.SetInt("volume", 4);
        }

        using (Start())
            Assert.Equal(4, StoredSettings.GetInt("volume"));
    }

    [Fact]
    public void A_save_that_meets_damage_sets_the_file_aside_and_keeps_every_value_in_a_new_one()
    {
        using (Start())
        {
            StoredSettings.SetString("agreed", "yes");
            StoredSettings.SetInt("volume", 3);
        }

        using (var engine = Start())
        {
            // The damage comes after the start has read the values, so from here on they can be
            // rescued only from memory.
            DamageIndexWhileOpen();
            StoredSettings.SetInt("volume", 4);
            StoredSettings.Save();
            // Has the save carried out before the lines below look for its outcome.
            StoredSettings.Flush();

            engine.Log.Expect("settings were damaged");
            var aside = StoredSettings.TakeSetAsideFile();
            Assert.True(File.Exists(aside));
            Assert.Null(StoredSettings.TakeSetAsideFile());
        }

        using (Start())
        {
            Assert.Equal(4, StoredSettings.GetInt("volume"));
            // This value was not changed in the second run, so the new file must have been filled
            // with all values held and not just the changed one.
            Assert.Equal("yes", StoredSettings.GetString("agreed"));
            Assert.Null(StoredSettings.TakeSetAsideFile());
        }
    }

    [Theory]
    [InlineData("settings.db", "It is a folder.")]
    [InlineData("settings.db-wal", "settings.db-wal is a folder.")]
    public void A_file_that_the_system_refuses_is_named_and_left_as_it_is_and_the_defaults_are_never_saved(
        string part, string reason)
    {
        using (Start())
            StoredSettings.SetString("agreed", "yes");
        var file = Path.Combine(folder, "settings.db");
        var kept = Path.Combine(folder, "kept.db");
        // The name must be free before a folder can take it, since CreateDirectory fails where a
        // file of that name exists. The settings file itself is moved and not deleted, because its
        // value is checked at the end.
        if (part == "settings.db")
            File.Move(file, kept);
        else
            File.Delete(Path.Combine(folder, part));
        Directory.CreateDirectory(Path.Combine(folder, part));
        // Compared again after the engine has closed: a set-aside copy or a new database would
        // show up as an extra entry.
        var before = Directory.GetFileSystemEntries(folder).Order().ToList();

        using (var engine = Start())
        {
            engine.Log.Expect($"The settings file {file} cannot be opened: ");
            // A refusal of the settings file itself gives the bare reason, while one of its log
            // begins with the log's full path, which Path.Combine puts in front of the name.
            var said = part == "settings.db" ? reason : Path.Combine(folder, reason);
            // Compared by value, so the file, the wording, the kind of problem and the path at
            // fault must all match.
            var refusal = new SettingsRefusal(file, said, SettingsProblem.Folder, Path.Combine(folder, part));
            Assert.Equal(refusal, StoredSettings.Refusal);
            Assert.False(StoredSettings.Has("agreed"));
            StoredSettings.SetString("agreed", "again");
            StoredSettings.Save();
            StoredSettings.Flush();
        }

        Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order().ToList());
        // With the obstacle gone and the file back in place, the old "yes" must be read, and not
        // the "again" that was set during the refusal.
        Directory.Delete(Path.Combine(folder, part));
        if (part == "settings.db")
            File.Move(kept, file);
        using (Start())
        {
            Assert.Null(StoredSettings.Refusal);
            Assert.Equal("yes", StoredSettings.GetString("agreed"));
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_file_is_read_said_once_and_never_written()
    {
        using (Start())
        {
            StoredSettings.SetString("agreed", "yes");
            StoredSettings.SetInt("volume", 3);
        }

        var file = Path.Combine(folder, "settings.db");
        var whole = File.ReadAllBytes(file);
        // The engine is the inner of the two, so it closes while the file is still read-only, and
        // any save on closing is covered too. The rights return only afterwards.
        using (new ReadOnlyFile(file))
        using (var engine = Start())
        {
            Assert.Equal(("yes", 3), (StoredSettings.GetString("agreed"), StoredSettings.GetInt("volume")));
            Assert.Equal(file, StoredSettings.TakeReadOnlyFile());
            Assert.Null(StoredSettings.TakeReadOnlyFile());
            Assert.Null(StoredSettings.Refusal);

            // Nothing is tried, so nothing is logged as failed.
            StoredSettings.SetInt("volume", 4);
            StoredSettings.Save();
            StoredSettings.Flush();
            // The change holds in memory for this run, while the file keeps 3 for the next.
            Assert.Equal(4, StoredSettings.GetInt("volume"));
        }

        Assert.Equal(whole, File.ReadAllBytes(file));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        using (Start())
        {
            Assert.Equal(3, StoredSettings.GetInt("volume"));
            Assert.Null(StoredSettings.TakeReadOnlyFile());
        }
    }

    /// <summary>
    /// Only damage sets the file aside. An error that another connection or a change under way causes is met again with the
    /// same file; one of the system, the disk or the rights leaves the file as it is and refuses it.
    /// </summary>
    [Theory]
    [InlineData(SQLITE_ABORT, nameof(SettingsFile.Fault.Passing))]
    [InlineData(SQLITE_PROTOCOL, nameof(SettingsFile.Fault.Passing))]
    [InlineData(SQLITE_SCHEMA, nameof(SettingsFile.Fault.Passing))]
    [InlineData(SQLITE_BUSY, nameof(SettingsFile.Fault.Passing))]
    [InlineData(SQLITE_LOCKED, nameof(SettingsFile.Fault.Passing))]
    [InlineData(SQLITE_CORRUPT, nameof(SettingsFile.Fault.Damage))]
    [InlineData(SQLITE_NOTADB, nameof(SettingsFile.Fault.Damage))]
    [InlineData(SQLITE_CANTOPEN, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_PERM, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_READONLY, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_IOERR, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_FULL, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_NOMEM, nameof(SettingsFile.Fault.Refusal))]
    [InlineData(SQLITE_INTERRUPT, nameof(SettingsFile.Fault.Refusal))]
    public void Only_damage_sets_a_file_aside(int code, string fault) =>
        Assert.Equal(fault, SettingsFile.FaultOf(code).ToString());

    [Fact]
    public void Two_files_damaged_within_one_second_are_both_kept()
    {
        var file = Path.Combine(folder, "settings.db");
        foreach (var text in new[] { "The first damaged file.", "The second damaged file." })
        {
            File.WriteAllText(file, text);
            // The clock stands still, so both set-aside files get the same time and their names
            // have to differ in some other way. The engine is disposed at the end of each round,
            // before the next text is written.
            using var engine = Start(new StoppedClock());
            engine.Log.Expect("settings were damaged");
        }

        // Sorted because GetFiles promises no order.
        var kept = Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["The first damaged file.", "The second damaged file."], kept);
    }

    /// <summary>Replaces the table's stored definition, which the full check does not compare with its rows.</summary>
    private static string SetDefinition(string definition) =>
        $"PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = '{definition}' WHERE name = 'settings'";

    /// <summary>
    /// Changes the first letter of a key in the table's row but not in the index of the keys: every page stays well formed,
    /// and only a comparison of the index with its table finds it.
    /// </summary>
    private void MisnameInTable(string key)
    {
        var file = Path.Combine(folder, "settings.db");
        var bytes = File.ReadAllBytes(file);
        // The search covers the second page only, so the copy of the key in the index on the third
        // page stays as it was.
        var row = bytes.AsSpan(PageSize, PageSize).IndexOf(Encoding.ASCII.GetBytes(key));
        // A failed search gives -1, and the write below would then hit offset 4095, the last byte
        // of the first page.
        Assert.True(row >= 0, "the key is on the table's page");
        // One letter replaces another, so the key keeps its length and the sizes stored with the
        // row still hold.
        bytes[PageSize + row] = (byte)'w';
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Overwrites the index of the keys, which every save rewrites, while the file is open.</summary>
    private void DamageIndexWhileOpen()
    {
        var file = Path.Combine(folder, "settings.db");
        // The engine holds the file open at this time, so the stream has to share both reading and
        // writing with it.
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            var garbage = new byte[PageSize];
            new Random(17).NextBytes(garbage);
            stream.Position = 2 * PageSize;
            stream.Write(garbage);
        }

        // A write through another connection makes the open one read its pages from the file again.
        using var other = new SqliteConnection($"Data Source={file};Pooling=False");
        other.Open();
        using var touch = other.CreateCommand();
        // This sets a number in the file's header and touches neither the rows nor the index, so
        // the garbage stays in place.
        touch.CommandText = "PRAGMA user_version = 1";
        touch.ExecuteNonQuery();
    }

    /// <summary>
    /// Every engine of a test gets the same folder, which is what makes a second call a restart.
    /// Without a clock the system's is used.
    /// </summary>
    private TestEngine Start(TimeProvider? clock = null) =>
        new(new EngineOptions { DataFolder = folder, Clock = clock ?? TimeProvider.System });

    /// <summary>
    /// Returns the same instant at every call, so no time passes between two starts.
    /// </summary>
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 12, 29, 6, 0, 0, TimeSpan.Zero);
    }
}
