namespace Quorvel.Contract;

/// <summary>An attendance reward that has been claimed and waits in the mailbox.</summary>
public readonly record struct AttendancePost(int RewardIndex, DateTimeOffset Expiry);
