using System.Reflection;
using Quorvel.Online;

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

    /// <summary>
    /// A column that the row lacks leaves its property empty; a number that does not parse, or that its property cannot hold,
    /// is 0, so that one spoilt cell does not lock the player out.
    /// </summary>
    public static UserInfo FromRow(TableRow row)
    {
        var info = new UserInfo();
        foreach (var (column, cell) in row)
        {
            if (typeof(UserInfo).GetProperty(column, BindingFlags.Public | BindingFlags.Instance) is not { } property)
                continue;
            var text = cell.S ?? cell.N;
            property.SetValue(info, Type.GetTypeCode(property.PropertyType) switch
            {
                TypeCode.Int32 => ConvertUtility.ToInt(text),
                TypeCode.Int64 => ConvertUtility.ToLong(text),
                TypeCode.Double => ConvertUtility.ToDouble(text),
                TypeCode.Boolean => cell.BOOL == true,
                _ => text ?? "",
            });
        }
        return info;
    }
}
