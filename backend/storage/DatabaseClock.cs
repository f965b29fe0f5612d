namespace Quorvel.Backend;

/// <summary>
/// The database's clock, by which every server of a world on PostgreSQL keeps time, so that a day or a token means the same
/// on each. It is read now and then; in between it runs on this computer's monotonic clock, so that setting this
/// computer's own clock, or its jumping, changes nothing. The monotonic clock stops while the machine is suspended, so the
/// database's is read again as soon as the two clocks of this computer part.
/// </summary>
internal sealed class DatabaseClock : TimeProvider, IDisposable
{
    /// <summary>How far this computer's clock may be from the database's before the operator is told.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(1);

    /// <summary>Bounds how far the monotonic clock can drift from the database's: a few milliseconds at most.</summary>
    private static readonly TimeSpan ReadingInterval = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How far this computer's wall clock may move from its monotonic one between readings: further, and either the machine
    /// was paused, which the monotonic clock does not count, or the wall clock was set. Set clocks are slewed by far less.
    /// </summary>
    private static readonly TimeSpan Parting = TimeSpan.FromSeconds(2);

    /// <summary>How often the two clocks of this computer are compared, which reads nothing from the database.</summary>
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly TimeProvider local;
    private readonly Action<Exception>? reportFault;
    private readonly CancellationTokenSource closing = new();
    private readonly Task readings;
    private readonly Lock comparing = new();
    private Reading latest = null!;

    // The gap last reported, until the clocks have come well back together.
    private TimeSpan? reported;

    /// <summary>Returns once the database's clock has been read.</summary>
    /// <param name="local">This computer's clock: its monotonic time is run on, its wall time only compared.</param>
    public DatabaseClock(Database database, TimeProvider local, Action<Exception>? reportFault)
    {
        (this.database, this.local, this.reportFault) = (database, local, reportFault);
        ReadAsync().GetAwaiter().GetResult();
        readings = ReadOftenAsync();
    }

    public override long TimestampFrequency => local.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => local.LocalTimeZone;

    public override DateTimeOffset GetUtcNow()
    {
        var reading = Volatile.Read(ref latest);
        return reading.Time + local.GetElapsedTime(reading.Timestamp);
    }

    public override long GetTimestamp() => local.GetTimestamp();

    /// <summary>Reads the database's clock again, and tells the operator when this computer's has moved off it.</summary>
    public async Task ReadAsync()
    {
        var (sent, time, received) = await database.ReadAsync(transaction =>
            (local.GetTimestamp(), transaction.First<DateTime>("SELECT clock_timestamp()"), local.GetTimestamp()))
            .ConfigureAwait(false);

        // The database read its clock somewhere within the round trip: halfway is wrong by half of it at most.
        var at = new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc));
        var wall = local.GetUtcNow() - (local.GetElapsedTime(sent, received) / 2);
        Volatile.Write(ref latest, new Reading(at, sent + ((received - sent) / 2), wall));
        Compare(local.GetUtcNow() - GetUtcNow());
    }

    public void Dispose()
    {
        // As a back end may be disposed twice.
        if (closing.IsCancellationRequested)
            return;
        closing.Cancel();
        readings.Wait();
        closing.Dispose();
    }

    // Told once each time it moves off, and again only when it has moved by more than the tolerance since, or after it
    // has come well back, so that a clock at the limit does not fill the log.
    private void Compare(TimeSpan gap)
    {
        lock (comparing)
        {
            if (gap.Duration() < Tolerance / 2)
                reported = null;
            if (gap.Duration() <= Tolerance || reported is { } told && (gap - told).Duration() <= Tolerance)
                return;
            reported = gap;
        }

        var seconds = (long)Math.Round(gap.Duration().TotalSeconds);
        var size = $"{seconds / 3600} h {seconds / 60 % 60} min {seconds % 60} s";
        reportFault?.Invoke(new InvalidOperationException(
            $"This computer's clock is {size} {(gap > TimeSpan.Zero ? "ahead of" : "behind")} {database.Name}'s clock, " +
            "which the back end goes by."));
    }

    private async Task ReadOftenAsync()
    {
        var (tried, failed) = (local.GetTimestamp(), false);
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(CheckInterval, closing.Token).ConfigureAwait(false);
                var reading = Volatile.Read(ref latest);
                var parted = (local.GetUtcNow() - reading.Wall - local.GetElapsedTime(reading.Timestamp)).Duration() > Parting;

                // A database out of reach is tried again at the usual interval, and not each second that the clocks part.
                if (local.GetElapsedTime(tried) < ReadingInterval && (failed || !parted))
                    continue;
                (tried, failed) = (local.GetTimestamp(), true);
                await ReadAsync().ConfigureAwait(false);
                failed = false;
            }
            catch (Exception)
            {
                // Closing, or the database is out of reach, which it reports itself: the last reading serves meanwhile.
            }
        }
    }

    /// <summary>The database's time, and this computer's monotonic timestamp and wall time at that moment.</summary>
    private sealed record Reading(DateTimeOffset Time, long Timestamp, DateTimeOffset Wall);
}
