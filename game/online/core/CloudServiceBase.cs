namespace Quorvel.Online;

/// <summary>The base of a cloud core and of its parts.</summary>
public abstract class CloudServiceBase
{
    public abstract CloudPlatformName Platform { get; }
}

/// <summary>The base of a part of a cloud core.</summary>
public abstract class CloudServiceBase<TCore>(TCore cloudCore) : CloudServiceBase
    where TCore : CloudServiceBase, ICloudCore
{
    /// <summary>The core that this part belongs to.</summary>
    public TCore CloudCore { get; } = cloudCore;

    public override CloudPlatformName Platform => CloudCore.Platform;
}
