/*
 * Exercises the realtime store through signed-in guests: writing and merging records, who may
 * touch which path, ordered queries, and listeners. Guests write through their own client, while
 * world.Operator fills in accounts and names testers. Levels and chat messages are the two lists
 * queried, the first ordered by level and the second by time and key.
 */
namespace Quorvel.Backend.Tests;

public class RealtimeTests
{
    [EveryForm]
    public async Task A_record_is_replaced_merged_and_removed(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        var (store, path) = (player.Cloud.Realtime, $"users-aws/consumables/{player.Id}");

        await store.WriteAsync(path, """{"relic":"1"}""");
        await store.WriteAsync(path, """{"gem":1,"exp":"2"}""");
        await store.UpdateAsync(path, """{"gem":5,"name":"시"}""");
        // The write with gem dropped relic, since a write replaces the record. The update then
        // changed gem, kept exp and added name at the end. Letters outside ASCII come back as JSON
        // escapes.
        Assert.Equal("""{"gem":5,"exp":"2","name":"\uC2DC"}""", await store.ReadAsync(path));

        await Fails(CloudFailure.Invalid, store.WriteAsync(path, "[1]"));
        await Fails(
            CloudFailure.Invalid, store.WriteAsync($"{Levels}/{player.Id}", """{"chapter":1,"level":"high","name":""}"""));
        await store.RemoveAsync(path);
        Assert.Null(await store.ReadAsync(path));
    }

    [EveryForm]
    public async Task Players_touch_only_their_own_records_and_only_the_operator_names_testers(Form form)
    {
        await using var world = await World.Start(form);
        var (player, other) = (await world.Guest(), await world.Guest(device: "other"));
        var store = player.Cloud.Realtime;
        await other.WriteLevel(5);
        await player.WriteLevel(6);
        var message = $"{Room}/{await other.Say("hello")}";

        Assert.NotNull(await store.ReadAsync($"{Levels}/{other.Id}"));
        Assert.Null(await store.ReadAsync($"testers-list/{player.Id}"));
        // All of these requests start as the array is built and are awaited one after another
        // below. The last one shows that even the author of a message may not remove it without
        // being a tester.
        Task[] denied =
        [
            store.ReadAsync($"users-aws/info/{other.Id}"),
            store.ReadAsync($"testers-list/{other.Id}"),
            store.ReadAsync("users-aws/info"),
            store.QueryAsync("users-aws/info", new RealtimeQuery("level")),
            store.WriteAsync($"{Levels}/{other.Id}", "{}"),
            store.RemoveAsync($"{Levels}/{other.Id}"),
            store.WriteAsync($"testers-list/{player.Id}", "{}"),
            store.WriteAsync($"testers/info/{player.Id}", "{}"),
            store.WriteAsync(message, """{"ownerName":"Eve","content":"rewritten"}"""),
            store.RemoveAsync(message),
            other.Cloud.Realtime.RemoveAsync(message),
        ];
        foreach (var request in denied)
            await Fails(CloudFailure.Denied, request);

        // Done after the denials, because the mark changes the rules: a tester may read the own
        // entry, write under testers/info and remove messages, but no longer write a level.
        world.Operator.SetTester(player.Id, isTester: true);
        Assert.NotNull(await store.ReadAsync($"testers-list/{player.Id}"));
        await store.WriteAsync($"testers/info/{player.Id}", "{}");
        await Fails(CloudFailure.Denied, store.WriteAsync($"{Levels}/{player.Id}", """{"chapter":1,"level":99,"name":"T"}"""));
        await store.RemoveAsync(message);
        Assert.Null(await store.ReadAsync(message));
        // The player had written level 6 before, so its absence shows that naming a tester also
        // takes the player off the leaderboard.
        Assert.Equal([other.Id], (await store.QueryAsync(Levels, new RealtimeQuery("level"))).Select(record => record.Key));
    }

    [EveryForm]
    public async Task The_leaderboard_gives_the_highest_levels_and_never_more_than_its_limit(Form form)
    {
        await using var world = await World.Start(form);
        world.Operator.Populate(RealtimeQuery.MaxLimit + 10, (account, index) => account.Level = index);
        var player = await world.Guest();
        await player.WriteLevel(1);
        // Replaces the level 1 written just before, so the player appears once, at the top.
        await player.WriteLevel(1000);

        var top = await player.Cloud.Realtime.QueryAsync(Levels, new RealtimeQuery("level", LimitToLast: 3));
        var all = await player.Cloud.Realtime.QueryAsync(Levels, new RealtimeQuery("level", LimitToLast: int.MaxValue));

        // Results run upwards, so the highest level is the last. The comma after the number keeps
        // 508 from matching a longer one. Zip stops at the shorter list, which is why the count is
        // checked separately.
        Assert.All(top.Zip([508, 509, 1000]), rank => Assert.Contains($"\"level\":{rank.Second},", rank.First.Json));
        Assert.Equal((3, player.Id, RealtimeQuery.MaxLimit), (top.Count, top[^1].Key, all.Count));
    }

    [EveryForm]
    public async Task Messages_are_stamped_bounded_and_paged_by_time_and_key(Form form)
    {
        await using var world = await World.Start(form);
        var player = await world.Guest();
        var start = world.Clock.GetUtcNow().ToUnixTimeSeconds();
        List<string> keys = [await player.Say("a"), await player.Say("b")];
        world.Clock.Advance(TimeSpan.FromSeconds(5));
        keys.Add(await player.Say("c"));
        async Task<IEnumerable<string>> Find(RealtimeBound? from, RealtimeBound? to, int? limit = null) =>
            (await player.Cloud.Realtime.QueryAsync(Room, new RealtimeQuery("time", from, to, limit)))
                .Select(record => record.Key);

        Assert.Equal(
            $$"""{"owner":"{{player.Id}}","ownerName":"Ada","content":"a","time":{{start}}}""",
            await player.Cloud.Realtime.ReadAsync($"{Room}/{keys[0]}"));
        // The limit keeps the end of the range: of a, b and c it gives b and c.
        Assert.Equal(keys[1..], await Find(null, new(long.MaxValue, "time"), limit: 2));
        // Messages a and b share one second, so the key settles the bound. "time" sorts after
        // their keys: as an end it takes both in, and as a start, on the next line, it passes over
        // both.
        Assert.Equal(keys[..2], await Find(null, new(start, "time")));
        Assert.Equal(keys[2..], await Find(new(start, "time"), null));
        // Bounds without a key include both ends, from a and b at the start to c five seconds
        // later.
        Assert.Equal(keys, await Find(new(start), new(start + 5)));
        await Fails(CloudFailure.Invalid, player.Say(new string('x', Limits.MessageLength + 1)));
    }

    [EveryForm]
    public async Task A_listener_hears_present_matches_then_new_ones_and_removals(Form form)
    {
        await using var world = await World.Start(form);
        var (player, other) = (await world.Guest(), await world.Guest(device: "other"));
        // The removal further down needs this, since an ordinary author may not remove a message.
        world.Operator.SetTester(other.Id, isTester: true);
        var old = await other.Say("before the bound");
        var bound = new RealtimeBound(world.Clock.GetUtcNow().ToUnixTimeSeconds(), "time");
        // Times are whole seconds, so one second puts the next message past the bound and leaves
        // the old one behind it.
        world.Clock.Advance(TimeSpan.FromSeconds(1));
        var present = await other.Say("present");

        using var listener = player.Cloud.Realtime.Listen(Room, new RealtimeQuery("time", StartAt: bound));
        await listener.Expect(RealtimeEventKind.Added, present);
        // Written to another room. If it leaked through, the next expectation would meet it
        // instead of the player's message.
        await other.Cloud.Realtime.WriteAsync("chatrooms/other/contents/-1", """{"ownerName":"Ada","content":"elsewhere"}""");
        // Each of these letters takes three bytes in UTF-8, so a message of full length passes
        // only if the limit counts characters.
        await listener.Expect(RealtimeEventKind.Added, await player.Say(new string('시', Limits.MessageLength)));
        await listener.Expect(RealtimeEventKind.Added, await other.Say("new"));
        await other.Cloud.Realtime.RemoveAsync($"{Room}/{old}");
        // The old message lay before the bound and was never announced as added, yet its removal
        // is still reported.
        await listener.Expect(RealtimeEventKind.Removed, old);

        using var spy = player.Cloud.Realtime.Listen("users-aws/info", query: null);
        // Listening on a forbidden path does not throw; the refusal arrives as an event.
        await spy.Expect(RealtimeEventKind.Failed, "");
    }
}
