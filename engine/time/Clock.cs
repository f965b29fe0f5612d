namespace Quorvel.Engine;

/// <summary>The device's calendar clock, which the host injects.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The device's time zone.</summary>
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    internal static TimeProvider Provider { get; set; } = TimeProvider.System;
}
