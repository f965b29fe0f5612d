using System.Collections;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

/// <summary>
/// The stream of monsters. The controller says when a step begins; the spawner decides, slot by slot, what it holds,
/// and hands each spawn back to the controller.
/// </summary>
public sealed partial class MainGameSpawnerView : View<MainGameApplication>
{
    /// <summary>In the immortal state no monster comes while this many are alive.</summary>
    public const int immortalStateMaxSpawn = 25;

    private const int ElitesPerNamed = 10;
    private const int LevelsPerBossWarning = 10;

    /// <summary>How many spawns ahead an uncommon monster is announced.</summary>
    private const int WarningLead = 15;

    private int chapter;
    private int bossChapter;
    private Monster? _bossData;

    /// <summary>A raid's boss comes at multiples of this many uncommon periods.</summary>
    public static int BossSpawnCoefficient => MainGameModel.InRaidCycleCount < 2 ? 3 : 10;

    /// <summary>The game time at which the present step began.</summary>
    public double startSpawnTime { get; private set; }

    private static double Spawned => MainGameModel.SpawnedCount;

    private static double Kills => MainGameModel.MonsterKillCount;

    private MainGameModel model => app.model;

    private int Period => model.CurrentSpawnSettings.uncommonSpawnCondition;

    /// <summary>Chooses the run's chapter and starts its first step.</summary>
    public void Initialize()
    {
        chapter = bossChapter = model.PresetChapter;
        StartStep();
    }

    /// <summary>Starts a step beside any that still runs; in a raid, the endless stream of a cycle.</summary>
    public void StartStep()
    {
        UpdateBossData();
        if (model.IsRaidStage)
            StartRoutine(RaidSequence());
        else if (!model.IsTimeslipTweening)
            StartRoutine(StepSequence());
    }

    public void StopToSpawnMonster() => StopAllRoutines();

    public void SpawnCommonMonster() => Spawn(MonsterType.Common);

    public void SpawnEliteMonster() => Spawn(MonsterType.Elite);

    public void SpawnNamedMonster() => Spawn(MonsterType.Named);

    private static void Announce(string textId) => QVLUtility.ShowSystemMessage(Locale.Text(textId));

    private static bool IsUncommonTurn(double count, double period) => (count + 1) % period == 0 && Kills != 0;

    private static bool IsWarningDue(int period) => (Spawned + WarningLead) % period == 0;

    private void Spawn(MonsterType type) => app.controller.OnMonsterSpawn(KindOf(type, chapter), isBossAttack: false);

    private MonsterInformation KindOf(MonsterType type, int ofChapter) =>
        new(type, ofChapter, model.IsEventStage, model.IsRaidStage);

    // A step tops the spawned count up to the next multiple of its size, which makes up for spawns that were refused.
    private IEnumerator StepSequence()
    {
        startSpawnTime = GameTime.Now;
        var settings = model.CurrentSpawnSettings;
        var pause = Wait.Seconds(settings.spawnTimePerMonster);
        for (var slots = settings.spawnCountPerStep - (int)(Spawned % settings.spawnCountPerStep); slots > 0; slots--)
        {
            FillSlot();
            yield return pause;
        }
    }

    private void FillSlot()
    {
        if (model.TempUncommonMonsterList is [var restored, ..])
        {
            SpawnRestored(restored.information.type);
        }
        else if (IsUncommonTurn(Spawned, ElitesPerNamed * Period))
        {
            SpawnNamedMonster();
        }
        else if (IsUncommonTurn(Spawned, Period))
        {
            var isLastLevel = (model.LevelInGame + 1) % LevelsPerBossWarning == 0;
            FillEliteSlot(isBossNear: isLastLevel && model.RequireMonsterKillCount <= Spawned);
        }
        else
        {
            SpawnCommonMonster();
            if (IsWarningDue(ElitesPerNamed * Period))
                Announce(TextIds.NamedApproaching);
            else if (IsWarningDue(Period))
                Announce(TextIds.EliteApproaching);
        }
    }

    private void FillEliteSlot(bool isBossNear)
    {
        if (!User.Instance.IsTutorialClear[(int)TutorialEvent.Type.TouchAttack])
            app.view.TutorialView.TutorialStart(TutorialEvent.Type.TouchAttack);
        if (isBossNear)
            AnnounceBoss();
        SpawnEliteMonster();
    }

    private void SpawnRestored(MonsterType type)
    {
        if (type == MonsterType.Boss)
        {
            app.controller.StartSpawnBoss();
        }
        else if (type is MonsterType.Named or MonsterType.Elite)
        {
            Spawn(type);
        }
        else
        {
            // Only a spawn takes an entry off the list, so this one would block every later slot.
            QVLUtility.Log("This spawn isn't UnCommonMonster in the TempUncommonMonsterList");
            model.TempUncommonMonsterList.RemoveAt(0);
        }
    }

    // Unlike a step, a raid counts kills and not spawns.
    private IEnumerator RaidSequence()
    {
        var pause = Wait.Seconds(model.CurrentSpawnSettings.spawnTimePerMonster);
        while (true)
        {
            if (IsUncommonTurn(Kills, Period))
                SpawnNamedMonster();

            if (IsUncommonTurn(Kills, Period * 0.1))
            {
                FillEliteSlot(isBossNear: Spawned >= Period * BossSpawnCoefficient);
            }
            else
            {
                SpawnCommonMonster();
                if (IsWarningDue(Period))
                    Announce(TextIds.NamedApproaching);
            }
            yield return pause;
        }
    }
}
