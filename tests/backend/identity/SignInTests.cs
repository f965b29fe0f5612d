/*
 * Exercises guest sign-in, provider login, account linking and deletion against a back end that
 * each test starts afresh with World.Start. A test connects clients by device name, so a second
 * client on the same name finds the files that the first one left in its device folder. Outcomes
 * are read in three places: the answer or CloudFailure, the files of the device folder, and a dump
 * of the database. Time is moved by advancing world.Clock, which lets tokens age without waiting.
 * Steps within a test build on the state left by earlier ones, so their order matters.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quorvel.Backend.Tests;

public class SignInTests
{
    /// <summary>
    /// Compared whole, together with CloudFailure.Internal, so a change of a single word in the
    /// back end's message fails the test that uses it.
    /// </summary>
    private const string DamagedRecord =
        "The saved record of this player is damaged and cannot be read. It has been left as it is.";

    /// <summary>
    /// The identity hangs on the secret kept in the device folder, not on the client object. A new
    /// client on the same folder gets the same id, another folder gets another id, and deleting the
    /// secret cuts the tie for good.
    /// </summary>
    [EveryForm]
    public async Task A_guest_is_whoever_holds_the_device_secret_until_it_is_forgotten(Form form)
    {
        await using var world = await World.Start(form);
        var guest = await world.Guest();
        var id = guest.Id;
        await guest.Cloud.Identity.WriteProfileAsync(
            new Dictionary<string, string> { ["UserName"] = "시연", ["Email"] = "a@b.c" });
        // This write names Email alone, yet the read after the restart still finds UserName, so a
        // profile write merges key by key instead of replacing the whole.
        await guest.Cloud.Identity.WriteProfileAsync(new Dictionary<string, string> { ["Email"] = "" });

        guest.Cloud.Identity.SignOut();
        await Fails(CloudFailure.NotAuthorized, guest.Cloud.Identity.ReadProfileAsync());

        var restarted = world.Connect().Cloud.Identity;
        Assert.Equal(id, await restarted.SignInAsync());
        Assert.Equal(new Dictionary<string, string> { ["UserName"] = "시연", ["Email"] = "" }, await restarted.ReadProfileAsync());
        Assert.NotEqual(id, (await world.Guest(device: "second")).Id);
        // The real id is sent with a secret made out of that same id: knowing who a guest is must
        // not be enough to become that guest.
        await Fails(CloudFailure.NotAuthorized, world.Transport().SendAsync(new SignInAsGuest(id + id, id), null));

        var files = Directory.GetFiles(world.Data.DeviceFolder("first"));
        // Directory.GetFiles promises no order, hence the sorting before the names are compared.
        Assert.Equal(["guest-copy.secret", "guest.secret"], files.Select(Path.GetFileName).Order());
        // Distinct followed by Single shows that both files hold the same text. That text must not
        // occur in the dump, so the back end cannot be storing the secret as the device knows it.
        Assert.DoesNotContain(Assert.Single(files.Select(File.ReadAllText).Distinct()), world.Data.Dump());
        foreach (var file in files)
        {
            // Unix file modes do not exist on Windows. Elsewhere the comparison is exact, so one
            // extra permission for the group or for others fails it.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // Both copies have to go. If one stayed, the next sign-in would mend the missing file from
        // it and bring the old guest back.
        restarted.ForgetGuest();
        Assert.Empty(Directory.GetFiles(world.Data.DeviceFolder("first")));
        Assert.NotEqual(id, await restarted.SignInAsync());
    }

    /// <summary>
    /// The secret is kept twice, and either file can restore the other. The two cases damage it in
    /// different ways: one has the wrong length, the other the right length but characters that are
    /// not hex. The steps go from one bad file, to two bad files, to one file missing.
    /// </summary>
    [Theory]
    [InlineData("cut to 32 characters")]
    [InlineData("64 characters that are not hex")]
    public async Task A_damaged_guest_secret_is_set_aside_never_overwritten_and_the_guest_stays_reachable(string damage)
    {
        await using var world = await World.Start(Form.Embedded);
        var guest = await world.Guest();
        var folder = world.Data.DeviceFolder("first");
        var (file, copy) = (Path.Combine(folder, "guest.secret"), Path.Combine(folder, "guest-copy.secret"));
        var secret = File.ReadAllText(file);
        // The branch hangs on the wording of the InlineData: a text that begins with "cut" keeps
        // the first 32 characters, any other gives 64 times the letter z. Rewording a case can
        // therefore change what it tests.
        string Damaged(string whole) => damage.StartsWith("cut") ? whole[..32] : new string('z', 64);

        // One file damaged: mended from the other, and the player is told where the damaged one is kept.
        File.WriteAllText(file, Damaged(secret));
        var device = world.Connect().Cloud.Identity;
        Assert.Equal(guest.Id, await device.SignInAsync());
        var aside = Assert.Single(Directory.GetFiles(folder, "guest.secret.damaged-*"));
        // The first half shows the mended file holding the whole secret again, the second half
        // shows the damaged text kept unchanged under its new name.
        Assert.Equal((secret, Damaged(secret)), (File.ReadAllText(file), File.ReadAllText(aside)));
        Assert.Contains(aside, device.TakeRepairNotice());
        // Taking the notice also clears it, so the player is told of a repair once.
        Assert.Null(device.TakeRepairNotice());

        // Both damaged, as on a device of an older version that kept one: refused, both kept, neither overwritten, nor the
        // file set aside before.
        File.WriteAllText(file, Damaged(secret));
        File.WriteAllText(copy, Damaged(secret));
        var refusal = await Assert.ThrowsAsync<CloudException>(() => world.Connect().Cloud.Identity.SignInAsync());
        Assert.Equal(CloudFailure.NotAuthorized, refusal.Failure);
        // The file set aside in the first round is left out, so two new ones must remain, one for
        // each damaged file. Since the damaged texts are all alike, it is this count that would
        // reveal a reused name: an overwritten file would leave one here instead of two.
        var kept = Directory.GetFiles(folder, "*.damaged-*").Except([aside]).ToArray();
        Assert.Equal(2, kept.Length);
        Assert.All(kept, damaged => Assert.Contains(damaged, refusal.Message));
        Assert.All([aside, .. kept], damaged => Assert.Equal(Damaged(secret), File.ReadAllText(damaged)));

        // A new guest may start; a sound copy put back leads to the old one again.
        Assert.NotEqual(guest.Id, await world.Connect().Cloud.Identity.SignInAsync());
        File.WriteAllText(file, secret);
        // The copy now belongs to the guest who has just started. It is removed so that the old
        // secret stands alone, and the sign-in then writes the copy anew from it.
        File.Delete(copy);
        Assert.Equal(guest.Id, await world.Connect().Cloud.Identity.SignInAsync());
        Assert.Equal(secret, File.ReadAllText(copy));

        // A missing file is put back from the other, and the player is told so, without a file that was never kept.
        File.Delete(file);
        device = world.Connect().Cloud.Identity;
        Assert.Equal(guest.Id, await device.SignInAsync());
        Assert.Equal(secret, File.ReadAllText(file));
        // The text is compared whole, because a missing file leaves nothing set aside whose path
        // the notice could name.
        Assert.Equal(
            "The guest's key on this device was missing, and has been put back from its copy.", device.TakeRepairNotice());
    }

    /// <summary>
    /// Damages one column of one identity at a time, asks for it repeatedly, and then compares what
    /// the player sees, what the operator sees and what the database holds. There are six cases
    /// with the blob and four on PostgreSQL: two columns times three or two damages.
    /// </summary>
    [EveryForm]
    public async Task A_damaged_profile_or_account_is_named_to_the_player_and_its_identity_to_the_operator(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        var identity = player.Cloud.Identity;
        await player.WriteLevel(2);

        // SQLite lets a column hold a blob, which PostgreSQL's text columns cannot.
        string[] texts = ["'{\"UserName\":'", "'null'"];
        string[] damages = form == Form.ServerOnPostgreSql ? texts : [.. texts, "X'7B7D'"];
        var cases = new[] { "profile", "account" }.SelectMany(column => damages.Select(damage => (column, damage)));
        foreach (var (column, damage) in cases)
        {
            world.Data.Execute($"UPDATE identities SET {column} = {damage} WHERE id = '{player.Id}'");
            // Taken after the damage is done. Equality with the later dump shows that neither the
            // reads nor the refused writes repaired or replaced the record.
            var before = world.Data.Dump();
            Func<Task>[] requests = column == "profile"
                ? [identity.ReadProfileAsync, () => identity.WriteProfileAsync(new Dictionary<string, string> { ["A"] = "B" })]
                : [player.LogIn];
            // Three rounds of the list: a damaged profile gets six requests, a read and a write
            // each time, and a damaged account gets three logins. All of them together may leave a
            // single fault for the operator.
            foreach (var request in Enumerable.Repeat(requests, 3).SelectMany(each => each))
            {
                var refusal = await Assert.ThrowsAsync<CloudException>(request);
                Assert.Equal((CloudFailure.Internal, DamagedRecord), (refusal.Failure, refusal.Message));
            }

            // Once, however often it is read.
            var fault = Assert.Single(world.TakeFaults()).Message;
            Assert.True(fault.StartsWith($"The {column} ") && fault.Contains(player.Id), fault);

            Assert.Equal(before, world.Data.Dump());

            // Neither is read by the realtime store, which goes on.
            await player.WriteLevel(3);
            Assert.NotEmpty(await player.Cloud.Realtime.QueryAsync(Levels, new RealtimeQuery("level")));
            // Puts a readable object back, so that a damaged profile is not carried over into the
            // cases for the account.
            world.Data.Execute($"UPDATE identities SET {column} = '{{}}' WHERE id = '{player.Id}'");
        }
    }

    /// <summary>
    /// A passphrase sign-in leaves a reminder on the device, and silent sign-ins live on it until
    /// SignOut drops it. The very first call is refused because no reminder exists yet.
    /// </summary>
    [EveryForm]
    public async Task The_issuer_checks_the_passphrase_and_then_signs_in_silently(Form form)
    {
        await using var world = await World.Start(form);
        var issuer = world.Connect().Cloud.Issuer;
        await Fails(CloudFailure.NotAuthorized, issuer.SignInSilentlyAsync(LoginNames.Apple));
        await Fails(CloudFailure.Invalid, issuer.SignInAsync(LoginNames.Apple, "no address", Passphrase));
        await Fails(CloudFailure.Invalid, issuer.SignInAsync(LoginNames.Apple, "ada@example.com", "short"));
        // The passphrase, and the address apart from case and a space, are those that Apple
        // accepts next, so the login name alone makes this request invalid.
        await Fails(CloudFailure.Invalid, issuer.SignInAsync(LoginNames.Facebook, "ada@example.com", Passphrase));

        // The first sign-in creates the account and fixes its passphrase. The next line writes the
        // address without the space and capitals and is refused for its phrase, which shows that
        // both spellings lead to one account; a separate account would simply have accepted the
        // new phrase.
        var first = await issuer.SignInAsync(LoginNames.Apple, " Ada@Example.com", Passphrase);
        await Fails(CloudFailure.NotAuthorized, issuer.SignInAsync(LoginNames.Apple, "ada@example.com", "another phrase"));
        Assert.DoesNotContain(Passphrase, world.Data.Dump());

        world.Clock.Advance(TimeSpan.FromDays(30));
        // A new client is used after thirty days, so the reminder must come from the device's
        // storage and not from the memory of the first issuer.
        var silent = await world.Connect().Cloud.Issuer.SignInSilentlyAsync(LoginNames.Apple, nonce: "abc");
        // A token is three parts joined by dots, and the middle one is the JSON payload in
        // base64url. It is only read here; the signature is not checked.
        var claims = JsonNode.Parse(Base64Url.DecodeFromChars(silent.IdToken.Split('.')[1]))!;
        var now = world.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.Equal((first.UserId, "ada"), (silent.UserId, silent.DisplayName));
        // Times are in whole seconds. The hour of 3600 seconds runs from the silent sign-in, not
        // from the passphrase sign-in thirty days earlier.
        Assert.Equal((now, now + 3600, "abc"), ((long)claims["iat"]!, (long)claims["exp"]!, (string?)claims["nonce"]));

        issuer.SignOut(LoginNames.Apple);
        Assert.False(issuer.Remembers(LoginNames.Apple));
    }

    [EveryForm]
    public async Task Forged_misused_and_expired_tokens_are_refused(Form form)
    {
        await using var world = await World.Start(form);
        // A second back end with data of its own, used below to show that a login issued by one is
        // worth nothing to the other.
        await using var elsewhere = await World.Start(Form.Embedded);
        var victim = await world.Guest(device: "victim");
        var login = await world.Connect().GoogleLogin();
        var transport = world.Transport();
        var session = await transport.SendAsync(new SignInWithLogin(login, null), null);
        var parts = session.Token.Split('.');
        var payload = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(parts[1]));
        static string Encode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

        // In order: no token, a bare id, a login token where a session token is needed, a session
        // payload renamed to the victim under the old signature, and a header that claims no
        // signature at all. The victim is a real identity, so no refusal can be put down to an
        // unknown subject.
        string?[] forgeries =
        [
            null,
            victim.Id,
            login.Token,
            $"{parts[0]}.{Encode(payload.Replace(session.IdentityId, victim.Id))}.{parts[2]}",
            $"{Encode("""{"alg":"none"}""")}.{parts[1]}.",
        ];
        foreach (var token in forgeries)
            await Fails(CloudFailure.NotAuthorized, transport.SendAsync(new ReadProfile(), token));

        // The first offers a genuine token under the wrong login name. The second offers a session
        // token as a login, the reverse of the mix-up among the forgeries above.
        CloudLogin[] logins = [login with { LoginName = LoginNames.Apple }, login with { Token = session.Token }];
        foreach (var wrong in logins)
            await Fails(CloudFailure.NotAuthorized, world.Connect().SignIn(wrong));
        await Fails(CloudFailure.NotAuthorized, elsewhere.Connect().SignIn(login));

        // The untouched token works up to this point, so the refusal after the clock moves is due
        // to age alone. Exactly one hour already counts as expired, for the session and for the
        // login alike.
        await transport.SendAsync(new ReadProfile(), session.Token);
        world.Clock.Advance(TimeSpan.FromHours(1));
        await Fails(CloudFailure.NotAuthorized, transport.SendAsync(new ReadProfile(), session.Token));
        await Fails(CloudFailure.NotAuthorized, world.Connect().SignIn(login));
    }

    [EveryForm]
    public async Task A_token_issued_more_than_five_minutes_ahead_is_refused_but_the_remembered_login_signs_in_again(Form form)
    {
        await using var world = await World.Start(form);
        var transport = world.Transport();

        // The minutes are how far the issuing clock runs ahead: 43200, which is thirty days, then
        // 6 and 4 to stand on either side of the five-minute limit.
        foreach (var (minutes, isAccepted) in new[] { (30 * 24 * 60, false), (6, false), (4, true) })
        {
            // Signed by a back end on the same data whose clock ran ahead, then presented to this one.
            var (clock, device) = (new FakeTimeProvider(world.Clock.GetUtcNow().AddMinutes(minutes)), $"ahead{minutes}");
            var ahead = world.Transport(clock);
            // Random for each round, so that every round signs in a new guest: 32 bytes become 64
            // hex characters.
            var secret = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
            var session = await ahead.SendAsync(new SignInAsGuest(secret, null), null);
            var issued = await new CloudClient(ahead, world.Data.DeviceFolder(device), clock).Issuer
                .SignInAsync(LoginNames.Google, $"{device}@example.com", Passphrase);

            // Both kinds of token, session and login, must get the same verdict for the same lead.
            Assert.Equal(isAccepted, await IsAccepted(transport.SendAsync(new ReadProfile(), session.Token)));
            Assert.Equal(isAccepted, await IsAccepted(world.Connect().SignIn(new CloudLogin(LoginNames.Google, issued.IdToken))));

            // The reminder that the device keeps earns a login on the right clock, so that the player types nothing.
            var renewed = await world.Connect(device).Cloud.Issuer.SignInSilentlyAsync(LoginNames.Google);
            Assert.True(await IsAccepted(world.Connect().SignIn(new CloudLogin(LoginNames.Google, renewed.IdToken))));

            // No token of ours names a start, but one that starts as far ahead goes the same way.
            var starting = Sign(session.IdentityId, world.Clock.GetUtcNow().UtcDateTime.AddMinutes(minutes));
            Assert.Equal(isAccepted, await IsAccepted(transport.SendAsync(new ReadProfile(), starting)));
        }

        // As the back end signs a session, with its own key.
        string Sign(string subject, DateTime notBefore)
        {
            // The key is kept as hex text in the settings table, so it is turned back into bytes
            // before signing.
            var key = world.Data.Scalar<string>("SELECT content FROM settings WHERE name = 'signing_key'")!;
            // With the default setting the handler may add times from the machine's own clock.
            // Switched off, the token carries just the three set here, of which only the start,
            // and the end an hour after it, run ahead. A refusal is thus due to the start and not
            // to the time of issue.
            return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(new SecurityTokenDescriptor
            {
                Issuer = "quorvel",
                Audience = "session",
                Claims = new Dictionary<string, object> { ["sub"] = subject },
                IssuedAt = world.Clock.GetUtcNow().UtcDateTime,
                NotBefore = notBefore,
                Expires = notBefore.AddHours(1),
                SigningCredentials = new(new SymmetricSecurityKey(Convert.FromHexString(key)), SecurityAlgorithms.HmacSha256),
            });
        }

        // Only NotAuthorized counts as a refusal. Any other failure passes through and fails the
        // test, so a broken back end is not mistaken for a strict one.
        static async Task<bool> IsAccepted(Task request)
        {
            try
            {
                await request;
                return true;
            }
            catch (CloudException refused) when (refused.Failure == CloudFailure.NotAuthorized)
            {
                return false;
            }
        }
    }

    [EveryForm]
    public async Task A_session_renews_itself_but_only_as_the_same_player_and_with_a_living_login(Form form)
    {
        await using var world = await World.Start(form);
        var guest = await world.Guest();
        var member = world.Connect();
        await member.SignIn(await member.GoogleLogin());
        await member.Join();

        // Two hours outlast both the session and the login, which live for one. The guest can
        // renew from the secret on the device, while the member has only an expired login to show.
        world.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal("1", await guest.LogIn());
        await Fails(CloudFailure.NotAuthorized, member.LogIn());

        // The device has a guest secret too, which must not stand in for the missing login.
        member.Cloud.Identity.Login = null;
        await Fails(CloudFailure.NotAuthorized, member.LogIn());

        // The issuer's reminder outlives the token, so a fresh login comes without a passphrase,
        // and handing it to the identity is enough for the next request to renew the session.
        var refreshed = await member.Cloud.Issuer.SignInSilentlyAsync(LoginNames.Google);
        member.Cloud.Identity.Login = new CloudLogin(LoginNames.Google, refreshed.IdToken);
        Assert.Equal("1", await member.LogIn());
    }

    [EveryForm]
    public async Task Linking_keeps_the_identity_and_ends_the_guest(Form form)
    {
        await using var world = await World.Start(form);
        var (guest, rival) = (await world.Guest(account => account.Gem = 7), await world.Guest(device: "rival"));
        var login = await guest.GoogleLogin();

        // Each answer needs the state left by the one before: -2 for a token that does not hold, 1
        // for the link, -1 for a rival who brings a login already taken, and -3 for a guest who
        // already has a login and brings a second, unused one.
        Assert.Equal("""{"result":-2}""", await guest.Link(login with { Token = "forged" }));
        Assert.Equal("""{"result":1}""", await guest.Link(login));
        Assert.Equal("""{"result":-1}""", await rival.Link(login));
        Assert.Equal("""{"result":-3}""", await guest.Link(await guest.GoogleLogin("other@example.com")));
        Assert.Equal("""{"result":1}""", await guest.Call(LinkAccountsSameSocialId));

        var newDevice = world.Connect("new");
        Assert.Equal(guest.Id, await newDevice.SignIn(login));
        // The 7 was given to the guest before linking, so finding it on a new device shows that
        // the account came along and not just the id.
        Assert.Equal(7, newDevice.Account.Gem);
        // The first device still tries to enter as a guest, but its secret no longer opens the
        // linked identity.
        Assert.NotEqual(guest.Id, await world.Connect().Cloud.Identity.SignInAsync());
    }

    [EveryForm]
    public async Task Deleting_an_account_leaves_nothing_of_the_player(Form form)
    {
        await using var world = await World.Start(form);
        await (await world.Guest(device: "bystander")).Say("still here");
        // Taken once the bystander has left data and before the player exists. Equality at the end
        // then proves two things: the player's traces are gone, and the bystander's are untouched.
        var before = world.Data.Dump();
        var player = await world.Guest();
        var login = await player.GoogleLogin();
        await player.Link(login);
        await player.WriteLevel(3);
        await player.Say("goodbye");
        await player.Cloud.Realtime.WriteAsync($"users-aws/info/{player.Id}", "{}");
        world.Operator.SetTester(player.Id, isTester: true);

        Assert.Equal("1", await player.Call(DeleteUserAccount));

        // The session and the login are still within their hour, so these refusals come from the
        // deletion and not from age.
        await Fails(CloudFailure.NotAuthorized, player.WriteLevel(4));
        await Fails(CloudFailure.NotAuthorized, player.Call(CreateUserInfo, ("Id", "Ada")));
        await Fails(CloudFailure.NotAuthorized, player.SignIn(login));
        await Fails(CloudFailure.NotAuthorized, player.Cloud.Issuer.SignInSilentlyAsync(LoginNames.Google));
        // Compared after the refused requests, so that none of them may bring back a part of the
        // deleted player.
        Assert.Equal(before, world.Data.Dump());
    }
}
