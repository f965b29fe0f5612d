/*
 * Supplies the table names that ICloud.QueryAsync and PutAsync take as their first argument.
 */
namespace Quorvel.Contract;

/// <summary>The per-account tables.</summary>
public static class TableNames
{
    /// <summary>Holds one row per account.</summary>
    public const string UserInfo = "QuorvelUserInfo";

    /// <summary>
    /// The texts follow no single pattern: "Pet" is singular, "Packages" plural and "VIP" in
    /// capitals, so a name cannot be built from its identifier.
    /// </summary>
    public const string Pets = "QuorvelUserPetTable";
    public const string Costumes = "QuorvelUserCostumeTable";
    public const string Items = "QuorvelUserItemTable";
    public const string Stats = "QuorvelUserStatTable";
    public const string Missions = "QuorvelUserMissionTable";
    public const string Packages = "QuorvelUserPackagesTable";
    public const string Tutorials = "QuorvelUserTutorialTable";
    public const string Vip = "QuorvelUserVIPTable";
}
