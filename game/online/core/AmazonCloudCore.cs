using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

/// <summary>Owns the identity, table and function parts, and the dispatcher that their requests share.</summary>
public sealed class AmazonCloudCore : CloudServiceBase, ICloudCore
{
    public AmazonCloudCore()
    {
        var host = SceneObject.Create(typeof(AmazonCloudCore).FullName ?? nameof(AmazonCloudCore));
        host.KeepAcrossScenes();
        Dispatcher = host.Add<CloudRequestDispatcher>();

        Setting = SettingsAsset.Read<AmazonCloudSetting>(AmazonCloudSetting.ResourcePath);
        Auth = new AmazonCloudAuth(this);
        Database = new AmazonCloudDatabase(this);
        Function = new AmazonCloudFunction(this);
    }

    public override CloudPlatformName Platform => CloudPlatformName.Amazon;

    public AmazonCloudSetting Setting { get; }

    /// <summary>The region's name. One back end serves every region.</summary>
    public string Region => Setting.regionEndpointName;

    public AmazonCloudAuth Auth { get; }

    public AmazonCloudDatabase Database { get; }

    public AmazonCloudFunction Function { get; }

    internal CloudRequestDispatcher Dispatcher { get; }
}
