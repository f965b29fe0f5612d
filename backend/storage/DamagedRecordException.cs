namespace Quorvel.Backend;

/// <summary>A stored record cannot be read. It is left as it is, so that the operator can mend it or put back a copy.</summary>
/// <remarks>The message names the record, for the operator; the player is told <see cref="ToPlayer"/>.</remarks>
internal sealed class DamagedRecordException(string message, Exception cause) : Exception(message, cause)
{
    public const string ToPlayer = "The saved record of this player is damaged and cannot be read. It has been left as it is.";
}
