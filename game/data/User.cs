/*
 * Holds the player's state in one shared Instance, which the game data, boss and bot code read
 * directly. The instance is created once and cannot be reassigned, so a reset that rebuilds
 * GameData leaves this object in place.
 */
namespace Quorvel.Data;

// TODO: the player record; this is only what the login needs of it.
public sealed class User
{
    public static User Instance { get; } = new();
    public static string? Email { get; set; }
    public string UserName { get; set; } = "";
    /// <summary>
    /// BossMonster.IsUnlocked reads Chapter: at 3, with that chapter's boss mission incomplete,
    /// bosses up to chapter 2 are open.
    /// </summary>
    public int BodyId, VipLevel, Chapter, Level, BlueGem, RaidTickets;
    public long VipPoint;
    public double Gem, Relic, Exp, TotalExp;

    public void UpdateUserInfo(UserInfo info) { }
    public void UpdateUserPetList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserCostumeList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserItemList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserStatList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserMissionList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserPackageList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserTutorialList(IReadOnlyList<TableRow> rows) { }
    public void UpdateUserVipRewardList(IReadOnlyList<TableRow> rows) { }
}
