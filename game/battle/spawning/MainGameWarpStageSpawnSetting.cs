namespace Quorvel.Battle;

/// <summary>The area that the first warp stage fills, and with how many monsters.</summary>
public readonly record struct MainGameWarpStageSpawnSetting(
    Vector3 spawnPositionLeftFront, Vector3 spawnPositionRightBack, int MaxObjects);
