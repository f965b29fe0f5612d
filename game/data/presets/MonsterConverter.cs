using Newtonsoft.Json.Linq;
using Quorvel.Actors;
using Quorvel.Battle;

namespace Quorvel.Data;

/// <summary>Makes a boss of a monster preset whose "MonsterType" says so.</summary>
public sealed class MonsterConverter : JsonCreationConverter<MonsterActor>
{
    protected override MonsterActor Create(Type objectType, JObject json) =>
        ConvertUtility.ToInt((string?)json["MonsterType"]) == (int)MonsterInformation.MonsterType.Boss
            ? new BossActor()
            : new MonsterActor();
}
