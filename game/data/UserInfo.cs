namespace Quorvel.Data;

// TODO: the account row's columns.
public sealed class UserInfo : ITableItem<UserInfo>
{
    public static string TableName => TableNames.UserInfo;

    public static UserInfo FromRow(TableRow row) => new();
}
