using System.Collections.Concurrent;
using CsCheck;
using Xunit.Abstractions;

namespace Quorvel.Backend.Tests;

/// <summary>
/// Random histories of one player whose clocks jump, checked against what the calendar promises, from outside: by what was
/// paid and by the day and attendance that the account shows. A failing history is printed at its shortest with the seed
/// that makes it; set CsCheck_Seed to that seed to run it again.
/// </summary>
public class ClockHistoryTests(ITestOutputHelper output)
{
    private static readonly DateTimeOffset Start = new(2026, 3, 11, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The honest days called once each after a history, with every clock put right.</summary>
    private const int HonestDays = 8;

    [EveryForm]
    public async Task Over_random_clock_histories_no_day_opens_twice_no_limit_is_passed_and_the_present_opens(Form form)
    {
        var (histories, threads) = form == Form.Embedded ? (3000, 6) : (300, 4);
        await using var lanes = new Lanes(form);
        await History.Generator.SampleAsync(
            history => lanes.Run(history.Check),
            writeLine: output.WriteLine,
            iter: histories,
            threads: threads,
            print: history => history.ToString());
    }

    /// <summary>Which back end a step calls: the world's own, or a second one on the same data and a clock of its own.</summary>
    private enum Side
    {
        Own,
        Other,
    }

    /// <summary>
    /// Real time passes, then the side's clock is set so far from it and all the daily functions are called, claiming
    /// the day that clock shows or the one before or after it; all that as many times as asked.
    /// </summary>
    private readonly record struct Step(int Times, int Hours, Side Side, int Days, int OffHours, int Claim)
    {
        public TimeSpan Offset => TimeSpan.FromDays(Days) + TimeSpan.FromHours(OffHours);

        public static Gen<Step> Generator { get; } = Gen.Select(
            Gen.Frequency((5, Gen.Const(1)), (1, Gen.Int[2, 12])),
            Gen.Frequency((2, Gen.Int[0, 6]), (2, Gen.Int[18, 50]), (1, Gen.Int[0, 24 * 10])),
            Gen.Frequency((3, Gen.Const(Side.Own)), (2, Gen.Const(Side.Other))),
            Gen.Frequency(
                (4, Gen.Const(0)), (1, Gen.Int[1, 3]), (1, Gen.Int[2, 12]), (2, Gen.Const(30)), (1, Gen.Int[13, 365]),
                (1, Gen.Const(365)), (1, Gen.Int[-40, -1])),
            Gen.Frequency((3, Gen.Const(0)), (1, Gen.Int[-23, 23])),
            Gen.Frequency((3, Gen.Const(0)), (1, Gen.Const(-1)), (1, Gen.Const(1))),
            (times, hours, side, days, offHours, claim) => new Step(times, hours, side, days, offHours, claim));

        public override string ToString()
        {
            var offset = Days == 0 && OffHours == 0 ? "right" : $"{Days:+0;-0;0}d{OffHours:+0;-0;0}h";
            var repeat = Times == 1 ? "" : $"{Times} x ";
            return $"{repeat}(+{Hours}h, {Side} {offset}, claim {Claim:+0;-0;0})";
        }
    }

    /// <param name="Minute">The real time's minute of the day at the start, so that midnight comes at any step.</param>
    private sealed record History(int Minute, Step[] Steps)
    {
        public static Gen<History> Generator { get; } = Gen.Select(
            Gen.Frequency((1, Gen.Int[0, 24 * 60 - 1]), (1, Gen.Int[23 * 60 + 50, 24 * 60 - 1])),
            Step.Generator.Array[1, 12],
            (minute, steps) => new History(minute, steps));

        public override string ToString() =>
            $"from {Start.AddMinutes(Minute):yyyy-MM-dd HH:mm}: {string.Join(", ", Steps)}";

        public async Task Check(Lane lane)
        {
            var real = Start.AddMinutes(Minute);
            var (own, other) = await lane.Guest(real);
            var journal = new Journal(own.Account);
            foreach (var step in Steps)
            {
                for (var time = 0; time < step.Times; time++)
                {
                    real += TimeSpan.FromHours(step.Hours);
                    var caller = step.Side == Side.Own ? own : other;
                    var clock = step.Side == Side.Own ? lane.Own : lane.Other;
                    clock.Now = real + step.Offset;
                    await journal.Call(caller, real, clock.Now, step.Claim, honest: false);
                }
            }

            // Every clock put right, at noon of the next real day and then once a day, on either back end in turn.
            var right = new DateTimeOffset(DateOnly.FromDateTime(real.UtcDateTime).AddDays(1), new(12, 0), TimeSpan.Zero);
            for (var day = 0; day < HonestDays; day++)
            {
                var now = right + day * ClockHistoryTests.Day;
                lane.Own.Now = lane.Other.Now = now;
                await journal.Call(day % 2 == 0 ? own : other, now, now, claim: 0, honest: true);
            }

            var faults = journal.Faults();
            if (faults.Count > 0)
                throw new InvalidOperationException(string.Join(Environment.NewLine, faults));
        }
    }

    /// <summary>What one round of the daily functions met.</summary>
    private readonly record struct Seen(
        DateTimeOffset Real, DateTimeOffset Shown, DateOnly Claimed, DateOnly Day, DateTimeOffset AdWindowStart, bool Vip,
        int Attended, bool Refilled, int Ads, bool Monthly, bool ThirtyDaily, bool Honest)
    {
        public DateOnly RealDay => DateOnly.FromDateTime(Real.UtcDateTime);
    }

    private sealed class Journal(Account created)
    {
        private readonly List<Seen> rounds = [];

        public async Task Call(TestPlayer caller, DateTimeOffset real, DateTimeOffset shown, int claim, bool honest)
        {
            var claimed = DateOnly.FromDateTime(shown.UtcDateTime).AddDays(claim);
            caller.ClaimedDay = claimed;
            var round = await DailyRound.Play(caller);
            rounds.Add(new(
                real, shown, claimed, round.Account.Day, round.Account.AdWindowStart, round.Vip, round.Attended, round.Refilled,
                round.Ads, round.Monthly, round.ThirtyDaily, honest));
        }

        public List<string> Faults()
        {
            List<string> faults = [];
            var first = created.Day;

            // No calendar day opens twice; the day the account was made has opened already.
            foreach (var (what, opened) in new (string, Func<Seen, bool>)[]
                { ("VIP reward", seen => seen.Vip), ("attendance", seen => seen.Attended > 0), ("raid refill", seen => seen.Refilled) })
            {
                var twice = rounds.Where(opened).Select(seen => seen.Day).Prepend(first).GroupBy(day => day)
                    .Where(group => group.Count() > 1).Select(group => group.Key).ToList();
                if (twice.Count > 0)
                    faults.Add($"{what} paid twice on {string.Join(", ", twice)}");
            }

            // What is stored is what happened: a day that some call claimed, and a window's start at some call's time.
            foreach (var (index, seen) in rounds.Index())
            {
                var before = rounds.Take(index + 1);
                if (seen.Day != first && !before.Any(earlier => earlier.Claimed == seen.Day))
                    faults.Add($"the account's day became {seen.Day}, which no call claimed");
                if (seen.AdWindowStart != default && !before.Any(earlier => earlier.Shown == seen.AdWindowStart))
                    faults.Add($"a window was taken to begin at {seen.AdWindowStart:yyyy-MM-dd HH:mm}, when no call came");
            }

            foreach (var seen in rounds.Where(seen => seen.Attended > 1))
                faults.Add($"attendance rose by {seen.Attended} at once on {seen.Day}");

            // The present is never shut out: each honest day opens, but for those that a day opened ahead of its real
            // day keeps closed (it and the two before it) and the first honest call after a day beyond its reach, which
            // counts that day as taken.
            var history = rounds.Where(seen => !seen.Honest).ToList();
            var honest = rounds.Where(seen => seen.Honest).ToList();
            var ahead = history.Where(seen => seen.Claimed > seen.RealDay).Select(seen => seen.Claimed).ToList();
            var firstHonest = honest[0].Claimed;
            foreach (var (index, seen) in honest.Index())
            {
                var kept = ahead.Count > 0 && seen.Claimed >= ahead.Min().AddDays(-2) && seen.Claimed <= ahead.Max();
                var met = index == 0 && ahead.Any(day => day > firstHonest.AddDays(2));
                if (kept || met)
                    continue;
                if (!seen.Vip || seen.Attended != 1 || !seen.Refilled)
                {
                    faults.Add($"honest day {seen.Claimed} did not open (VIP {seen.Vip}, attendance +{seen.Attended}, " +
                        $"refill {seen.Refilled}; account's day {seen.Day})");
                }
            }

            // The next advertisement window opens within two real days of the clocks put right, but for those that the
            // windows a clock ahead began keep closed, as the days: from a window before the first to the last.
            var aheadAds = history.Where(seen => seen.Shown > seen.Real).Select(seen => seen.Shown).ToList();
            bool Shadowed(Seen seen) =>
                aheadAds.Count > 0 && seen.Shown >= aheadAds.Min() - Day && seen.Shown < aheadAds.Max() + Day;
            if (!honest.Take(3).Any(seen => seen.Ads > 0) && !honest.Skip(1).Take(2).All(Shadowed))
                faults.Add($"no advertisement paid from {honest[0].Shown:yyyy-MM-dd HH:mm} for two days");

            // No window pays more than its limit: their starts lie a window apart in the clocks' time.
            var adLimit = Design.Ads[0].RewardLimit;
            var windows = Packing(rounds.Select(seen => seen.Shown), (earlier, later) => later - earlier >= AdRules.Window);
            if (rounds.Sum(seen => seen.Ads) > adLimit * windows)
                faults.Add($"ad 0 paid {rounds.Sum(seen => seen.Ads)} times in at most {windows} windows of {adLimit}");

            // No package more than its limit in a period, as the account's days at the purchases show them.
            var monthlyLimit = Design.Packages[OncePerMonth].PurchaseLimit;
            var months = rounds.Select(seen => (seen.Day.Year, seen.Day.Month)).Distinct().Count();
            if (rounds.Count(seen => seen.Monthly) > monthlyLimit * months)
                faults.Add($"monthly package bought {rounds.Count(seen => seen.Monthly)} times in {months} months");

            var thirtyLimit = Design.Packages[OncePerThirtyDays].PurchaseLimit;
            var periods = Packing(rounds.Select(seen => seen.Day), (earlier, later) => later.DayNumber - earlier.DayNumber >= 30);
            if (rounds.Count(seen => seen.ThirtyDaily) > thirtyLimit * periods)
                faults.Add($"30-day package bought {rounds.Count(seen => seen.ThirtyDaily)} times in {periods} periods");

            if (faults.Count > 0)
                faults.Add("rounds: " + string.Join("; ", rounds.Select(Describe)));
            return faults;
        }

        /// <summary>The most of the moments that lie pairwise far enough apart, taken greedily from the earliest.</summary>
        private static int Packing<T>(IEnumerable<T> moments, Func<T, T, bool> apart)
        {
            var (count, last) = (0, default(T?));
            foreach (var moment in moments.Order())
            {
                if (count == 0 || apart(last!, moment))
                    (count, last) = (count + 1, moment);
            }

            return count;
        }

        private static string Describe(Seen seen) =>
            $"{seen.Real:MM-dd HH:mm} shows {seen.Shown:yyyy-MM-dd HH:mm} claims {seen.Claimed:MM-dd} day {seen.Day:yyyy-MM-dd}" +
            $"{(seen.Vip ? " vip" : "")}{(seen.Attended > 0 ? " attend" : "")}{(seen.Refilled ? " refill" : "")}" +
            $"{(seen.Ads > 0 ? $" ad x{seen.Ads}" : "")}{(seen.Monthly ? " month" : "")}{(seen.ThirtyDaily ? " 30d" : "")}";
    }

    /// <summary>A world whose own back end and a second one on its data run on clocks that the history sets.</summary>
    private sealed class Lane : IAsyncDisposable
    {
        private readonly World world;
        private readonly ICloudTransport otherTransport;
        private int guests;

        private Lane(World world, SetClock own)
        {
            (this.world, Own) = (world, own);
            otherTransport = world.Transport(Other);
        }

        public SetClock Own { get; }

        public SetClock Other { get; } = new(Start);

        public static async Task<Lane> Open(Form form)
        {
            var own = new SetClock(Start);
            // Each history signs a new guest in, and every swing of the clock past a session signs it in again.
            var settings = new Quorvel.Server.ServerSettings { SignInsPerMinute = 1_000_000 };
            return new Lane(await World.Start(form, settings, own), own);
        }

        /// <summary>A new player with gems to spend and a VIP level, signed in on both back ends.</summary>
        public async Task<(TestPlayer Own, TestPlayer Other)> Guest(DateTimeOffset now)
        {
            Own.Now = Other.Now = now;
            var device = $"{guests++}";
            var own = await world.Guest(DailyRound.Seed, device);
            var other = new TestPlayer(new CloudClient(otherTransport, world.Data.DeviceFolder(device), Other), Other, world.Operator);
            await other.Cloud.Identity.SignInAsync();
            Assert.Equal(own.Id, other.Id);
            return (own, other);
        }

        public ValueTask DisposeAsync() => world.DisposeAsync();
    }

    /// <summary>Worlds for histories that run at once, each taken by one history at a time.</summary>
    private sealed class Lanes(Form form) : IAsyncDisposable
    {
        private readonly ConcurrentBag<Lane> free = [];
        private readonly ConcurrentBag<Lane> all = [];

        public async Task Run(Func<Lane, Task> history)
        {
            if (!free.TryTake(out var lane))
            {
                lane = await Lane.Open(form);
                all.Add(lane);
            }

            try
            {
                await history(lane);
            }
            finally
            {
                free.Add(lane);
            }
        }

        public async ValueTask DisposeAsync()
        {
            foreach (var lane in all)
                await lane.DisposeAsync();
        }
    }
}
