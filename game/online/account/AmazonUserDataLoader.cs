namespace Quorvel.Online;

/// <summary>Reads one account's tables and applies them to the player record.</summary>
public sealed class AmazonUserDataLoader(AuthUser user)
{
    private readonly AmazonCloudDatabase amazonDatabase = CloudPlatform.Amazon.Database;

    /// <summary>Reads the eight tables, one after another. The first failure ends the load.</summary>
    public async Task LoadAsync(CancellationToken cancellationToken)
    {
        await PullUserTableAsync(TableNames.Pets, cancellationToken, User.Instance.UpdateUserPetList);
        await PullUserTableAsync(TableNames.Costumes, cancellationToken, User.Instance.UpdateUserCostumeList);
        await PullUserTableAsync(TableNames.Items, cancellationToken, User.Instance.UpdateUserItemList);
        await PullUserTableAsync(TableNames.Stats, cancellationToken, User.Instance.UpdateUserStatList);
        await PullUserTableAsync(TableNames.Missions, cancellationToken, User.Instance.UpdateUserMissionList);
        await PullUserTableAsync(TableNames.Packages, cancellationToken, User.Instance.UpdateUserPackageList);
        await PullUserTableAsync(TableNames.Tutorials, cancellationToken, User.Instance.UpdateUserTutorialList);
        await PullUserTableAsync(TableNames.Vip, cancellationToken, User.Instance.UpdateUserVipRewardList);
    }

    /// <summary>Reads the account's rows of one table and hands them to the callback.</summary>
    public async Task PullUserTableAsync(
        string tableName, CancellationToken cancellationToken, Action<IReadOnlyList<TableRow>>? onRows)
    {
        try
        {
            var rows = await amazonDatabase.QueryAmazonAsync(new TableQuery(tableName, user.UserId), cancellationToken);
            onRows?.Invoke(rows);
        }
        catch (Exception exception)
        {
            Log.Error("PullUserTable error. table name : " + tableName);
            Log.Exception(exception);
            throw;
        }
    }
}
