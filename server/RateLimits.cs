/*
 * Keeps a separate budget for each address or player, in four limiters that share no counts. Every
 * public call goes through Acquire, which answers at once: it returns a lease or throws
 * CloudException, and does not wait for a permit.
 */
using System.Threading.RateLimiting;

namespace Quorvel.Server;

/// <summary>The limits that <see cref="ServerSettings"/> sets, counted by this process alone. Exceeding one throws.</summary>
internal sealed class RateLimits(ServerSettings settings) : IDisposable
{
    private readonly PartitionedRateLimiter<string> signIns = PerMinute(settings.SignInsPerMinute);
    private readonly PartitionedRateLimiter<string> passphrases = PerMinute(settings.PassphrasesPerMinute);
    private readonly PartitionedRateLimiter<string> messages = PerMinute(settings.MessagesPerMinute);

    /// <summary>
    /// Bounds how many leases a player holds at the same time, not how many are taken in a minute.
    /// </summary>
    private readonly PartitionedRateLimiter<string> listeners = PartitionedRateLimiter.Create<string, string>(player =>
        RateLimitPartition.GetConcurrencyLimiter(player, _ => new() { PermitLimit = settings.ListenersPerPlayer }));

    /// <summary>
    /// Disposing the lease does not give a fixed window's permit back, so the call stays counted
    /// until the window ends. The concurrency lease of SeatListener does free its seat when
    /// disposed.
    /// </summary>
    public void CountSignIn(string address) => Acquire(signIns, address).Dispose();

    public void CountPassphrase(string address) => Acquire(passphrases, address).Dispose();

    public void CountMessage(string player) => Acquire(messages, player).Dispose();

    /// <summary>Takes one of the player's seats until the result is disposed.</summary>
    public IDisposable SeatListener(string player) => Acquire(listeners, player);

    public void Dispose()
    {
        foreach (var limiter in new[] { signIns, passphrases, messages, listeners })
            limiter.Dispose();
    }

    private static PartitionedRateLimiter<string> PerMinute(int permits) => PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) }));

    private static RateLimitLease Acquire(PartitionedRateLimiter<string> limiter, string key) =>
        limiter.AttemptAcquire(key) is { IsAcquired: true } lease
            ? lease
            : throw new CloudException(CloudFailure.TooManyRequests, "Too many requests: try again in a minute.");
}
