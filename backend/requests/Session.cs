namespace Quorvel.Backend;

/// <summary>An identity, and the short-lived token that proves it in further requests.</summary>
public sealed record Session(string IdentityId, string Token)
{
    public override string ToString() => IdentityId;
}
