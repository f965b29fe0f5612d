using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The battle scene. Each feature adds and wires its pieces in a file of its own, from back to front.</summary>
public static partial class BattleScene
{
    // A strong squad kills monsters where they appear, so they appear near enough to be made out.
    private static readonly MainGameSpawnSetting Spawns = new(
        spawnPositionLeftFront: new Vector3(-5.5f, 0, 33),
        spawnPositionRightBack: new Vector3(6, 0, 43),
        spawnTimePerMonster: 0.2f,
        spawnTimePerStep: 15,
        spawnTimePerGroup: 30,
        spawnCountPerStep: 10,
        spawnCountPerGroup: 50,
        uncommonSpawnCondition: 20);

    private static readonly MainGameWarpStageSpawnSetting WarpStageSpawns = new(
        spawnPositionLeftFront: new Vector3(-12, 0, 16),
        spawnPositionRightBack: new Vector3(12, 0, 27),
        MaxObjects: 20);

    [Scene(SceneNames.MainGameMode)]
    private static SceneObject Build()
    {
        var model = new MainGameModel { spawnSettings = Spawns, warpStageSpawnSettings = WarpStageSpawns };
        var (view, controller) = (new MainGameView(), new MainGameController());
        var stage = new BattleStage(
            SceneStage.Build(new MainGameApplication(), model, view, controller), model, view, controller);

        AddField(stage);
        AddSquad(stage);
        AddAllies(stage);
        stage.Viewport.With(BattleHud.Controls(view, controller));
        AddEvents(stage);
        stage.Viewport.With(BattleHud.Overlays(view));
        return stage.Root;
    }
}
