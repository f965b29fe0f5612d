namespace Quorvel.Data;

/// <summary>What can be collected once the player has attended on a number of days.</summary>
public sealed class AttendanceReward(int attendanceCount, ulong itemId, int quantity)
{
    public readonly int attendanceCount = attendanceCount;
    public readonly ItemPackage itemPackage = new(itemId, quantity);
}
