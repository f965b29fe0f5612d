using Newtonsoft.Json.Linq;

namespace Quorvel.Online;

/// <summary>The player's account on the back end: the login, the account row, the tables, and linking a guest.</summary>
public sealed partial class AmazonUserService : IDisposable
{
    private readonly UserService _loginService;
    private readonly AmazonCloudAuth _amazonAuth = CloudPlatform.Amazon.Auth;
    private readonly AmazonCloudDatabase _amazonDatabase = CloudPlatform.Amazon.Database;
    private readonly IdentityCredentials _cognitoCredentials;
    private AmazonUserDataLoader? _amazonUserDataLoader;
    private CancellationTokenSource _cancellationTokenSource = new();

    public AmazonUserService(UserService loginService)
    {
        _loginService = loginService;
        _cognitoCredentials = _amazonAuth.AwsCredentials;
        _cognitoCredentials.IdentityChanged += (oldId, newId) => Log.Info($"IdentityChanged\nOld : {oldId}\nNew : {newId}");
    }

    /// <summary>The user of the last login; it outlasts a log-out.</summary>
    public AuthUser? AmazonUser { get; private set; }

    /// <summary>The account row as the last login read it.</summary>
    public UserInfo? AmazonUserInfo { get; private set; }

    /// <summary>The account id, sent as "AccountId"; empty before the first login.</summary>
    public string UserId => AmazonUser?.UserId ?? "";

    public bool LoggedIn => _amazonAuth.LoggedIn;

    public string IdentityPoolId => _cognitoCredentials.IdentityPoolId;

    /// <summary>The table loader of the last login, for reading single tables again.</summary>
    public AmazonUserDataLoader UserDataLoader =>
        _amazonUserDataLoader ?? throw new InvalidOperationException("Nobody has logged in.");

    public static string GetSocialIdLinkedPrefsKey(AuthUser user) => "SocialIdLinked-" + user.UserId;

    /// <summary>
    /// Logs in, makes the account when it is new, reports the login and loads the tables into the player record.
    /// </summary>
    public async Task<AuthUser> LoginAmazonAsync(AuthCredential? credential)
    {
        var cancellationToken = _cancellationTokenSource.Token;
        try
        {
            _amazonAuth.SetAuthCredential(credential);
            var user = await _amazonAuth.LoginAsync(cancellationToken)
                ?? throw new InvalidOperationException("Amazon Auth Login Failed");
            AmazonUser = user;

            AmazonUserInfo = await PullAmazonUserInfoAsync(cancellationToken);
            if (AmazonUserInfo is null)
                await CreateUserInfoAsync(user);
            if (AuthProviderSignin.CurrentType == AuthProvider.Google)
                await RequestLinkAccountsSameSocialId(user);
            var response = await RequestOnUserLoggedInAsync(user);
            Log.Info($"{response.HttpStatusCode} : {user}");

            // Read again, for what the back end has just written.
            AmazonUserInfo = await PullAmazonUserInfoAsync(cancellationToken);
            _amazonUserDataLoader = new AmazonUserDataLoader(user);
            await _amazonUserDataLoader.LoadAsync(cancellationToken);
            return user;
        }
        catch (Exception exception)
        {
            FailureLog.Causes(exception);
            throw;
        }
    }

    public void SetAuthCredential(AuthCredential? credential) => _amazonAuth.SetAuthCredential(credential);

    public void Logout() => _amazonAuth.Logout();

    public void ClearCachedCredentials() => _amazonAuth.ClearCredentials();

    /// <summary>Deletes this device's guest for good; the next Guest sign-in starts a new account.</summary>
    public void ForgetGuest() => _cognitoCredentials.ForgetGuest();

    /// <summary>Cancels the identity login, the table reads and the link. Queued remote calls go on.</summary>
    public void CancelAsyncOperations() => Cancellation.Renew(ref _cancellationTokenSource);

    public void Dispose() => _cancellationTokenSource.Dispose();

    internal static bool IsSentByLogin(string functionName) =>
        functionName is FunctionNames.CreateUserInfo or FunctionNames.LinkAccountsSameSocialId or FunctionNames.OnUserLoggedin;

    private Task<UserInfo?> PullAmazonUserInfoAsync(CancellationToken cancellationToken)
    {
        Log.Info(UserId);
        return _amazonDatabase.PullDataAsync<UserInfo>(UserId, cancellationToken);
    }

    private static Task<CloudFunctionResponse> CreateUserInfoAsync(AuthUser user) => Services.Function.Amazon.SendRequestAsync(
        FunctionNames.CreateUserInfo,
        ("AccountId", user.UserId),
        ("Id", user.UserProfile.displayName),
        ("Email", user.UserProfile.email),
        ("SocialId", user.AuthProviderId));

    private static Task<CloudFunctionResponse> RequestOnUserLoggedInAsync(AuthUser user) =>
        Services.Function.Amazon.SendRequestAsync(
            FunctionNames.OnUserLoggedin,
            ("AccountId", user.UserId),
            ("UserName", user.UserProfile.displayName),
            ("Email", user.UserProfile.email),
            ("SocialId", user.AuthProviderId),
            ("LastDevice", Device.PlatformName),
            ("LastVersion", Services.AppVersion));

    private static async Task RequestLinkAccountsSameSocialId(AuthUser user)
    {
        var key = GetSocialIdLinkedPrefsKey(user);
        if (StoredSettings.Has(key))
            return;

        var response = await Services.Function.Amazon.SendRequestAsync(FunctionNames.LinkAccountsSameSocialId);
        if (JObject.Parse(response.Body).Value<int?>("result") != 1)
            return;

        StoredSettings.SetInt(key, 1);
        StoredSettings.Save();
    }
}
