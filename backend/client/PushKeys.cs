using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>Makes record keys that rise with time and do not collide between devices.</summary>
internal sealed class PushKeys(TimeProvider time)
{
    private const int RandomDigits = 16;

    private long last;

    public string Next()
    {
        // Rises even within one millisecond, or when the clock is set back.
        last = Math.Max(last + 1, time.GetUtcNow().ToUnixTimeMilliseconds());
        return $"-{last:X12}{RandomNumberGenerator.GetHexString(RandomDigits)}";
    }
}
