namespace Quorvel.Online;

/// <summary>A guest's credential: no provider id and no login token.</summary>
public sealed class GuestAuthCredential(AuthUserProfile userProfile) : AuthCredential(userProfile, null)
{
    public override AuthProvider AuthProvider => AuthProvider.Guest;
}
