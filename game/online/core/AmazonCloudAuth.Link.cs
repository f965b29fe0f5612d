using Newtonsoft.Json.Linq;
using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

public sealed partial class AmazonCloudAuth
{
    /// <summary>
    /// Attaches the provider's login to the signed-in guest's identity and logs in with it. The call is neither queued nor
    /// retried. The three refusals of the back end are thrown; any other failure is logged and gives false.
    /// </summary>
    public async Task<bool> LinkGuestToLoginIdAsync(AuthCredential credential, CancellationToken cancellationToken)
    {
        if (credential.AuthProvider == AuthProvider.Guest)
            throw new InvalidOperationException("게스트 계정으로 이전할 수 없습니다.");
        if (credential.AuthProvider == AuthProvider.None)
            throw new InvalidOperationException(NoProviderMessage);

        int result;
        try
        {
            result = await RequestLinkAsync(credential, cancellationToken);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            OnLinkGuestToLoginIdFailed();
            return false;
        }

        if (RefusalOf(result) is { } refusal)
        {
            OnLinkGuestToLoginIdFailed();
            throw refusal;
        }

        if (result == 1)
            await LoginAfterLinkAsync(credential, cancellationToken);
        return result == 1;
    }

    private static Exception? RefusalOf(int result) => result switch
    {
        -1 => new AlreadyLinkedGuestException(),
        -2 => new InternalServerLoginFailedException(),
        -3 => new FailedToLinkSocialWithGuestException(),
        _ => null,
    };

    private async Task<int> RequestLinkAsync(AuthCredential credential, CancellationToken cancellationToken)
    {
        (string, object?)[] pairs =
        [
            ("IdentityPoolId", AwsCredentials.IdentityPoolId),
            ("GuestAccountId", User?.UserId),
            ("Email", credential.UserProfile.email),
            ("UserName", credential.UserProfile.displayName),
            ("LoginName", GetLoginProviderName(credential)),
            ("LoginToken", GetLoginProviderToken(credential)),
        ];
        var response = await CloudCore.Function.SendRequestAsync(FunctionNames.LinkGuestToLoginId, pairs, cancellationToken);
        var reply = JObject.Parse(response.Body);
        Log.Info(reply.ToString());
        return reply.Value<int?>("result") ?? throw new FormatException("The reply to the link has no result.");
    }

    // The link stands whatever happens here, so there is no guest to go back to: the intro signs in again.
    private async Task LoginAfterLinkAsync(AuthCredential credential, CancellationToken cancellationToken)
    {
        try
        {
            Logout();
            AwsCredentials.ForgetGuest();
            SetAuthCredential(credential);
            await LoginAsync(cancellationToken);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Without a login, the next request proves the identity with the device's guest secret again.
    private void OnLinkGuestToLoginIdFailed()
    {
        AwsCredentials.DropSession();
        AwsCredentials.Login = null;
    }
}
