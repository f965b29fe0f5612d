namespace Quorvel.Framework;

/// <summary>Converts between date-times and whole seconds since 1970, without any change of time zone.</summary>
public static class TimestampExtension
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static long ToTimestamp(this DateTime time) => (time - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long seconds) => Epoch.AddSeconds(seconds);
}
