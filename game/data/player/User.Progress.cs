namespace Quorvel.Data;

// Quest and weapon levels, which last for a run, and stat levels and missions, which last. An absent entry reads as zeros.
public sealed partial class User
{
    private readonly Dictionary<ulong, UserStat> _userStats = [];
    private readonly Dictionary<ulong, UserMission> _userMissions = [];

    public Dictionary<ulong, UserQuest> UserQuests { get; } = [];

    public Dictionary<ulong, UserWeapon> UserWeapon { get; } = [];

    public UserQuest GetUserQuest(ulong id) => UserQuests.GetValueOrDefault(id);

    public void SetQuestLevel(ulong id, int level) => Change(UserQuests, id, new UserQuest(id, level));

    /// <summary>Only makes sure that the quest has an entry: the awakening is a stat, shared by all quests.</summary>
    public void SetQuestAwakedLevel(ulong id) => SetQuestLevel(id, GetUserQuest(id).level);

    /// <summary>Only makes sure that the quest has an entry: every bought quest repeats by itself.</summary>
    public void SetAutoQuest(ulong id, bool isAuto) => SetQuestLevel(id, GetUserQuest(id).level);

    public void ResetUserQuests() => UserQuests.Clear();

    public UserWeapon GetUserWeapon(ulong id) => UserWeapon.GetValueOrDefault(id);

    public void SetWeaponLevel(ulong id, int level) => Change(UserWeapon, id, new UserWeapon(id, level));

    /// <summary>Only makes sure that the weapon has an entry: the awakening is a stat, shared by all weapons.</summary>
    public void SetWeaponAwakedLevel(ulong id, int awakedLevel) => SetWeaponLevel(id, GetUserWeapon(id).level);

    /// <summary>Leaves each character's default weapon, at level 1.</summary>
    public void ResetUserWeapons()
    {
        UserWeapon.Clear();
        foreach (var id in GameData.DefaultEquippedMainGameWeaponIds)
            UserWeapon[id] = new UserWeapon(id, 1);
    }

    public int GetStatLevel(ulong id) => _userStats.GetValueOrDefault(id).level;

    public void SetStatLevel(ulong id, int level) => Change(_userStats, id, new UserStat(id, level));

    public UserMission GetUserMission(ulong id) => _userMissions.GetValueOrDefault(id);

    public void SetMissionCount(ulong id, double count) =>
        Change(_userMissions, id, GetUserMission(id) with { id = id, count = count });

    public void SetMissionComplete(ulong id, bool isComplete) =>
        Change(_userMissions, id, GetUserMission(id) with { id = id, isComplete = isComplete });

    public void SetMissionReward(ulong id, bool isReward) =>
        Change(_userMissions, id, GetUserMission(id) with { id = id, isReward = isReward });

    /// <summary>Starts a mission again, without the change event.</summary>
    public void ClearUserMission(ulong id) => _userMissions[id] = new UserMission { id = id };
}
