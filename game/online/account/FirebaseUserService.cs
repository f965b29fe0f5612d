namespace Quorvel.Online;

/// <summary>The place for a login to the realtime service's own accounts, which the game does not use.</summary>
public sealed class FirebaseUserService
{
    public Task<AuthUser> LoginAsync(AuthCredential credential) => Task.FromException<AuthUser>(new NotImplementedException());
}
