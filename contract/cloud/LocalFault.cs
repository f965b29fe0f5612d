namespace Quorvel.Contract;

/// <summary>A cause on this computer that holds the back end's writes back until it is mended.</summary>
public enum LocalFault
{
    None,

    /// <summary>The disk that holds the back end's data has no room.</summary>
    DiskFull,
}
