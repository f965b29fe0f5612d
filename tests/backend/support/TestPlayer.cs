using System.Globalization;
using System.Text.Json;

namespace Quorvel.Backend.Tests;

/// <summary>A device that calls the back end as the game does.</summary>
public sealed class TestPlayer(ICloud cloud, TimeProvider clock, BackendOperator? backendOperator = null)
{
    private static readonly string[] RunTotals =
    [
        "Kill", "WeaponUpgrade", "QuestComplete", "QuestUpgrade", "Wood", "Bronze", "Silver", "Gold", "MetalId", "ConsumedMetal",
        "Exp", "TotalMoney", "PetCoin", "RaidPetCoin", "NormalForcemetal", "EnhancedForcemetal", "GreateForcemetal", "PlayTime",
    ];

    public ICloud Cloud => cloud;

    public string Id => cloud.Identity.IdentityId ?? throw new InvalidOperationException("Not signed in.");

    /// <summary>The account as it is stored now.</summary>
    public Account Account => backendOperator!.ReadAccount(Id) ?? throw new InvalidOperationException("No account.");

    /// <summary>The day that calls claim in place of the clock's.</summary>
    public DateOnly? ClaimedDay { get; set; }

    /// <summary>The body of a report of an empty run, with some values changed.</summary>
    public static (string, object?)[] Run(params (string Key, object? Value)[] changes)
    {
        (string Key, object? Value)[] values = [.. changes, .. RunTotals.Select(key => (key, 0)), ("IsBossKill", false)];
        return [.. values.DistinctBy(pair => pair.Key)];
    }

    /// <summary>A signed-in guest with an account, on the real clock and with no operator at hand.</summary>
    public static async Task<TestPlayer> Guest(ICloudTransport transport, TestDatabase data, string device = "first")
    {
        var player =
            new TestPlayer(new CloudClient(transport, data.DeviceFolder(device), TimeProvider.System), TimeProvider.System);
        await player.Join();
        return player;
    }

    /// <summary>As many guests as asked, each on a device of its own, joined at once.</summary>
    public static Task<TestPlayer[]> Guests(ICloudTransport transport, TestDatabase data, int count) =>
        Task.WhenAll(Enumerable.Range(0, count).Select(index => Guest(transport, data, $"{index}")));

    public void Edit(Action<Account> edit) => backendOperator!.EditAccount(Id, edit);

    public async Task Join()
    {
        await cloud.Identity.SignInAsync();
        await Call(CreateUserInfo, ("Id", "Ada"));
    }

    public Task<string> LogIn() => Call(OnUserLoggedin, ("UserName", "Ada"), ("LastVersion", "1.0.1"));

    public async Task<CloudLogin> GoogleLogin(string email = "ada@example.com") =>
        new(LoginNames.Google, (await cloud.Issuer.SignInAsync(LoginNames.Google, email, Passphrase)).IdToken);

    public Task<string> SignIn(CloudLogin login)
    {
        cloud.Identity.SignOut();
        cloud.Identity.Login = login;
        return cloud.Identity.SignInAsync();
    }

    public Task<string> Link(CloudLogin login) =>
        Call(LinkGuestToLoginId, ("GuestAccountId", Id), ("LoginName", login.LoginName), ("LoginToken", login.Token));

    /// <summary>Calls a function that must not end in a function error, and returns the reply's body.</summary>
    public async Task<string> Call(string function, params (string Key, object? Value)[] values)
    {
        var reply = await Try(function, values);
        Assert.Null(reply.Error);
        return reply.Body;
    }

    public Task<string> Call(string function, ulong id) => Call(function, ("Id", id.ToString("D10")));

    public Task<FunctionReply> Try(string function, params (string Key, object? Value)[] values)
    {
        var body = values.ToDictionary(
            pair => pair.Key, pair => pair.Value is null ? null : Convert.ToString(pair.Value, CultureInfo.InvariantCulture));
        body.TryAdd("AccountId", Id);
        return Send(function, JsonSerializer.Serialize(body));
    }

    public Task<FunctionReply> Send(string function, string body) =>
        cloud.InvokeAsync(new FunctionCall(function, body, ClaimedDay ?? DateOnly.FromDateTime(clock.GetUtcNow().Date)));

    public Task<IReadOnlyList<TableRow>> Rows(string table) => cloud.QueryAsync(table, Id);

    public Task WriteLevel(int level) =>
        cloud.Realtime.WriteAsync($"{Levels}/{Id}", $$"""{"chapter":1,"level":{{level}},"name":"Ada"}""");

    /// <summary>Posts a message with a false owner and time, and returns its key.</summary>
    public async Task<string> Say(string content)
    {
        var key = cloud.Realtime.NewKey();
        await cloud.Realtime.WriteAsync(
            $"{Room}/{key}", JsonSerializer.Serialize(new { owner = "someone", ownerName = "Ada", content, time = 1 }));
        return key;
    }
}
