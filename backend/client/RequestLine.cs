namespace Quorvel.Backend;

/// <summary>Lets a device's requests through one at a time, so that they take effect in the order they were started.</summary>
internal sealed class RequestLine
{
    private Task last = Task.CompletedTask;

    /// <summary>Completes when every request started so far has ended.</summary>
    public Task Drained => Volatile.Read(ref last);

    public async Task<T> SendAsync<T>(Func<Task<T>> send)
    {
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await Interlocked.Exchange(ref last, turn.Task).ConfigureAwait(false);
        try
        {
            return await send().ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CloudException(
                CloudFailure.Internal, $"This device's sign-in files cannot be used: {error.Message}", error);
        }
        finally
        {
            turn.SetResult();
        }
    }
}
