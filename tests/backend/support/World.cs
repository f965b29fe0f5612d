using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Server;
using static SQLitePCL.raw;

namespace Quorvel.Backend.Tests;

/// <summary>A back end in one of its forms, on a clock that the test moves. A fault inside it fails the test.</summary>
public sealed class World : IAsyncDisposable
{
    /// <summary>A Wednesday noon in the middle of a month.</summary>
    private static readonly DateTimeOffset StartTime = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly List<IDisposable> connections = [];
    private readonly Lazy<CloudBackend> backend;
    private WebApplication? server;

    private World(Form form, TimeProvider? time)
    {
        // Before the back end opens its connections, which then know the function.
        RuntimeHelpers.RunClassConstructor(typeof(SqliteHook).TypeHandle);
        Data = new TestDatabase(form);
        Time = time ?? Clock;
        backend = new(CloudBackend.Open(Data.Options with { Time = Time, Seed = 1, ReportFault = faults.Enqueue }));
    }

    public TestDatabase Data { get; }

    public FakeTimeProvider Clock { get; } = new(StartTime);

    /// <summary>The back end's own clock: <see cref="Clock"/>, unless the world was started on one that may also go back.</summary>
    public TimeProvider Time { get; }

    public BackendOperator Operator => backend.Value.Operator;

    public CloudBackend Backend => backend.Value;

    public ServerAddress? Address { get; private set; }

    public static async Task<World> Start(Form form, ServerSettings? settings = null, TimeProvider? time = null)
    {
        var world = new World(form, time);
        if (form != Form.Embedded)
        {
            world.server =
                await CloudServer.StartAsync(world.backend.Value, (settings ?? new()) with { Urls = "http://127.0.0.1:0" });
            world.Address = ServerAddress.Parse(world.server.Urls.Single());
        }

        return world;
    }

    /// <summary>The bare way to the back end, for sending what no honest client would.</summary>
    public ICloudTransport Transport()
    {
        ICloudTransport transport =
            Address is null ? EmbeddedTransport.Inline(backend) : new HttpTransport(Address, watchesServer: false);
        connections.Add(transport);
        return transport;
    }

    /// <summary>A signed-out connection from a device.</summary>
    public TestPlayer Connect(string device = "first") =>
        new(new CloudClient(Transport(), Data.DeviceFolder(device), Time), Time, Operator);

    /// <summary>
    /// The bare way to this data through a back end of its own on another clock: the player's, as the game's embedded back
    /// end runs on, or a server's that was set wrong.
    /// </summary>
    public ICloudTransport Transport(TimeProvider clock)
    {
        var other = CloudBackend.Open(Data.Options with { Time = clock, Seed = 1, ReportFault = faults.Enqueue });
        var transport = EmbeddedTransport.Inline(new(other));
        connections.AddRange([transport, other]);
        return transport;
    }

    /// <summary>A signed-out connection from a device to a back end on this data whose clock runs ahead by so much.</summary>
    public TestPlayer ConnectAhead(TimeSpan by, string device = "first") =>
        ConnectOn(new FakeTimeProvider(Clock.GetUtcNow() + by), device);

    /// <summary>A signed-out connection from a device on this clock to a back end on this data and the same clock.</summary>
    public TestPlayer ConnectOn(TimeProvider clock, string device = "first") =>
        new(new CloudClient(Transport(clock), Data.DeviceFolder(device), clock), clock, Operator);

    /// <summary>A signed-in guest with an account.</summary>
    public async Task<TestPlayer> Guest(Action<Account>? seed = null, string device = "first")
    {
        var player = Connect(device);
        await player.Join();
        if (seed is not null)
            player.Edit(seed);
        return player;
    }

    /// <summary>Makes the database refuse every write as a full disk does, until disposed.</summary>
    public IDisposable FillDisk()
    {
        if (Data.PostgreSql is not null)
            return Data.FillDisk();
        Backend.IsDiskFullForTests = true;
        return new TestDatabase.Undo(() => Backend.IsDiskFullForTests = false);
    }

    /// <summary>Makes every change of the identity's row fail so, until disposed.</summary>
    public IDisposable FailWrites(string id, WriteFault fault) => Data.PostgreSql is not null
        ? Data.FailWrites(id, fault)
        : fault == WriteFault.UnwritablePage
        ? LayBadSpot(id)
        : OnIdentityChange(changed =>
        {
            if (changed == id)
            {
                throw fault == WriteFault.IoError
                    ? new SqliteException("disk I/O error", SQLITE_IOERR)
                    : new SqliteException("database disk image is malformed", SQLITE_CORRUPT);
            }
        });

    /// <summary>
    /// Sends the calls while another's commit is held, so that on SQLite they wait for it and then share the next commit.
    /// </summary>
    public async Task<Task[]> SendBehindACommit(TestPlayer holder, Func<TestPlayer, Task> hold, Func<Task[]> send)
    {
        if (Data.PostgreSql is not null)
            return send();

        using var released = new ManualResetEventSlim();
        var held = new TaskCompletionSource();
        Task[] sent;
        using (OnIdentityChange(changed =>
        {
            if (changed == holder.Id && held.TrySetResult())
                released.Wait();
        }))
        {
            var holding = Task.Run(() => hold(holder));
            try
            {
                await Task.WhenAny(held.Task, holding);
                sent = send();

                // A server's requests arrive in their own time.
                if (Address is not null)
                    await Task.Delay(200);
            }
            finally
            {
                // Before the trigger is dropped, which waits for the writer.
                released.Set();
            }

            await holding;
        }

        return sent;
    }

    /// <summary>The faults reported so far, which then no longer fail the test.</summary>
    public List<Exception> TakeFaults()
    {
        List<Exception> taken = [];
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    /// <summary>Puts a marker in the identity's record, and makes the disk fail every write of a page that holds it.</summary>
    private SqliteDisk.BadSpot LayBadSpot(string id)
    {
        // A row keeps at most a page's worth (4 KiB) on the page that it shares with others, and the rest on pages of its
        // own: the marker lies on those alone. One copy of the three may be cut where a page ends.
        var marker = $"bad spot {Guid.NewGuid():N}";
        var name = new string('.', 4200) + string.Concat(Enumerable.Repeat(marker, 3));
        Operator.EditAccount(id, account => account.UserName = name);
        return SqliteDisk.Lay(marker);
    }

    /// <summary>On SQLite, calls the action as an identity's row is about to change, inside its unit of work.</summary>
    public IDisposable OnIdentityChange(Action<string> change)
    {
        var name = $"test_{Guid.NewGuid():N}";
        var hook = SqliteHook.Add(name, change);
        Data.Execute($"CREATE TRIGGER {name} BEFORE UPDATE ON identities BEGIN SELECT {SqliteHook.Function}('{name}', OLD.id); END");
        return new TestDatabase.Undo(() =>
        {
            Data.Execute($"DROP TRIGGER {name}");
            hook.Dispose();
        });
    }

    public async ValueTask DisposeAsync()
    {
        connections.ForEach(connection => connection.Dispose());
        if (server is not null)
        {
            await server.StopAsync();
            await server.DisposeAsync();
        }

        backend.Value.Dispose();
        Data.Dispose();
        Assert.Empty(faults);
    }
}
