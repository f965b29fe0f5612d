/*
 * Rebuilds the in-memory record from cloud rows, reading cells through the TableRowCells
 * extensions. Tables keyed by Id are refilled through Replace, while item stacks and the tutorial
 * and VIP flags have loops of their own because they are held in a list or in arrays.
 * UpdateUserInfo takes the account row in three steps, progress, equipment and attendance, and
 * notifies listeners after the last. GetUserInfo goes the other way and copies progress out of the
 * record.
 */
namespace Quorvel.Data;

// Applying what a login pulls. Each table replaces its part of the record; only the account row raises the change event.
public sealed partial class User
{
    /// <summary>
    /// Pulled pets are built with isChanged false, so a login marks none of them as new.
    /// </summary>
    public void UpdateUserPetList(IReadOnlyList<TableRow> rows) =>
        Replace(_userPets, rows, row => new UserPet(row.Id(), row.Int("PetLevel"), isChanged: false));

    public void UpdateUserCostumeList(IReadOnlyList<TableRow> rows)
    {
        // Reading an absent column is an error, so ExtraQuantity is looked for first and a row
        // without it counts as no spare copies.
        Replace(_userCostumes, rows, row => new UserCostume(
            row.Id(),
            row.Int("CostumeLevel"),
            isChanged: false,
            row.ContainsKey("ExtraQuantity") ? row.Int("ExtraQuantity") : 0));
        // The rarity counts and the level total are stored, not computed on reading, so they must
        // be recounted once the table is replaced.
        CalculateUserCostumeCount();
    }

    /// <summary>
    /// Items stay a list because one ItemId can fill several stacks, each with its own UUID.
    /// </summary>
    public void UpdateUserItemList(IReadOnlyList<TableRow> rows)
    {
        UserItems.Clear();
        foreach (var row in rows)
            UserItems.Add(new UserItem(row.Id("ItemId"), row.Int("Quantity"), row.Text("UUID")));
    }

    public void UpdateUserStatList(IReadOnlyList<TableRow> rows) =>
        Replace(_userStats, rows, row => new UserStat(row.Id(), row.Int("StatLevel")));

    public void UpdateUserMissionList(IReadOnlyList<TableRow> rows) => Replace(_userMissions, rows, row =>
        new UserMission(row.Id(), row.Double("MissionCount"), row.Flag("IsComplete"), row.Flag("IsReward")));

    public void UpdateUserPackageList(IReadOnlyList<TableRow> rows) => Replace(_userShopPackageItem, rows, row =>
        new UserShopPackageItem(
            row.Id(),
            row.Time("CreatedTime"),
            row.Time("DeliveredTime"),
            row.Int("DeliveredCount"),
            row.Int("PurchasedCount")));

    public void UpdateUserTutorialList(IReadOnlyList<TableRow> rows)
    {
        // Each Id is used as an array index, so the Ids must run from 0 to rows.Count - 1: three
        // rows need 0, 1 and 2, and a 3 would throw.
        _isTutorialClear = new bool[rows.Count];
        foreach (var row in rows)
            _isTutorialClear[row.Int("Id")] = row.Flag("IsClear");
    }

    public void UpdateUserVipRewardList(IReadOnlyList<TableRow> rows)
    {
        _isVipRateUpRewards = new bool[rows.Count];
        foreach (var row in rows)
        {
            var level = row.Int("VIPLevel");
            if (level == VipRules.DailyRewardRow)
                _isVipDailyReward = row.Flag("IsReward");
            else
                _isVipRateUpRewards[level] = row.Flag("IsReward");
        }
    }

    public void UpdateUserInfo(UserInfo info)
    {
        ApplyProgress(info);
        ApplyEquipment(info);
        ApplyAttendance(info);

        // The back end has applied today's resets to what it sent: the device must not apply them a second time.
        DummyServer.Instance.MarkResetsSeen();
        // Raised last, so that listeners find all three parts already replaced.
        NotifyValuesChanged();
    }

    /// <summary>An account row with the record's progress, and no equipment.</summary>
    public UserInfo GetUserInfo() => new()
    {
        UserName = UserName,
        BodyId = BodyId,
        Chapter = Chapter,
        UserLevel = Level,
        TotalExp = TotalExp,
        Exp = Exp,
        Gem = Gem,
        Relic = Relic,
        VipLevel = VipLevel,
        VipPoint = VipPoint,
        IsUseForceMetal = IsUseForceMetal,
        AttendanceCount = AttendanceCount,
    };

    /// <summary>
    /// Add throws on a repeated Id, and the rows before it are then already in the table.
    /// </summary>
    private static void Replace<T>(Dictionary<ulong, T> table, IReadOnlyList<TableRow> rows, Func<TableRow, T> read)
    {
        table.Clear();
        foreach (var row in rows)
            table.Add(row.Id(), read(row));
    }

    /// <summary>
    /// The order of the ids is the order of the slots. Four ids fill slots 0 to 3 and leave any
    /// later slot untouched.
    /// </summary>
    private static void Equip(ulong[] slots, params string[] ids) =>
        Array.ConvertAll(ids, ConvertUtility.ToUnsignedLong).CopyTo(slots, 0);

    private void ApplyProgress(UserInfo info)
    {
        // Fields are written instead of properties because the Exp setter also adds a rise to the
        // total: going from 100 to 250 would add 150, though the row brings its own total.
        _iBodyId = info.BodyId;
        _iChapter = info.Chapter;
        _iLevel = info.UserLevel;
        _dExp = info.Exp;
        _dTotalExp = info.TotalExp;
        _dGem = info.Gem;
        _dRelic = info.Relic;
        _iVipLevel = VipRules.Clamp(info.VipLevel);
        _lnVipPoint = info.VipPoint;
        _iBlueGem = info.BlueGem;
        _iRaidTickets = info.RaidTickets;
    }

    private void ApplyEquipment(UserInfo info)
    {
        // The row has no column for Duzar's force metal, so his slot stays as it is.
        Equip(
            _equippedForceMetals,
            info.EquippedKevinForceMetal,
            info.EquippedSiyeonForceMetal,
            info.EquippedWilliamForceMetal,
            info.EquippedMarcoForceMetal);
        Equip(EquippedPetArray, info.EquippedAtypePet, info.EquippedBtypePet, info.EquippedCtypePet, info.EquippedDtypePet);
        Equip(
            EquippedCostumeIds,
            info.EquippedKevinCostume,
            info.EquippedSiyeonCostume,
            info.EquippedWilliamCostume,
            info.EquippedMarcoCostume,
            info.EquippedDuzarCostume);
    }

    private void ApplyAttendance(UserInfo info)
    {
        var rewards = GameData.Instance.AttendanceRewards;
        AttendanceCount = info.AttendanceCount;
        _receivedAttendanceRewards = AttendanceColumns.ReadFlags(info.ReceivedAttendanceRewards);
        PostList.Clear();
        // Posts past the end of the reward table are skipped: with 7 rewards, index 7 is dropped.
        // Expiries move to the device's zone because UpdatePosts compares them with Clock.Now.
        foreach (var post in AttendanceColumns.ReadPosts(info.AttendancePosts).Where(post => post.RewardIndex < rewards.Count))
            OnPostReceive(UserPost.ForAttendance(post.RewardIndex, post.Expiry.OnDevice()));
    }
}
