namespace Quorvel.Backend;

/// <summary>The bounds on what a player may send. Lengths are in characters.</summary>
public static class Limits
{
    public const int FunctionBodyLength = 8 * 1024;
    public const int TokenLength = 2 * 1024;
    public const int RecordLength = 4 * 1024;
    public const int MessageLength = 500;
    public const int NameLength = 64;

    /// <summary>Any other single text: an address, a passphrase, a profile value, a version.</summary>
    public const int TextLength = 256;

    public const int ProfileKeys = 16;
}
