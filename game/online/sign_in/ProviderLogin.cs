namespace Quorvel.Online;

/// <summary>Signs in to the game's own accounts, which stand in for a provider's.</summary>
internal sealed class ProviderLogin(string loginName)
{
    /// <summary>Uses the account that this device remembers, or else asks the player. Closing the sheet cancels.</summary>
    public async Task<IssuedLogin> SignInAsync(string? nonce, CancellationToken cancellationToken)
    {
        try
        {
            if (CloudLink.Cloud.Issuer.Remembers(loginName))
                return await SignInSilentlyAsync(nonce, cancellationToken);
        }
        catch (CloudException exception) when (exception.Failure == CloudFailure.NotAuthorized)
        {
            Log.Info("The remembered account is no longer accepted.");
        }

        return await SignInSheet.AskAsync(
            (email, passphrase) => CloudLink.SendAsync(cloud => cloud.Issuer.SignInAsync(loginName, email, passphrase, nonce)),
            cancellationToken);
    }

    public Task<IssuedLogin> SignInSilentlyAsync(string? nonce, CancellationToken cancellationToken) =>
        CloudLink.SendAsync(cloud => cloud.Issuer.SignInSilentlyAsync(loginName, nonce)).WaitAsync(cancellationToken);

    public void SignOut() => CloudLink.Cloud.Issuer.SignOut(loginName);
}
