using Newtonsoft.Json.Linq;

namespace Quorvel.Game.Tests.Battle;

/// <summary>The battle model's settings file, read by a model in a scene of its own.</summary>
public sealed class SceneSettingsTests
{
    private const string Scene = "Tests/Settings";

    [Fact]
    public void A_missing_table_stops_the_reading_there_and_the_keys_read_before_keep_their_values()
    {
        var settings = JObject.Parse(Resources.ReadText("jsondata/Settings-" + SceneNames.MainGameMode)!);
        settings.Remove("WarpStageSetting");
        using var game = new TestGame(new EngineOptions
        {
            Content = [typeof(SceneSettingsTests).Assembly],
            ResourceOverrides = new Dictionary<string, string> { ["jsondata/Settings-" + Scene] = settings.ToString() },
        });
        game.ExpectError("'WarpStageSetting' is missing");

        game.LoadScene(Scene);

        var model = Scenes.Find<MainGameModel>()!;
        Assert.True(model is { FeverTime: > 0, UserDistanceDamages.Length: > 0, MonsterKillMissionIds.Length: > 0 });
        Assert.True(model is { WarpStageSettings.Count: 0, WarpStageTitles.Count: 0, RewardPlayTimeChapters.Count: 0 });
        Assert.Equal((0, null), (model.MonsterModel.MonsterPresets.Count, model.ChapterCameraSettings));
    }

    [Scene(Scene)]
    private static SceneObject Build() =>
        SceneStage.Build(
            new GameApplication(), new MainGameModel { spawnSettings = default, warpStageSpawnSettings = default }, new GameView(),
            new GameController());
}
