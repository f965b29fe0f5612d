namespace Quorvel.Online;

/// <summary>Refreshes the provider's token a minute before it expires.</summary>
public static class AuthProviderTokenRefresh
{
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(60);

    private static CancellationTokenSource _waitTokenCancellation = new();
    private static bool _waiting;

    static AuthProviderTokenRefresh() => ProcessState.OnReset(() =>
    {
        _waitTokenCancellation = new CancellationTokenSource();
        _waiting = false;
    });

    public static void RegisterTokenChangedEvent() =>
        AuthProviderSignin.Current?.TokenExpireTimeChanged += StartTokenRefreshWaiting;

    public static void UnRegisterTokenChangedEvent() =>
        AuthProviderSignin.Current?.TokenExpireTimeChanged -= StartTokenRefreshWaiting;

    /// <summary>Starts the wait for a new expiry time, in place of the running one.</summary>
    public static void StartTokenRefreshWaiting(DateTime expireTime)
    {
        if (_waiting)
            StopTokenRefreshWaiting();
        WaitTokenRefreshAsync(expireTime).Forget();
    }

    public static void StopTokenRefreshWaiting()
    {
        _waiting = false;
        Cancellation.Renew(ref _waitTokenCancellation);
    }

    public static async Task WaitTokenRefreshAsync(DateTime expireTime)
    {
        var cancellationToken = _waitTokenCancellation.Token;
        _waiting = true;
        try
        {
            var delay = expireTime - Clock.UtcNow - Lead;
            if (delay < TimeSpan.Zero)
            {
                Log.Info($"{delay} < Zero. stop waiting");
                return;
            }

            Log.Info($"RefreshTokenRoutine :\n{expireTime + Clock.Zone.GetUtcOffset(Clock.Now)}\n{delay}");

            // By the clock rather than by frames, which do not pass while the computer sleeps.
            await FrameTasks.Until(() => Clock.UtcNow >= expireTime - Lead, cancellationToken);
            cancellationToken.ThrowIfCancellationRequested();

            await Services.User.RefreshAuthProviderTokenAsync();
            Log.Info("WaitTokenRefreshAsync Done");
        }
        catch (OperationCanceledException exception)
        {
            Log.Info(exception.Message);
        }
        finally
        {
            // Once this wait has been stopped, the flag belongs to its successor.
            if (!cancellationToken.IsCancellationRequested)
                _waiting = false;
        }
    }
}
