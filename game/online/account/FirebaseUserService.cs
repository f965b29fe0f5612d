namespace Quorvel.Online;

/// <summary>
/// The place for a login to the realtime service's own accounts. The realtime service has none: it knows a player by the
/// cloud identity's token, so this login is refused at once and nothing calls it.
/// </summary>
public sealed class FirebaseUserService
{
    public const string NoOwnAccounts = "The realtime service has no accounts of its own; sign in through the user service.";

    public Task<AuthUser> LoginAsync(AuthCredential credential) =>
        Task.FromException<AuthUser>(new NotSupportedException(NoOwnAccounts));
}
