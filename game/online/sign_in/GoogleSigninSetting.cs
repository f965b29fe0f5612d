namespace Quorvel.Online;

/// <summary>The deployment's settings for the Google sign-in.</summary>
public sealed class GoogleSigninSetting
{
    public const string ResourcePath = "CloudService/AuthProvider/GoogleSigninSetting";

    public WebClientId[] ClientIds = [];

    /// <summary>Sign in through the games service's profile.</summary>
    public bool UseGoogleGameProfile;

    /// <summary>The game's client id on one platform.</summary>
    public readonly record struct WebClientId(string? ClientId, string platform);
}
