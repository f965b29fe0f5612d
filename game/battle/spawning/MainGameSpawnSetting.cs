namespace Quorvel.Battle;

/// <summary>Where and at what pace monsters come. Times are seconds of game time.</summary>
/// <param name="spawnPositionLeftFront">One corner of the spawn box.</param>
/// <param name="spawnPositionRightBack">The opposite corner.</param>
/// <param name="spawnTimePerMonster">The wait after each spawn.</param>
/// <param name="spawnTimePerStep">The time between two steps while monsters are alive.</param>
/// <param name="spawnTimePerGroup">The same after a group's fifth step.</param>
/// <param name="spawnCountPerStep">The spawns that fill a step.</param>
/// <param name="spawnCountPerGroup">The kills that finish a group.</param>
/// <param name="uncommonSpawnCondition">Every so many spawns is an elite, and every tenth of those a named monster.</param>
public readonly record struct MainGameSpawnSetting(
    Vector3 spawnPositionLeftFront,
    Vector3 spawnPositionRightBack,
    float spawnTimePerMonster,
    float spawnTimePerStep,
    float spawnTimePerGroup,
    int spawnCountPerStep,
    int spawnCountPerGroup,
    int uncommonSpawnCondition);
