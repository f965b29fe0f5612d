namespace Quorvel.Online;

/// <summary>Marks the identity part of a cloud core.</summary>
public interface ICloudAuth;
