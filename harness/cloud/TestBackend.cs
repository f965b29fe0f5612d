using Microsoft.AspNetCore.Builder;
using Quorvel.Backend;
using Quorvel.Server;

namespace Quorvel.Harness;

/// <summary>An embedded back end that answers at once and repeatably, and the devices that connect to it.</summary>
public sealed class TestBackend : IDisposable
{
    /// <summary>The device that the game itself runs on.</summary>
    public const string PlayerDevice = "device";

    private static readonly Lazy<DesignTables> ShippedTables = new(() => DesignTables.Load(Resources.Folder));

    private readonly string folder;
    private readonly TimeProvider clock;
    private readonly Lazy<CloudBackend> backend;
    private readonly List<ICloudTransport> transports = [];
    private WebApplication? server;

    public TestBackend(string folder, TimeProvider clock, int seed)
    {
        (this.folder, this.clock) = (folder, clock);

        // Opened by the first request, so that a game which makes none pays nothing.
        backend = new Lazy<CloudBackend>(() => CloudBackend.Open(new BackendOptions
        {
            DataFolder = Path.Combine(folder, "backend"),
            Design = ShippedTables.Value,
            Time = clock,
            Seed = seed,
            ReportFault = fault => Log.Exception(fault),
        }));
    }

    /// <summary>Edits accounts, names testers and changes the remote configuration.</summary>
    public BackendOperator Operator => backend.Value.Operator;

    /// <summary>A server that later connections lead to, in place of the embedded back end and its operator.</summary>
    public ServerAddress? Server { get; set; }

    /// <summary>Makes the back end's database refuse every write as a full disk does, while it is set.</summary>
    public bool IsDiskFull
    {
        set => backend.Value.IsDiskFullForTests = value;
    }

    /// <summary>Puts this back end behind a server in this process, to which later connections lead.</summary>
    public void Serve()
    {
        var settings = new ServerSettings { Urls = "http://127.0.0.1:0" };
        server = CloudServer.StartAsync(backend.Value, settings).GetAwaiter().GetResult();
        Server = ServerAddress.Parse(server.Urls.Single());
    }

    /// <summary>A new, signed-out connection from a device. Another device name is another player.</summary>
    public ICloud Connect(string device = PlayerDevice, TestNetwork? network = null)
    {
        ICloudTransport transport = Server is null
            ? EmbeddedTransport.Inline(backend)
            : new WaitingTransport(new HttpTransport(Server));
        transports.Add(transport);
        return new CloudClient(network?.Over(transport) ?? transport, Path.Combine(folder, device), clock);
    }

    /// <summary>Prepares the account that a guest sign-in on the device will find, and returns its id.</summary>
    public string SeedGuest(Action<Account> edit, string device = PlayerDevice)
    {
        var identityId = Connect(device).Identity.SignInAsync().GetAwaiter().GetResult();
        Operator.EditAccount(identityId, edit);
        return identityId;
    }

    public void Dispose()
    {
        transports.ForEach(transport => transport.Dispose());
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        if (backend.IsValueCreated)
            backend.Value.Dispose();
    }
}
