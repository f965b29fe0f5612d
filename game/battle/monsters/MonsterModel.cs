using Newtonsoft.Json.Linq;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>Turns design monsters into live records, and keeps those by instance id.</summary>
public sealed class MonsterModel : Model
{
    /// <summary>The design ids that may appear as each kind.</summary>
    public Dictionary<MonsterInformation, ulong[]> MonsterPresets { get; private set; } = [];

    public Dictionary<int, MonsterConstantValue> MonsterConstantTable { get; private set; } = [];

    public Dictionary<int, BossConstantValue> BossConstantTable { get; private set; } = [];

    /// <summary>The live records, the boss's included, in the order of their spawns.</summary>
    public OrderedDictionary<ulong, Monster> MonsterInstances { get; } = [];

    /// <summary>Never reset, so that no id is given twice in a scene.</summary>
    public ulong LastInstanceId { get; private set; }

    public void FromJson(JObject settings)
    {
        MonsterPresets = settings.Rows<JObject>("MonsterPresets")
            .ToDictionary(row => new MonsterInformation(row), row => row.Rows<ulong>("Monsters"));
        MonsterConstantTable = settings.Rows<MonsterConstantValue>("MonsterConstantTable").ToDictionary(row => row.chapter);
        BossConstantTable = settings.Rows<BossConstantValue>("BossConstantTable").ToDictionary(row => row.chapter);
    }

    /// <summary>Holds a chapter to those that have monsters of their own; later ones reuse the last.</summary>
    public int ClampChapter(int chapter)
    {
        var last = MonsterPresets.Keys
            .Where(kind => kind is { type: MonsterType.Common, isEvent: false, isRaid: false })
            .Select(kind => kind.chapter)
            .Append(Chapters.First)
            .Max();
        return Math.Clamp(chapter, Chapters.First, last);
    }

    /// <summary>Makes a live record of one of a kind's monsters at random; none when the kind has no candidates.</summary>
    public Monster? SpawnMonsterData(MonsterInformation kind, IReadOnlyDictionary<MonsterInformation, ulong[]> presets) =>
        presets.TryGetValue(kind, out var ids) && ids.Length > 0 ? SpawnMonsterData(kind, GameRandom.Pick(ids)) : null;

    /// <summary>Makes a live record of a given monster, if it is among the allowed ones.</summary>
    public Monster? SpawnMonsterData(MonsterInformation kind, ulong[] allowedIds, ulong monsterId) =>
        allowedIds.Contains(monsterId) ? SpawnMonsterData(kind, monsterId) : null;

    public Monster? SpawnMonsterData(MonsterInformation kind, ulong monsterId)
    {
        LastInstanceId++;
        if (!GameData.Instance.Monsters.TryGetValue(monsterId, out var design))
        {
            Log.Error($"몬스터 ID {monsterId}을 게임 데이터에서 찾을 수 없습니다.");
            return null;
        }

        var monster = design.Clone();
        monster.information = kind;
        monster.instanceId = LastInstanceId;
        MonsterInstances.Add(LastInstanceId, monster);
        return monster;
    }

    public Monster? GetMonsterInstanceData(ulong instanceId) => MonsterInstances.GetValueOrDefault(instanceId);

    public void RemoveMonster(ulong instanceId) => MonsterInstances.Remove(instanceId);

    public void ClearMonsters() => MonsterInstances.Clear();

    public Monster? FindBossMonster() => GetAllInstanceMonsterByType(MonsterType.Boss).FirstOrDefault();

    public Monster[] GetAllInstanceMonsterByType(MonsterType type) =>
        [.. MonsterInstances.Values.Where(monster => monster.information.type == type)];
}
