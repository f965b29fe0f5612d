/*
 * Picks the concrete mission class from a row's id by way of MissionCounting.KindOf, so that one
 * table typed as IMission can hold several kinds.
 */
using Newtonsoft.Json.Linq;

namespace Quorvel.Data;

/// <summary>Reads a mission row as the class that its id names.</summary>
public sealed class MissionConverter : JsonCreationConverter<IMission>
{
    protected override IMission? Create(Type objectType, JObject json)
    {
        // The id's letter case does not matter, and a row without one counts as 0.
        var id = (ulong?)json.GetValue(nameof(IMission.Id), StringComparison.OrdinalIgnoreCase) ?? 0;
        IMission? mission = MissionCounting.KindOf(id) switch
        {
            MissionKind.Daily => new DailyMission(),
            MissionKind.Weekly => new WeeklyMission(),
            MissionKind.Monthly => new MonthlyMission(),
            MissionKind.Tutorial => new TutorialMission(),
            MissionKind.Boss => new BossMission(),
            MissionKind.Rank => new RankMission(),
            _ => null,
        };
        // An id of no listed kind is logged and yields null.
        if (mission is null)
            Log.Error($"mission type not found. [{id}]");
        return mission;
    }
}
