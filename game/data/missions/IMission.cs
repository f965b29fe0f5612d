namespace Quorvel.Data;

/// <summary>A goal with a reward. The player's progress on it lives in the player record.</summary>
public interface IMission
{
    [GamedataKey]
    ulong Id { get; set; }

    /// <summary>The name of its picture under "UI/Icon/".</summary>
    string IconId { get; set; }

    LocaleString Name { get; }

    LocaleString Explain { get; }

    MissionType Type { get; set; }

    /// <summary>The count to reach; for a tutorial mission, the tutorial that completes it.</summary>
    double CompleteCount { get; set; }

    RewardType RewardType { get; set; }

    /// <summary>The table's own amount, or the id of the pet that is given.</summary>
    ulong RewardAmount { get; set; }

    LifeCycleType LifeCycle { get; set; }

    double Count { get; }

    bool IsComplete { get; }

    /// <summary>Whether the reward has been collected.</summary>
    bool IsReward { get; }

    /// <summary>Advances the mission, unless it is complete or rewarded.</summary>
    void AddCount(double num);

    /// <summary>Gives the reward and marks it collected. The caller checks that it is due and tells the back end.</summary>
    void MissionReward();

    ExecutionStatus GetExecutionStatus();
}
