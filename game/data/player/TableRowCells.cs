using System.Globalization;

namespace Quorvel.Data;

/// <summary>Reads the cells of a cloud row. A missing column is an error; a number that does not parse is 0.</summary>
internal static class TableRowCells
{
    public static string Text(this TableRow row, string column) => row[column].S ?? "";

    public static ulong Id(this TableRow row, string column = "Id") => ConvertUtility.ToUnsignedLong(row[column].S);

    public static int Int(this TableRow row, string column) => ConvertUtility.ToInt(row[column].N);

    public static double Double(this TableRow row, string column) => ConvertUtility.ToDouble(row[column].N);

    public static bool Flag(this TableRow row, string column) => row[column].BOOL == true;

    /// <summary>A time in the device's zone; a text that names no zone is taken as universal time.</summary>
    public static DateTime Time(this TableRow row, string column) =>
        DateTimeOffset.Parse(row.Text(column), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).OnDevice();

    public static DateTime OnDevice(this DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, Clock.Zone).DateTime;
}
