using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

public sealed partial class MainGameSpawnerView
{
    /// <summary>The warp stage that is fought against a crowd; every other has one monster.</summary>
    public const int CrowdWarpStage = 1;

    // The crowd narrows toward the camera: by one unit a side for every five that it stands nearer than this depth.
    private const float CrowdMiddleDepth = 40;
    private const int CrowdDepthPerUnit = 5;

    public void OnWarpStageSpawn()
    {
        if (!model.IsPlayingInWarpChapter)
            return;

        var stage = app.view.UIWarpButtonView.Stage;
        for (var count = stage == CrowdWarpStage ? model.warpStageSpawnSettings.MaxObjects : 1; count > 0; count--)
            app.controller.OnMonsterSpawn(new MonsterInformation(MonsterType.WarpStage, stage), isBossAttack: false);

        // The bars made while the crowd was still arriving know only its first monsters, and would never move.
        app.view.UncommonEnemyHealthGroup.ClearAllEntities();
        app.controller.UpdateWarpStageHpUI();
    }

    /// <summary>A random place in the warp stage's area.</summary>
    public Vector3 WarpStageSpawnPositionSetting()
    {
        var z = GameRandom.Range(model.WarpStageSpawnFront.Z, model.WarpStageSpawnBack.Z);
        return new Vector3(ReviseWarpStageSpawnPositionX(z), 0, z);
    }

    public float ReviseWarpStageSpawnPositionX(float z)
    {
        var x = GameRandom.Range(model.WarpStageSpawnFront.X, model.WarpStageSpawnBack.X);
        var pull = (int)(CrowdMiddleDepth - z) / CrowdDepthPerUnit;
        return x > 0 ? x - pull : x + pull;
    }
}
