namespace Quorvel.Backend.Tests;

/// <summary>Waits for what a server does in its own time.</summary>
public static class Listening
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task Until(Func<bool> condition)
    {
        using var deadline = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(5, deadline.Token);
    }

    /// <summary>Asserts what the listener's next event is.</summary>
    public static async Task Expect(this IRealtimeListener listener, RealtimeEventKind kind, string key)
    {
        RealtimeEvent change = default;
        await Until(() => listener.TryRead(out change));
        Assert.Equal((kind, key), (change.Kind, change.Key));
    }
}
