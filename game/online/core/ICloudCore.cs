namespace Quorvel.Online;

/// <summary>Marks the object that owns a platform's identity, table and function parts.</summary>
public interface ICloudCore;
