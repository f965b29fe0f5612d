namespace Quorvel.Online;

/// <summary>
/// The game's end of the connection to the back end. Whatever thread a reply comes on, and however fast, it reaches the
/// game on the main thread and on a later frame.
/// </summary>
public static class CloudLink
{
    private static ICloud? connection;

    static CloudLink() => ProcessState.OnReset(() =>
    {
        connection = null;
        Refusal = null;
        PendingCount = 0;
    });

    public static bool IsConnected => connection is not null;

    public static ICloud Cloud => connection ?? throw new InvalidOperationException("No back end is connected.");

    public static NetworkReachability Reachability =>
        connection is { IsReachable: true } ? NetworkReachability.LocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>Why the back end is out of reach, when the cause lies on this computer.</summary>
    public static LocalFault LocalFault => connection?.LocalFault ?? LocalFault.None;

    /// <summary>How many requests are waiting for their turn or their reply.</summary>
    public static int PendingCount { get; internal set; }

    /// <summary>Why the back end refuses every request, when the host found no data folder for it.</summary>
    public static FolderRefusal? Refusal { get; private set; }

    /// <summary>Names the back end. The host calls this while the splash still shows.</summary>
    /// <param name="refusal">Why the host gave the back end no folder, so that it refuses every request.</param>
    public static void Connect(ICloud cloud, FolderRefusal? refusal = null) => (connection, Refusal) = (cloud, refusal);

    /// <summary>Starts a request at once.</summary>
    /// <param name="timeout">Seconds of real time after which the reply is no longer waited for.</param>
    public static async Task<T> SendAsync<T>(Func<ICloud, Task<T>> request, double timeout = double.PositiveInfinity)
    {
        PendingCount++;
        try
        {
            var deadline = GameTime.RealNow + timeout;
            var reply = Start(request);
            await FrameTasks.Until(() => reply.IsCompleted || GameTime.HasReachedReal(deadline));
            return reply.IsCompleted ? await reply : throw new CloudException(CloudFailure.TimedOut, "The request timed out.");
        }
        finally
        {
            PendingCount--;
        }
    }

    /// <summary>Starts a request that has no result.</summary>
    public static Task SendAsync(Func<ICloud, Task> request) => SendAsync(WithResult(request));

    internal static Func<ICloud, Task<bool>> WithResult(Func<ICloud, Task> request) => async cloud =>
    {
        await request(cloud).ConfigureAwait(false);
        return true;
    };

    private static Task<T> Start<T>(Func<ICloud, Task<T>> request) =>
        Cloud.IsReachable ? request(Cloud) : Task.FromException<T>(CloudException.NetworkUnavailable());
}
