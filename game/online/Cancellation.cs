namespace Quorvel.Online;

/// <summary>For cancellation sources that are used again after they have been cancelled.</summary>
internal static class Cancellation
{
    /// <summary>Cancels what holds the source's token, and leaves a fresh source in its place.</summary>
    public static void Renew(ref CancellationTokenSource source)
    {
        // Replaced first: a cancelled operation may start the next one from inside Cancel.
        using var old = source;
        source = new CancellationTokenSource();
        old.Cancel();
    }
}
