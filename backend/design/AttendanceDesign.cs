namespace Quorvel.Backend;

/// <summary>A row of the attendance rewards table.</summary>
internal sealed record AttendanceDesign(int AttendanceCount, ulong ItemId, int Quantity);
