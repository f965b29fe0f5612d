namespace Ventaro.CloudService.AWS;

/// <summary>The deployment's settings for the cloud core.</summary>
public sealed class AmazonCloudSetting
{
    public const string ResourcePath = "CloudService/Amazon/Amazon Cloud Setting";

    public string regionEndpointName = "ap-northeast-2";
    public string identityPoolId = "";
    public InvokePlatformQualifierOverride[] invokePlatformQualifierOverrides = [];

    /// <summary>The version of the remote functions that one platform asks for.</summary>
    public readonly record struct InvokePlatformQualifierOverride(string platform, string? qualifier);
}
