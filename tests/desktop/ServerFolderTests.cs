/*
 * Reaches one server process through several spellings of its address and checks that the world
 * folder, and with it the guest, follows the address rather than the server behind it.
 */
using Quorvel.Backend;

namespace Quorvel.Desktop.Tests;

public sealed class ServerFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Each_server_address_has_its_own_folder_and_its_own_guest()
    {
        // One server under two names, so that a secret sent to both would be found out as the same guest.
        using var server = new ServerProcess(Path.Combine(folder, "server"));
        var port = server.Address.Uri.Port;
        var (first, second) = (Playing($"http://127.0.0.1:{port}"), Playing($"http://localhost:{port}"));

        var guest = await SignInAsync(first);

        Assert.NotEqual(guest, await SignInAsync(second));
        // A trailing slash is no new address: this must find the first guest again, not make a
        // third.
        Assert.Equal(guest, await SignInAsync(Playing($"http://127.0.0.1:{port}/")));
        Assert.Distinct([first.WorldFolder, second.WorldFolder, (first with { Server = null }).WorldFolder]);
    }

    private static async Task<string> SignInAsync(LaunchOptions options)
    {
        // The connection is closed on return, so a later call can meet the same guest only through
        // what was stored, not through a live client.
        using var cloud = CloudConnection.Open(options.WorldFolder, options, out _);
        return await cloud.Identity.SignInAsync();
    }

    private LaunchOptions Playing(string address) => new(folder, Seed: 7, QuorvelGame.FirstScene, ServerAddress.Parse(address));
}
