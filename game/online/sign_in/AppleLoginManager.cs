namespace Quorvel.Online;

/// <summary>Runs the Apple client's logins, and delivers their answers when it is pumped.</summary>
internal sealed class AppleLoginManager
{
    private readonly ProviderLogin provider = new(LoginNames.Apple);
    private readonly Queue<Action> answers = new();

    /// <summary>Raised, with the reason, when the remembered account is refused.</summary>
    public event Action<string>? CredentialsRevoked;

    /// <summary>The back end's issuer serves this sign-in, so it works wherever there is a back end.</summary>
    public static bool IsSupported => CloudLink.IsConnected;

    /// <summary>Logs in with the remembered account, without asking the player.</summary>
    public void QuickLogin(string nonce, Action<object> onSuccess, Action<Exception> onError, CancellationToken token) =>
        Answer(provider.SignInSilentlyAsync(nonce, token), onSuccess, error =>
        {
            if (error is CloudException { Failure: CloudFailure.NotAuthorized })
                CredentialsRevoked?.Invoke(error.Message);
            onError(error);
        }).Forget();

    public void FullLogin(string nonce, Action<object> onSuccess, Action<Exception> onError, CancellationToken token) =>
        Answer(provider.SignInAsync(nonce, token), onSuccess, onError).Forget();

    public void Pump()
    {
        while (answers.TryDequeue(out var deliver))
            deliver();
    }

    private async Task Answer(Task<IssuedLogin> login, Action<object> onSuccess, Action<Exception> onError)
    {
        try
        {
            var credential = await login;
            answers.Enqueue(() => onSuccess(credential));
        }
        catch (Exception exception)
        {
            answers.Enqueue(() => onError(exception));
        }
    }
}
