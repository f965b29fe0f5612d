using Newtonsoft.Json;
using Quorvel.Battle;

namespace Quorvel.Data;

/// <summary>A source of money in a run: once bought, it pays its reward every time its timer runs out.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Quest
{
    [JsonProperty("CompleteTime")]
    public float completeTime;

    [JsonProperty("BaseReward")]
    public double baseReward;

    [JsonProperty("Cost")]
    public double baseCost;

    [JsonProperty, GamedataKey]
    public ulong Id { get; set; }

    [JsonProperty("NameId"), JsonConverter(typeof(LocaleIdStringConverter)), JsonRequired]
    public required LocaleString Name { get; set; }

    public int Level => User.Instance.GetUserQuest(Id).level;

    public bool IsBought => Level > 0;

    /// <summary>Seconds between two payments, after the stat's reduction and then the run's.</summary>
    public float CompleteTime
    {
        get
        {
            var time = completeTime - completeTime * GameData.Instance.GetStatValue(User.StatType.QuestTimeReduce);
            return time - time * MainGameModel.ReduceQuestTime;
        }
    }

    public double BaseCost => baseCost - baseCost * GameData.Instance.GetStatValue(User.StatType.BuyCostReduce);

    public double LevelupCost => BaseCost * Math.Pow(1.5, Level);

    public double BaseReward => baseReward + baseReward * GameData.Instance.GetStatValue(User.StatType.AwakenedQuestReward);

    public double Reward => BaseReward * Math.Pow(1.1, Level);
}
