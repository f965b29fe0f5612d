/*
 * Ties a mission's table row to the player's progress, which is held in User under the mission's
 * id and not in this object. AddCount goes through Advance, which subclasses may replace, to
 * SetCount, which stores the count and calls CheckComplete. Completion can in turn advance other
 * missions through GameData. MissionReward is a separate step: it pays through Pay, which
 * subclasses may also replace, and then records the collection.
 */
using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>What the missions of every kind share: their row, their progress, their completion and their payment.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class Mission(MissionKind kind) : IMission
{
    public MissionKind Kind => kind;

    [JsonProperty]
    public ulong Id { get; set; }

    [JsonProperty]
    public string IconId { get; set; } = "";

    [JsonProperty, JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public LocaleString Name { get; init; } = null!;

    [JsonProperty, JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public LocaleString Explain { get; init; } = null!;

    [JsonProperty]
    public MissionType Type { get; set; }

    [JsonProperty]
    public double CompleteCount { get; set; }

    [JsonProperty]
    public RewardType RewardType { get; set; }

    [JsonProperty]
    public ulong RewardAmount { get; set; }

    [JsonProperty]
    public LifeCycleType LifeCycle { get; set; }

    public double Count => User.Instance.GetUserMission(Id).count;

    public bool IsComplete => User.Instance.GetUserMission(Id).isComplete;

    public bool IsReward => User.Instance.GetUserMission(Id).isReward;

    /// <summary>
    /// Meeting the target exactly is enough: 10 of 10 completes.
    /// </summary>
    protected virtual bool IsReached => CompleteCount <= Count;

    public void AddCount(double num)
    {
        if (!IsComplete && !IsReward)
            Advance(num);
    }

    /// <summary>Completes the mission when its goal is reached, which in turn advances the missions that count it.</summary>
    public bool CheckComplete()
    {
        if (IsComplete)
            return true;
        if (!IsReached)
            return false;

        var data = GameData.Instance;
        // Marked complete before other missions advance, so that a chain leading back here stops
        // at the check above and does not count twice.
        User.Instance.SetMissionComplete(Id, true);
        data.CompleteMissions.Add(Id);
        // AllClearIndexOf gives a position in BasicMissions, and the entry there is the id to look
        // up in Missions.
        if (MissionCounting.AllClearIndexOf(kind, Type) is { } allClear)
            data.Missions[data.BasicMissions[allClear]].AddCount(1);
        if (MissionCounting.FollowUpOf(kind, Type) is { } followUp)
            data.AddMissionCount(followUp, 1);
        return true;
    }

    /// <summary>The amount that <see cref="MissionReward"/> pays.</summary>
    public double GetReward() => MissionRewards.Amount(
        kind,
        Type,
        RewardType,
        RewardAmount,
        User.Instance.Chapter,
        GameData.Instance.GetStatValue(User.StatType.BaseMissionReward));

    public void MissionReward()
    {
        // ItemOf settles only what is paid; Pay works out the amount itself through GetReward.
        Pay(MissionRewards.ItemOf(kind, RewardType, RewardAmount));
        User.Instance.SetMissionReward(Id, true);
    }

    public virtual ExecutionStatus GetExecutionStatus() => Type switch
    {
        MissionType.MonsterKill or MissionType.TimeSlip or MissionType.WeaponUpgrade or MissionType.QuestComplete
            or MissionType.QuestUpgrade or MissionType.AcquiredCostumeCoin => ExecutionStatus.Endless,
        MissionType.RareCostumeCollection or MissionType.CommonCostumeCollection => ExecutionStatus.GiftBox,
        _ => ExecutionStatus.Null,
    };

    /// <summary>Whether every mission of a class is complete, its all-clear mission aside.</summary>
    protected static bool AreAllComplete<T>() where T : Mission =>
        GameData.Instance.Missions.Values.OfType<T>().All(mission => mission.Type == MissionType.AllClear || mission.IsComplete);

    protected virtual void Advance(double num) => SetCount(MissionCounting.Add(Count, num, CompleteCount));

    /// <summary>
    /// The count is stored first because CheckComplete reads it back through IsReached.
    /// </summary>
    protected void SetCount(double count)
    {
        User.Instance.SetMissionCount(Id, count);
        CheckComplete();
    }

    /// <summary>Pays the reward in an item or a currency; 0 pays nothing.</summary>
    protected virtual void Pay(ulong itemId)
    {
        // The ids of Gem and Relic double as Currency values, and their amount is passed on uncut;
        // an item's amount loses its fraction, so 12.9 gives 12.
        if (itemId is ItemIds.Gem or ItemIds.Relic)
            User.Instance.AddBalance((Currency)itemId, GetReward());
        else if (itemId != 0)
            User.Instance.AddQuantityOfItem(itemId, (int)GetReward());
    }
}
