using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Data;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Harness;

// Shortcuts to the boss, the special monsters and the partners.
public sealed partial class TestGame
{
    /// <summary>Within a boss's reach of the character and of every pet.</summary>
    public const float BossStandingDepth = 24;

    /// <summary>The warning begins with a physics step, which not every frame has.</summary>
    private const int WarningDelayFrames = 3;

    /// <summary>Brings a boss at once, by default the chapter's own, and waits out the warning that stops the game.</summary>
    public MainGameBossView SpawnBoss(ulong? designId = null, float z = BossStandingDepth)
    {
        var monsters = Battle.model.MonsterModel;
        var kind = new MonsterInformation(MonsterType.Boss, monsters.ClampChapter(Battle.model.PlayingChapter));
        if (monsters.SpawnMonsterData(kind, designId ?? monsters.MonsterPresets[kind][0]) is { } record)
            Battle.controller.SpawnBoss(record, default);
        Battle.view.BossActor?.Transform.Position = new Vector3(0, 0, z);
        Step(WarningDelayFrames);
        RunUntil(() => GameTime.Scale > 0);
        return Battle.view.BossActor ?? throw new InvalidOperationException($"The boss {designId} did not come.");
    }

    /// <summary>Spawns the first monster of a species in the design table.</summary>
    public IMonsterView SpawnSpecies(Monster.Species species, MonsterType type = MonsterType.Elite, float z = 30, float x = 0)
    {
        var presets = Battle.model.MonsterModel.MonsterPresets;
        var kind = new MonsterInformation(type, Battle.model.MonsterModel.ClampChapter(Battle.model.PlayingChapter));
        var usual = presets[kind];
        presets[kind] = [GameData.Instance.Monsters.Values.First(monster => monster.species == species).Id];
        var spawned = SpawnMonster(type, z, x);
        presets[kind] = usual;
        return spawned;
    }

    /// <summary>The live record of a living boss.</summary>
    public Monster RecordOf(MainGameBossView boss) =>
        Battle.model.MonsterModel.GetMonsterInstanceData(boss.InstanceId) ?? throw new InvalidOperationException("It is dead.");

    /// <summary>Kills each monster as it appears, until the battle's own rules bring the boss.</summary>
    public MainGameBossView KillUntilBoss(double seconds = 400)
    {
        var view = Battle.view;
        RunUntil(
            () =>
            {
                view.FindClosestMonster(float.MaxValue)?.PlayDeadAnimation();
                return view.BossActor is not null;
            },
            seconds,
            "the boss comes");
        return view.BossActor!;
    }

    /// <summary>Leaves the boss one point of health, and plays until the squad has shot it.</summary>
    public void FinishBoss()
    {
        var boss = Battle.view.BossActor ?? throw new InvalidOperationException("There is no boss.");
        RecordOf(boss).currentHp = 1;
        RunUntil(() => boss.IsDead);
    }
}
