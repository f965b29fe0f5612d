using System.Diagnostics;

namespace Quorvel.Backend.Tests;

public class DatabaseClockTests
{
    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task A_server_keeps_the_database_time_whatever_its_own_clock_says_and_says_once_when_that_is_off(Form form)
    {
        using var data = new TestDatabase(form);
        using var database = Database.Open(data.Options);
        var computer = new ComputerClock { Offset = TimeSpan.FromDays(-3) };
        List<string> reports = [];
        using var clock = new DatabaseClock(database, computer, fault => reports.Add(fault.Message));
        AssertOnTheDatabaseTime();

        // A jump between readings, and the readings after it, which say so again as the gap has changed.
        computer.Offset = TimeSpan.FromDays(3650);
        AssertOnTheDatabaseTime();
        await clock.ReadAsync();
        await clock.ReadAsync();
        AssertOnTheDatabaseTime();

        // Put right, and then off again, by less than the limit and by more.
        foreach (var seconds in new[] { 0, 50, -50, 0, 130 })
        {
            computer.Offset = TimeSpan.FromSeconds(seconds);
            await clock.ReadAsync();
        }

        AssertOnTheDatabaseTime();
        Assert.Equal(
            [
                "This computer's clock is 72 h 0 min 0 s behind the PostgreSQL database's clock, which the back end goes by.",
                "This computer's clock is 87600 h 0 min 0 s ahead of the PostgreSQL database's clock, " +
                "which the back end goes by.",
                "This computer's clock is 0 h 2 min 10 s ahead of the PostgreSQL database's clock, which the back end goes by.",
            ],
            reports);

        // Disposed again at the end of the scope, as a back end may be.
        clock.Dispose();

        void AssertOnTheDatabaseTime()
        {
            var before = clock.GetUtcNow();
            var time = new DateTimeOffset(data.Scalar<DateTime>("SELECT clock_timestamp()"));
            Assert.InRange(time - before, TimeSpan.FromMilliseconds(-100), TimeSpan.FromSeconds(1));
        }
    }

    [EveryForm(From = Form.ServerOnPostgreSql)]
    public async Task After_a_pause_of_the_machine_the_database_time_is_read_again_within_seconds(Form form)
    {
        using var data = new TestDatabase(form);
        using var database = Database.Open(data.Options);
        var computer = new ComputerClock();
        List<string> reports = [];
        using var clock = new DatabaseClock(database, computer, fault => reports.Add(fault.Message));

        // Suspended for an hour, which the wall clock counts and the monotonic one does not: the clock is an hour behind
        // until the database's is read again.
        computer.Paused = TimeSpan.FromHours(1);
        var watch = Stopwatch.StartNew();
        while (IsOff() && watch.Elapsed < TimeSpan.FromSeconds(10))
            await Task.Delay(50);
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));

        // This computer's wall clock was right all along.
        Assert.Empty(reports);

        bool IsOff() =>
            (new DateTimeOffset(data.Scalar<DateTime>("SELECT clock_timestamp()")) - clock.GetUtcNow()).Duration()
            > TimeSpan.FromSeconds(1);
    }

    /// <summary>
    /// The computer's wall clock, which its operator may set; its monotonic clock runs on regardless, but for the time that
    /// the machine was suspended.
    /// </summary>
    private sealed class ComputerClock : TimeProvider
    {
        public TimeSpan Offset { get; set; }

        public TimeSpan Paused { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Offset;

        public override long GetTimestamp() => System.GetTimestamp() - (long)(Paused.TotalSeconds * TimestampFrequency);
    }
}
