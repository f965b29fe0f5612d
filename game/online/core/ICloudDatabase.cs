namespace Quorvel.Online;

/// <summary>Marks the table part of a cloud core.</summary>
public interface ICloudDatabase;
