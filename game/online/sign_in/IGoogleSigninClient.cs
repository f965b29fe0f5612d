namespace Quorvel.Online;

/// <summary>What the Google client holds beyond the common values.</summary>
public interface IGoogleSigninClient : IAuthProviderSigninClient
{
    GoogleSigninSetting? Setting { get; }

    string? IdToken { get; }

    string? AuthCode { get; }
}
