using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Asks for a random actor of a spawn list at one of its spots. The scene's triggers call it.</summary>
public sealed class ActorViewSpawner : View<MainGameApplication>
{
    public Transform[] spawnSpots = [];

    public ActorViewFactory? actorViewFactory { get; private set; }

    /// <summary>Every entry of the list is as likely as any other, whatever its weight.</summary>
    public void Spawn(string tableName, ulong spawnListId)
    {
        if (app.model.IsWarpStage || app.model.IsTimeslipTweening)
            return;

        var candidates = app.model.PresetModel.GetData<SpawnListInfo>(PresetTables.SpawnLists, spawnListId)?.spawnWeightsInfo;
        if (candidates is null or [] || spawnSpots is [])
        {
            Log.Error($"{this} has nothing to spawn from list {spawnListId}, or nowhere to put it.");
            return;
        }

        var id = GameRandom.Pick(candidates).spawnTargetId;
        Notify(ActorController.Event.SpawnActor, tableName, id, GameRandom.Pick(spawnSpots).Position, null);
    }

    protected override void OnStart() => actorViewFactory = new ActorViewFactory();
}
