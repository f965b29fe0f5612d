using System.Reflection;
using Quorvel.Backend;
using Quorvel.Battle;
using Quorvel.BattleView;
using Quorvel.Data;
using Quorvel.Framework;

namespace Quorvel.Harness;

// Playing the battle, and the shortcuts that spare a test the wait for a situation.
public sealed partial class TestGame
{
    private MainGameApplication? battle;

    /// <summary>A screen point of the field that no monster and no control covers.</summary>
    public static Vector2 EmptyField => Device.ScreenSize * new Vector2(0.62f, 0.4f);

    /// <summary>The running battle, with its model, view and controller.</summary>
    public MainGameApplication Battle => battle = battle.IfAlive() ?? Scenes.Find<MainGameApplication>()
        ?? throw new InvalidOperationException($"The scene is '{Scenes.CurrentName}', not the battle.");

    /// <summary>Starts in a chapter's battle, on an account that has reached it and is past the tutorials.</summary>
    /// <param name="account">Changes the account further.</param>
    /// <param name="content">Assemblies with templates of their own.</param>
    public static TestGame InBattle(
        User.ClassType character = User.ClassType.Siyeon, int chapter = 1, Action<Account>? account = null, int seed = 0,
        string? eventCode = null, params Assembly[] content)
    {
        var game = SignedIn(options: new EngineOptions { Seed = seed, Content = content }, account: seeded =>
        {
            TestAccounts.PastTutorials(seeded);
            (seeded.BodyId, seeded.Chapter) = ((int)character, chapter);
            seeded.Level = chapter > 1 ? GameData.Instance.GetClassNameInfo(chapter - 1).maxLevel : 0;
            account?.Invoke(seeded);
        });
        foreach (var actorId in GameData.Instance.ActorGameVideos.Keys)
            User.Instance.SetShowActorVideo(actorId, true);
        GameData.EventCode = eventCode ?? GameData.EventCode;
        game.Enter(SceneNames.MainGameMode);
        return game;
    }

    /// <summary>As <see cref="InBattle"/>, followed by <see cref="QuietBattle"/>.</summary>
    public static TestGame InQuietBattle(
        User.ClassType character = User.ClassType.Siyeon, int chapter = 1, Action<Account>? account = null)
    {
        var game = InBattle(character, chapter, account);
        game.QuietBattle();
        return game;
    }

    /// <summary>
    /// Empties the field and stops the spawns and the character's fire, so that a test sees only its own doing.
    /// </summary>
    public void QuietBattle()
    {
        Battle.view.MonsterSpawner.StopToSpawnMonster();
        Battle.view.ClearSpawnedMonster();
        Battle.model.ClearSpawnedMonster();
        Battle.view.UserView.IsAction = false;

        // Without its physics step the controller starts no step, pays no quest and buys nothing.
        Battle.controller.Enabled = false;
        Step();
    }

    /// <summary>Spawns one of the chapter's monsters at a place, with the given health or else its own.</summary>
    public IMonsterView SpawnMonster(
        MonsterInformation.MonsterType type = MonsterInformation.MonsterType.Common, float z = 30, float x = 0,
        double? health = null)
    {
        var kind = new MonsterInformation(type, Battle.model.MonsterModel.ClampChapter(Battle.model.PlayingChapter));
        if (!Battle.controller.SpawnNewMonster(kind, new Vector3(x, 0, z)))
            throw new InvalidOperationException($"There is no monster of the kind {kind}.");

        var monster = Battle.view.MonsterList[^1];
        var record = RecordOf(monster);
        record.currentHp = record.maxHp = health ?? record.maxHp;
        return monster;
    }

    /// <summary>The live record of a living monster.</summary>
    public Monster RecordOf(IMonsterView monster) =>
        Battle.model.MonsterModel.GetMonsterInstanceData(monster.InstanceId)
            ?? throw new InvalidOperationException("It is dead.");

    /// <summary>Clicks a monster at a share of its height: 0.9 is the head and 0.3 the groin.</summary>
    public void Tap(IMonsterView monster, float height = 0.6f)
    {
        var body = monster.Render.Bounds;
        Click((Camera.Main?.WorldToScreen(body.Center with { Y = body.Min.Y + body.Size.Y * height }) ?? default).XY);
    }

    /// <summary>Clicks the field where no monster and no control is.</summary>
    public void TapField() => Click(EmptyField);

    /// <summary>Plays for some seconds while clicking the field at a steady rate.</summary>
    public void TapFor(double seconds, double tapsPerSecond = 10)
    {
        for (var end = GameTime.RealNow + seconds; !GameTime.HasReachedReal(end);)
        {
            var next = GameTime.RealNow + 1 / tapsPerSecond;
            TapField();
            RunUntil(() => GameTime.HasReachedReal(next));
        }
    }

    /// <summary>Plays as a keen player does: five taps a second, every fever at once, and a grenade into each crowd.</summary>
    public void FightUntil(Func<bool> condition, double seconds = 900)
    {
        const int Crowd = 8;
        var view = Battle.view;
        for (var end = GameTime.RealNow + seconds; !condition(); TapFor(seconds: 0.2, tapsPerSecond: 5))
        {
            if (GameTime.RealNow > end)
                throw new TimeoutException(
                    $"Not within {seconds} s of fighting; {MainGameModel.MonsterKillCount} kills in this run.");
            if (view.FeverButton.Interactable)
                Click(view.FeverButton.Object.Rectangle.ScreenArea.Center);
            if (MainGameModel.GrenadeCount > 0 && view.MonsterList.Count >= Crowd)
                Click(view.GrenadeButton.Object.Rectangle.ScreenArea.Center);
        }
    }

    /// <summary>Kills monsters through their own deaths, nearest first, spawning common ones when the field is empty.</summary>
    public void KillMonsters(int count)
    {
        for (var i = 0; i < count; i++)
            (Battle.view.FindClosestMonster(float.MaxValue) ?? SpawnMonster()).PlayDeadAnimation();
    }
}
