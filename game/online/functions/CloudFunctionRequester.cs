namespace Quorvel.Online;

/// <summary>
/// Sends remote calls in the order they were made, and sends a call again after reconnecting or waiting for the network.
/// Each call runs its own pass of the request loop, so several can be in flight at once.
/// </summary>
public abstract class CloudFunctionRequester : IDisposable
{
    /// <summary>How often one request is sent again.</summary>
    public const int MaxRetries = 3;

    private readonly Queue<RequestInfo> _requestQueue = new();
    private readonly Lock _requestQueueLock = new();
    private CancellationTokenSource _cancellationTokenSource = new();

    /// <summary>The class of a failure, which decides what the request loop does next.</summary>
    public enum RequestErrorState
    {
        Ok,
        Unexpected,
        NotAuthorized,
        NetworkUnavailable,
    }

    /// <summary>How many calls have been made and have not ended yet.</summary>
    public int PendingCount { get; private set; }

    protected abstract ICloudFunction CloudFunction { get; }

    public Task<CloudFunctionResponse> SendRequestAsync(string functionName, params (string Key, object? Value)[] pairs) =>
        SendRequestAsync(new CloudFunctionRequest(functionName, pairs));

    /// <summary>Queues a call. The reply arrives on a later frame; a function error is a reply, not an exception.</summary>
    public async Task<CloudFunctionResponse> SendRequestAsync(CloudFunctionRequest request)
    {
        var info = new RequestInfo(request, _cancellationTokenSource.Token);
        lock (_requestQueueLock)
            _requestQueue.Enqueue(info);

        PendingCount++;
        try
        {
            await StartRequestLoopAsync();
            return await info.TaskCompletionSource.Task;
        }
        finally
        {
            PendingCount--;
        }
    }

    /// <summary>Fails every call made so far with a cancellation.</summary>
    public void CancelRequests() => Cancellation.Renew(ref _cancellationTokenSource);

    public virtual void Dispose()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract RequestErrorState GetErrorState(Exception? exception);

    private async Task StartRequestLoopAsync()
    {
        var errorState = RequestErrorState.Ok;
        RequestInfo? currentRequest = null;
        for (var retries = 0; ; retries++)
        {
            await FrameTasks.While(() => Services.User.InRefreshTokenProcess);
            await RecoverFromAsync(errorState);

            currentRequest ??= TakeNextRequest();
            if (currentRequest is null)
                return;

            try
            {
                var response = await CloudFunction.SendRequestAsync(currentRequest.Request, currentRequest.CancellationToken);
                currentRequest.TaskCompletionSource.SetResult(response);
                return;
            }
            catch (Exception exception)
            {
                LogFailure(currentRequest.Request, exception);
                errorState = GetErrorState(exception);
                if (retries < MaxRetries && CanRecover(currentRequest.Request, errorState))
                    continue;

                // The game has often shown the call's effect already, and would lose it at the next start without a word.
                if (errorState == RequestErrorState.NetworkUnavailable
                    && !AmazonUserService.IsSentByLogin(currentRequest.Request.MessageName))
                    UnsavedNotice.Show();

                currentRequest.TaskCompletionSource.SetException(exception);
                return;
            }
        }
    }

    private RequestInfo? TakeNextRequest()
    {
        lock (_requestQueueLock)
            return _requestQueue.TryDequeue(out var info) ? info : null;
    }

    // A reconnection waits for the running login, so a call that the login itself sends must not start one.
    private static bool CanRecover(CloudFunctionRequest request, RequestErrorState state) =>
        state == RequestErrorState.NetworkUnavailable
        || (state == RequestErrorState.NotAuthorized && !AmazonUserService.IsSentByLogin(request.MessageName));

    private Task RecoverFromAsync(RequestErrorState state) => state switch
    {
        RequestErrorState.NotAuthorized => Services.User.ReconnectAsync(),
        RequestErrorState.NetworkUnavailable => Services.Hub.WaitUntilNetworkAvailableAsync(_cancellationTokenSource.Token),
        _ => Task.CompletedTask,
    };

    // The last four lines describe the response, and a call that threw has none.
    private static void LogFailure(CloudFunctionRequest request, Exception exception)
    {
        Log.Error($"Request Error : {request.MessageName}\nHttpStatus : \nError : \nBody : \nRequest : ");
        Log.Exception(exception);
        if (exception is AggregateException)
            FailureLog.Causes(exception);
    }

    private sealed record RequestInfo(CloudFunctionRequest Request, CancellationToken CancellationToken)
    {
        public TaskCompletionSource<CloudFunctionResponse> TaskCompletionSource { get; } = new();
    }
}
