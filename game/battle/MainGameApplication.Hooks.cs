namespace Quorvel.Battle;

// What the framework's pause window and tutorial ask of the battle.
public sealed partial class MainGameApplication : IBattleApplication
{
    /// <summary>The name of the battle's spawner object, which leaving from the pause window stops first.</summary>
    public const string SpawnerName = "MonsterSpawner";

    public void StopToSpawnMonster() => Scenes.Find(SpawnerName)?.Get<MainGameSpawnerView>()?.StopToSpawnMonster();

    public void SetMonsterKillCount(int count) => MainGameModel.MonsterKillCount = count;

    public void ExpandGrowthPanel()
    {
        if (!view.IsGrowthPanelExpanded)
            controller.ToggleGrowthPanelExpanded();
    }
}
