namespace Quorvel.Online;

/// <summary>The deployment's keys for the advertisement service.</summary>
public sealed class AdsMediationAppKey
{
    public const string ResourcePath = "AdsMediationAppkey";

    public string iosAppKey = "";
    public string androidAppKey = "";

    public string AppKey => androidAppKey;
}
