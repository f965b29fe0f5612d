using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>The account row in the cloud. Each property is the column of its name; equipped ids are decimal texts.</summary>
public sealed class UserInfo : ITableItem<UserInfo>
{
    public static string TableName => TableNames.UserInfo;

    public string AccountId { get; set; } = "";
    public string UserName { get; set; } = "";
    public int BodyId { get; set; }
    public int Chapter { get; set; }
    public int UserLevel { get; set; }
    public double TotalExp { get; set; }
    public double Exp { get; set; }
    public double Gem { get; set; }
    public double Relic { get; set; }
    public int BlueGem { get; set; }
    public int RaidTickets { get; set; }
    public int VipLevel { get; set; }
    public long VipPoint { get; set; }
    public bool IsUseForceMetal { get; set; }
    public int AttendanceCount { get; set; }

    /// <inheritdoc cref="AttendanceColumns.Flags"/>
    public string ReceivedAttendanceRewards { get; set; } = "";

    /// <inheritdoc cref="AttendanceColumns.Posts"/>
    public string AttendancePosts { get; set; } = "";

    public string EquippedKevinCostume { get; set; } = "";
    public string EquippedSiyeonCostume { get; set; } = "";
    public string EquippedWilliamCostume { get; set; } = "";
    public string EquippedMarcoCostume { get; set; } = "";
    public string EquippedDuzarCostume { get; set; } = "";
    public string EquippedAtypePet { get; set; } = "";
    public string EquippedBtypePet { get; set; } = "";
    public string EquippedCtypePet { get; set; } = "";
    public string EquippedDtypePet { get; set; } = "";
    public string EquippedKevinForceMetal { get; set; } = "";
    public string EquippedSiyeonForceMetal { get; set; } = "";
    public string EquippedWilliamForceMetal { get; set; } = "";
    public string EquippedMarcoForceMetal { get; set; } = "";

    /// <summary>The game's version at the last login.</summary>
    public string LastVersion { get; set; } = "";

    /// <summary>A column that the row lacks leaves its property empty.</summary>
    public static UserInfo FromRow(TableRow row) =>
        new JObject(row.Select(cell => new JProperty(cell.Key, cell.Value.S ?? cell.Value.N ?? (object?)cell.Value.BOOL)))
            .ToObject<UserInfo>() ?? new UserInfo();
}
