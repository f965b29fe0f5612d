using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

// The public methods here are the hooks that the loader asset names.
public sealed partial class GameData
{
    /// <summary>Completes each row with the members of the rarity its "rarityId" names.</summary>
    public string MergeRarityJsonToChildRarityJson(string json) =>
        MergeParents(json, row => Rarities[Enum.Parse<Rarity.RarityType>((string?)row["rarityId"] ?? "")]);

    /// <summary>Completes each row with the members of the video its "videoId" names.</summary>
    public string MergeVideoJsonToChildVideoJson(string json) =>
        MergeParents(json, row => GameVideos[(ulong?)row["videoId"] ?? 0]);

    /// <summary>Reports the stats that can be bought but have no row in the battle's growth panel.</summary>
    public void CheckGrowthPanelStatsIntegrity()
    {
        foreach (var stat in Stats.Values)
        {
            if (stat.Category == StatCategoryType.MainGame && !StatsOrderInGrowthPanel.Contains(stat.Id))
                Log.Error($"{stat.Id} is not in StatsOrderInGrowthPanel.");
        }
        Log.Info("CheckGrowthPanelStatsIntegrity completed.");
    }

    private static string MergeParents(string json, Func<JToken, object> parentOf)
    {
        var rows = JToken.Parse(json);
        TableRows.ForEach(rows, row => ((JObject)row).Merge(JObject.FromObject(parentOf(row))));
        return rows.ToString();
    }

    private void LoadJson()
    {
        QVLGamedataCollectionLoader.FirstIn(TableFolder).Load(this);
        Log.Info("Json Load Complete");
    }
}
