namespace Quorvel.Online;

/// <summary>Hands out the one cloud core of the process, which is made on first use.</summary>
public static class CloudPlatform
{
    private static Lazy<AmazonCloudCore> amazon = new();

    static CloudPlatform() => ProcessState.OnReset(() => amazon = new Lazy<AmazonCloudCore>());

    public static AmazonCloudCore Amazon => amazon.Value;
}
