/*
 * Joins a guest to a provider account in stages: the provider's sign-in, the credential read from
 * it, then the link request. Expected failures come back as a LinkUserResult, and exceptions that
 * ResultOf does not map reach the caller. The sign-in replaces the login service's current client,
 * which is why every outcome but success ends by restoring the guest.
 */
using LinkUserResult = Quorvel.Online.UserService.LinkUserResult;

namespace Quorvel.Online;

public sealed partial class AmazonUserService
{
    /// <summary>
    /// Signs in with <see cref="UserService.CurrentAuthProvider"/> and links the signed-in guest to that account.
    /// Unless it succeeds, the Guest client is current again afterwards.
    /// </summary>
    public async Task<LinkUserResult> LinkCredentialToGuestAsync()
    {
        // Covers a refused sign-in and a null credential alike. It also stays in place when
        // LinkAsync throws, so the finally block still restores the guest.
        var result = LinkUserResult.AuthProviderLoginFailed;
        try
        {
            if (await TrySignInWithProviderAsync() && _loginService.GetCredential() is { } credential)
                result = await LinkAsync(credential);
            return result;
        }
        finally
        {
            if (result != LinkUserResult.Success)
                _loginService.ReturnToGuestClient();
        }
    }

    private async Task<bool> TrySignInWithProviderAsync()
    {
        try
        {
            return await _loginService.LoginAuthProviderAsync();
        }
        catch (Exception)
        {
            // The client has logged it.
            return false;
        }
    }

    private async Task<LinkUserResult> LinkAsync(AuthCredential credential)
    {
        try
        {
            var linked = await _amazonAuth.LinkGuestToLoginIdAsync(credential, _cancellationTokenSource.Token);
            return linked ? LinkUserResult.Success : LinkUserResult.TransferFailed;
        }
        catch (Exception exception) when (ResultOf(exception) is { } result)
        {
            Log.Exception(exception);
            return result;
        }
    }

    /// <summary>
    /// Null makes the exception filter in LinkAsync false, so a cancellation, for example, passes
    /// through uncaught.
    /// </summary>
    private static LinkUserResult? ResultOf(Exception refusal) => refusal switch
    {
        AlreadyLinkedGuestException => LinkUserResult.AlreadyLinkedAccount,
        InternalServerLoginFailedException => LinkUserResult.AuthProviderLoginFailed,
        FailedToLinkSocialWithGuestException => LinkUserResult.TransferFailed,
        _ => null,
    };
}
