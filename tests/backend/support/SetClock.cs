namespace Quorvel.Backend.Tests;

/// <summary>A clock that stands still where it is set, which may be back as well as forward.</summary>
public sealed class SetClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
