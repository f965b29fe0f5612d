namespace Quorvel.Backend;

/// <summary>
/// The database's clock, by which every server of a world on PostgreSQL keeps time, so that a day or a token means the same
/// on each. It is read now and then; in between it runs on this computer's monotonic clock, so that setting this
/// computer's own clock, or its jumping, changes nothing.
/// </summary>
internal sealed class DatabaseClock : TimeProvider, IDisposable
{
    /// <summary>How far this computer's clock may be from the database's before the operator is told.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(1);

    /// <summary>Bounds how far the monotonic clock can drift from the database's: a few milliseconds at most.</summary>
    private static readonly TimeSpan ReadingInterval = TimeSpan.FromSeconds(30);

    private readonly Database database;
    private readonly TimeProvider local;
    private readonly Action<Exception>? reportFault;
    private readonly CancellationTokenSource closing = new();
    private readonly Task readings;
    private Reading latest = null!;
    private bool isOff;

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
        Volatile.Write(ref latest, new Reading(at, sent + ((received - sent) / 2)));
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

    // Told once each time it moves off, and not again until it has come well back, so that a clock at the limit does
    // not fill the log.
    private void Compare(TimeSpan gap)
    {
        if (gap.Duration() < Tolerance / 2)
            isOff = false;
        if (gap.Duration() <= Tolerance || isOff)
            return;

        isOff = true;
        var seconds = (long)Math.Round(gap.Duration().TotalSeconds);
        var size = $"{seconds / 3600} h {seconds / 60 % 60} min {seconds % 60} s";
        reportFault?.Invoke(new InvalidOperationException(
            $"This computer's clock is {size} {(gap > TimeSpan.Zero ? "ahead of" : "behind")} {database.Name}'s clock, " +
            "which the back end goes by."));
    }

    private async Task ReadOftenAsync()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(ReadingInterval, closing.Token).ConfigureAwait(false);
                await ReadAsync().ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Closing, or the database is out of reach, which it reports itself: the last reading serves meanwhile.
            }
        }
    }

    /// <summary>The database's time, and this computer's monotonic timestamp at that moment.</summary>
    private sealed record Reading(DateTimeOffset Time, long Timestamp);
}
