/*
 * Sends a running server thousands of requests, each spoiled in one way, and checks that they are
 * refused and that the stored data stays as it was. SoundRequests builds requests that name real
 * accounts and logins, with the paths of the members worth breaking. Spoil picks one of them by a
 * seeded random and breaks a member, the body, the verb, the route or the token. The results go
 * out over a plain HttpClient, since many of them could not be expressed as typed requests.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Server;

namespace Quorvel.Backend.Tests;

public class FuzzTests
{
    /// <summary>
    /// Serves as the number of seeds and as each per-minute limit. A rate limit that was reached
    /// would answer 4xx too, and the test would then pass without the spoiled part being looked at.
    /// </summary>
    private const int Requests = 10_000;

    private static readonly string[] Poisons =
    [
        "-1", "NaN", "1E+999", "\0", "../../backend.db", "'; DROP TABLE identities; --", "{\"a\":\"\\ud800\"}", "%s{0}\n🧟",
    ];

    [EveryForm(From = Form.ServerOnSqlite)]
    public async Task Malformed_oversized_and_forged_requests_are_refused_cleanly_and_change_nothing(Form form)
    {
        var unlimited =
            new ServerSettings { SignInsPerMinute = Requests, PassphrasesPerMinute = Requests, MessagesPerMinute = Requests };
        await using var world = await World.Start(form, unlimited);
        var player = await world.Guest(account => account.Gem = 1000);
        var secret = File.ReadAllText(Path.Combine(world.Data.DeviceFolder("first"), "guest.secret"));
        var session = await world.Transport().SendAsync(new SignInAsGuest(secret, null), null);
        // The session and the login are made before the dump is taken, since whatever they store
        // would otherwise count as a change.
        var sound = await SoundRequests(world, player, secret);
        var before = world.Data.Dump();
        using var http = new HttpClient { BaseAddress = world.Address!.Uri };

        // The seed drives the choices in Spoil, so the seed in a failure message tells which
        // member and which kind of damage to look at.
        await Parallel.ForAsync(0, Requests, new ParallelOptions { MaxDegreeOfParallelism = 4 }, async (seed, _) =>
        {
            using var request = Spoil(new Random(seed), sound, session.Token);
            using var response = await http.SendAsync(request);
            var reply = await response.Content.ReadAsStringAsync();

            // An error raised by a function comes back as 200 with an errorMessage in the reply,
            // so the status alone does not show the refusal. Any other 200, and any 5xx, fails the
            // test.
            var isFunctionError = response.StatusCode == HttpStatusCode.OK && reply.Contains("errorMessage");
            Assert.True(
                isFunctionError || (int)response.StatusCode is >= 400 and < 500, $"Seed {seed}: {response.StatusCode} {reply}");
        });

        Assert.Equal(before, world.Data.Dump());
        // The server must still serve a sound call after all this. It comes after the comparison,
        // as logging in may itself write.
        Assert.Equal("1", await player.LogIn());
    }

    /// <summary>Requests that would be served as they are, each with the texts in it that must be just so.</summary>
    private static async Task<(object Request, string[] Exact)[]> SoundRequests(World world, TestPlayer player, string secret)
    {
        // Issued for real, so that the sign-in and the renewal below carry a token and a reminder
        // that the server knows.
        var issued =
            await world.Transport().SendAsync(new IssueLogin(LoginNames.Google, "ada@example.com", Passphrase, null), null);
        var today = new DateOnly(2026, 3, 12);
        return
        [
            (new SignInAsGuest(secret, player.Id), ["Secret", "ExpectedId"]),
            (new SignInWithLogin(new(LoginNames.Google, issued.Login.IdToken), null), ["Login.LoginName", "Login.Token"]),
            (new IssueLogin(LoginNames.Google, "eve@example.com", Passphrase, null), ["LoginName", "Email"]),
            (new RenewLogin(LoginNames.Google, issued.Reminder, null), ["LoginName", "Reminder"]),
            (new InvokeFunction(new(BuyShopItem, $$"""{"Id":"{{Bundle}}"}""", today)),
                ["Call.Name", "Call.Body", "Call.LocalDay"]),
            (new InvokeFunction(new(WarpStageSuccess, """{"Exp":"5","Relic":"5"}""", today)), ["Call.Body"]),
            (new WriteProfile(new Dictionary<string, string> { ["UserName"] = "Eve" }), ["Values"]),
            (new QueryTable(TableNames.UserInfo, player.Id), ["Table", "AccountId"]),
            (new DownloadFile("notice.txt", 100), ["Path"]),
            (new ReadRecord($"{Levels}/{player.Id}"), ["Path"]),
            (new QueryRecords(Levels, new("level", new(1, "a"))), ["Path", "Query.OrderBy", "Query.StartAt.Value"]),
            (new WriteRecord($"{Room}/-1", """{"ownerName":"Eve","content":"hi"}""", false), ["Path", "Json"]),
            (new RemoveRecord($"{Levels}/{player.Id}"), ["Path"]),
            (new ListenToRoom(Room, new("time")), ["Path", "Query.OrderBy"]),
        ];
    }

    /// <summary>
    /// Makes one spoiled message. The order of the random draws is part of what a seed means:
    /// adding or moving one changes the request that each seed gives.
    /// </summary>
    private static HttpRequestMessage Spoil(Random random, (object Request, string[] Exact)[] sound, string token)
    {
        var (request, exact) = sound[random.Next(sound.Length)];
        var json = JsonSerializer.SerializeToNode(request, request.GetType())!;
        // A path such as "Query.StartAt.Value" is walked from the root through Query to StartAt,
        // which becomes the parent, with Value as the member. A path of one step leaves the root
        // itself as the parent.
        var steps = exact[random.Next(exact.Length)].Split('.');
        var (parent, member) = (steps[..^1].Aggregate(json, (node, step) => node[step]!), steps[^1]);
        var poison = Poisons[random.Next(Poisons.Length)];
        var (method, route) = (HttpMethod.Post, Wire.RouteOf(request.GetType()));
        // Cases 9 and 10 damage only the token, so a request that needs none would be served and
        // fail the test. Such requests draw from 0 to 8 only.
        var needsToken = request is not (SignInAsGuest or SignInWithLogin or IssueLogin or RenewLogin);
        byte[]? body = null;

        switch (random.Next(needsToken ? 11 : 9))
        {
            // The length drawn is at most one less than the whole, so the closing brace is always
            // lost.
            case 0:
                body = Encoding.UTF8.GetBytes(json.ToJsonString());
                body = body[..random.Next(body.Length)];
                break;
            case 1:
                random.NextBytes(body = new byte[random.Next(2, 200)]);
                break;
            // Either one character over the limit for a function's body, or a text that fills the
            // whole request limit by itself and exceeds it with the JSON around it.
            case 2:
                parent[member] = new string('x', random.Next(2) == 0 ? Limits.FunctionBodyLength + 1 : Wire.MaxRequestBytes);
                break;
            case 3:
                parent.AsObject().Remove(member);
                break;
            // A null ExpectedId is valid, as the sign-in in the test shows, so that member gets an
            // array instead.
            case 4:
                parent[member] =
                    member == "ExpectedId" ? new JsonArray() : JsonNode.Parse(random.GetItems(["null", "true", "[[[]]]"], 1)[0]);
                break;
            case 5:
                // Inside a function's body where there is one, so that the value gets as far as the function.
                parent[member] =
                    member == "Body" ? JsonSerializer.Serialize(new { Id = poison, Exp = "5", Relic = poison }) : poison;
                break;
            // The marker is swapped in the finished text, as a JSON node would not write these out
            // raw. Latin1 turns the two characters into the single bytes FF and FE, which are not
            // valid UTF-8; encoding them as UTF-8 would make them valid.
            case 6:
                parent[member] = "BROKEN";
                body = Encoding.Latin1.GetBytes(
                    json.ToJsonString().Replace("BROKEN", random.Next(2) == 0 ? "\\ud800" : "\u00ff\u00fe"));
                break;
            case 7:
                method = random.Next(2) == 0 ? HttpMethod.Put : HttpMethod.Delete;
                break;
            case 8:
                route += random.Next();
                break;
            case 9:
                // Not the last character, part of whose bits are padding.
                var at = random.Next(token.Length - 1);
                // An 'A' becomes 'Q' and anything else becomes 'A', so the token always differs
                // from the sound one.
                token = $"{token[..at]}{(token[at] == 'A' ? 'Q' : 'A')}{token[(at + 1)..]}";
                break;
            default:
                token = token[..random.Next(token.Length - 1)];
                break;
        }

        // Only the cases that damage raw bytes have set the body by now; the others changed the
        // JSON, which is written out here.
        body ??= Encoding.UTF8.GetBytes(json.ToJsonString());
        var message = new HttpRequestMessage(method, route) { Content = new ByteArrayContent(body) };
        message.Headers.TryAddWithoutValidation("Authorization", $"{Wire.TokenScheme} {token}");

        // Without this the server may close the connection on a body that is too large while it is still being sent.
        message.Headers.ExpectContinue = body.Length > Wire.MaxRequestBytes;
        return message;
    }
}
