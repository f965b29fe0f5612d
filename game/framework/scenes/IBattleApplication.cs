namespace Quorvel.Framework;

/// <summary>
/// What the framework's windows and tutorial ask of the battle. The battle's application answers it, so that they tell the
/// battle from the other scenes, and reach it, without knowing its types.
/// </summary>
public interface IBattleApplication
{
    /// <summary>Stops the monster spawner's routines, so that no further monsters come.</summary>
    void StopToSpawnMonster();

    /// <summary>Sets the run's kill count: a plain assignment, with no notification and nothing added.</summary>
    void SetMonsterKillCount(int count);

    /// <summary>Expands the growth panel when it is folded.</summary>
    void ExpandGrowthPanel();
}
