/*
 * Answers a player's request for one named table with rows built from the account record.
 * QueryAsync refuses other players' accounts, picks the projection for the table, runs it inside a
 * read transaction and stamps the account id on every row. Most projections need only the account;
 * the item and user rows also draw on the design tables, and the user row on the clock, which
 * decides which posts are still shown.
 */
using System.Globalization;

namespace Quorvel.Backend;

/// <summary>Shows an account as the tables that the game loads at a login.</summary>
internal sealed class TableReader(Database database, DesignTables design, TimeProvider time)
{
    /// <summary>
    /// The position of a name is the body id that indexes the equipped costumes and force metals,
    /// and the name itself becomes part of the column names. Reordering or renaming these would
    /// show equipment under the wrong character or column.
    /// </summary>
    private static readonly string[] CharacterNames = ["Kevin", "Siyeon", "William", "Marco", "Duzar"];

    public Task<List<TableRow>> QueryAsync(string caller, string table, string accountId)
    {
        // The method is not async, so this refusal, like the one for an unknown table, is thrown
        // by the call itself and not through the returned task.
        if (accountId != caller)
            throw Refuse.Denied("The account is another player's.");

        // Chosen before the transaction, so an unknown table name never reaches the database.
        var rowsOf = Projection(table);
        return database.ReadAsync<List<TableRow>>(transaction =>
        {
            // The projections are lazy; spreading them into a list makes them run here, while the
            // transaction is still open. A caller without an account gets an empty list, not an
            // error.
            List<TableRow> rows = transaction.LockAccount(caller) is { } account ? [.. rowsOf(account)] : [];
            rows.ForEach(row => row["AccountId"] = caller);
            return rows;
        });
    }

    private static IEnumerable<TableRow> PetRows(Account account) => account.PetLevels.Select(pet =>
        new TableRow { ["Id"] = Reply.Id(pet.Key), ["PetLevel"] = pet.Value });

    private static IEnumerable<TableRow> CostumeRows(Account account) => account.Costumes.Select(costume => new TableRow
    {
        ["Id"] = Reply.Id(costume.Key),
        ["CostumeLevel"] = costume.Value.Level,
        ["ExtraQuantity"] = costume.Value.SpareCopies,
    });

    private static IEnumerable<TableRow> StatRows(Account account) => account.StatLevels.Select(stat =>
        new TableRow { ["Id"] = Reply.Id(stat.Key), ["StatLevel"] = stat.Value });

    private static IEnumerable<TableRow> MissionRows(Account account) => account.Missions.Select(mission => new TableRow
    {
        ["Id"] = Reply.Id(mission.Key),
        ["MissionCount"] = mission.Value.Count,
        ["IsComplete"] = mission.Value.IsComplete,
        ["IsReward"] = mission.Value.IsRewarded,
    });

    /// <summary>
    /// Both times come from the last purchase time, and the delivered count is always zero, because
    /// the record is read for neither a separate delivery time nor a delivered count.
    /// </summary>
    private static IEnumerable<TableRow> PackageRows(Account account) => account.Packages.Select(package => new TableRow
    {
        ["Id"] = Reply.Id(package.Key),
        ["DeliveredCount"] = 0,
        ["PurchasedCount"] = package.Value.Count,
        ["DeliveredTime"] = TimeText(package.Value.LastTime),
        ["CreatedTime"] = TimeText(package.Value.LastTime),
    });

    // The game sizes its arrays by the number of tutorial and VIP rows, so every one is always there.
    private static IEnumerable<TableRow> TutorialRows(Account account) => Enumerable.Range(0, Account.TutorialCount).Select(id =>
        new TableRow { ["Id"] = id, ["IsClear"] = account.ClearedTutorials.Contains(id) });

    /// <summary>
    /// The daily reward row comes first, then levels 0 to MaxLevel. Range takes a count, hence the
    /// + 1: a MaxLevel of 3 would give four level rows and five in all.
    /// </summary>
    private static IEnumerable<TableRow> VipRows(Account account) =>
        Enumerable.Range(0, VipRules.MaxLevel + 1).Prepend(VipRules.DailyRewardRow).Select(level =>
            new TableRow { ["VIPLevel"] = level, ["IsReward"] = account.VipRewardsTaken.Contains(level) });

    /// <summary>
    /// The round-trip format in UTC keeps the full precision and ends in Z, whatever the culture or
    /// offset.
    /// </summary>
    private static string TimeText(DateTimeOffset moment) => moment.UtcDateTime.ToString("o", CultureInfo.InvariantCulture);

    private Func<Account, IEnumerable<TableRow>> Projection(string table) => table switch
    {
        TableNames.UserInfo => account => [AccountRow(account)],
        TableNames.Pets => PetRows,
        TableNames.Costumes => CostumeRows,
        TableNames.Items => ItemRows,
        TableNames.Stats => StatRows,
        TableNames.Missions => MissionRows,
        TableNames.Packages => PackageRows,
        TableNames.Tutorials => TutorialRows,
        TableNames.Vip => VipRows,
        _ => throw Refuse.NotFound("There is no such table."),
    };

    // A stack's id is made of its item and its position, so it is the same at every read.
    private IEnumerable<TableRow> ItemRows(Account account) =>
        from item in design.Items.Values
        from stack in ItemStacks.Split(account.Items.GetValueOrDefault(item.Id), item.QuantityGroupPer).Index()
        select new TableRow
        {
            // The stack's index fills the first four bytes and the item's id the last eight, so no
            // two stacks share an id. The third stack of an item has index 2 and an id beginning
            // 00000002-0000-0000.
            ["UUID"] = new Guid(stack.Index, 0, 0, BitConverter.GetBytes(item.Id)).ToString(),
            ["ItemId"] = Reply.Id(item.Id),
            ["Quantity"] = stack.Item,
        };

    private TableRow AccountRow(Account account)
    {
        // One flag for each attendance entry of the design, in order from index 0, so the column's
        // length follows the design and not what was claimed.
        var claimed = Enumerable.Range(0, design.Attendance.Count).Select(account.AttendanceClaimed.Contains);
        var row = new TableRow
        {
            ["UserName"] = account.UserName,
            ["BodyId"] = account.BodyId,
            ["Chapter"] = account.Chapter,
            ["UserLevel"] = account.Level,
            ["TotalExp"] = account.TotalExp,
            ["Exp"] = account.Exp,
            ["Gem"] = account.Gem,
            ["Relic"] = account.Relic,
            ["BlueGem"] = account.BlueGem,
            ["RaidTickets"] = account.RaidTickets,
            ["VipLevel"] = account.VipLevel,
            ["VipPoint"] = account.VipPoint,

            // The switch is the device's own: no function reports it.
            ["IsUseForceMetal"] = false,
            ["LastVersion"] = account.LastVersion,
            ["AttendanceCount"] = account.AttendanceCount,
            [AttendanceColumns.Flags] = AttendanceColumns.WriteFlags(claimed),
            [AttendanceColumns.Posts] =
                AttendanceColumns.WritePosts(account.Posts.Where(post => post.Expiry >= time.GetUtcNow())),
        };
        foreach (var (bodyId, name) in CharacterNames.Index())
            row[$"Equipped{name}Costume"] = Reply.Id(account.EquippedCostumes[bodyId]);

        // The last character has no column for a force metal.
        foreach (var (bodyId, name) in CharacterNames[..^1].Index())
            row[$"Equipped{name}ForceMetal"] = Reply.Id(account.EquippedForceMetals[bodyId]);
        // The member's name makes the column and its numeric value the index, so each pet type
        // needs a slot in EquippedPets.
        foreach (var type in Enum.GetValues<PetType>())
            row[$"Equipped{type}typePet"] = Reply.Id(account.EquippedPets[(int)type]);
        return row;
    }
}
