namespace Quorvel.Actors;

// The forms of a spawn, which all end in Enter.
public partial class ActorController
{
    /// <summary>
    /// The index of the first weight at which the running sum passes a random number from 0 to 1, or else the last.
    /// </summary>
    public static int SelectIndexBy(float[] weights)
    {
        var (drawn, sum) = (GameRandom.Value, 0f);
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (drawn < sum)
                return i;
        }
        return weights.Length - 1;
    }

    public static void SetActorPosition(ActorView view, SpawnPositionSettings settings)
    {
        var (from, to) = (settings.RandPosition1, settings.RandPosition2);
        view.SetPosition(settings.positionType switch
        {
            SpawnPositionSettings.Position.Random =>
                new Vector3(GameRandom.Range(from.X, to.X), GameRandom.Range(from.Y, to.Y), GameRandom.Range(from.Z, to.Z)),
            SpawnPositionSettings.Position.Array => GameRandom.Pick(settings.Positions),
            _ => settings.position,
        });
    }

    /// <summary>Spawns a row and its linked actors at a place, unless a cap refuses it.</summary>
    public void SpawnActor(string tableName, ulong id, Vector3 position, Actor? owner)
    {
        if (actorFactory.Find<Actor>(tableName, id) is not { } row || IsKindFull(row) || IsRowFull(row))
            return;
        if (actorFactory.ReturnItem<Actor>(tableName, id) is not { } actor)
            return;

        actor.Owner = owner;
        if (ReturnActorView(actor.Id, tableName, actor.GetType()) is not { } view)
            return;

        view.Transform.Position = position;
        view.OnSpawn();
        Enter(actor, view);
        InitLinkedActor(tableName, actor);
    }

    /// <summary>Spawns one row of a weighted list at the origin.</summary>
    public void SpawnActor(string tableName, SpawnWeightInfo[] candidates)
    {
        if (candidates is [])
        {
            Log.Error($"The weight list for table '{tableName}' is empty.");
            return;
        }

        var chosen = candidates[SelectIndexBy(Array.ConvertAll(candidates, candidate => candidate.weight))];
        SpawnActor(tableName, chosen.spawnTargetId, Vector3.Zero, owner: null);
    }

    /// <summary>Spawns a row into a view that is already in the scene.</summary>
    public void SpawnActor(string tableName, ulong id, ActorView view)
    {
        if (actorFactory.ReturnItem<Actor>(tableName, id) is { } actor)
            Enter(actor, view);
    }

    /// <summary>Spawns a row where its view stands, under the caps of its class only and without linked actors.</summary>
    public void SpawnActor(string tableName, ulong id)
    {
        if (actorFactory.ReturnItem<Actor>(tableName, id) is { } actor
            && !IsKindFull(actor)
            && ReturnActorView(actor.Id, tableName, actor.GetType()) is { } view)
            Enter(actor, view);
    }

    /// <summary>
    /// Copies a template and spawns an actor into each of its views, which are named after their template numbers.
    /// </summary>
    public void SpawnActors(string tableName, string path)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error(path + "에 해당하는 프리팹이 없습니다.");
            return;
        }

        var copy = template.Instantiate().Named(template.Name);
        var views = copy.GetAllInChildren<ActorView>(includeInactive: true);
        if (views.Find(view => !ulong.TryParse(view.Name, out _)) is { } misnamed)
        {
            Log.Error($"{misnamed} is not named after a template number.");
            copy.Destroy();
            return;
        }

        foreach (var view in views)
            SpawnActor(tableName, GetActorId(tableName, ulong.Parse(view.Name)), view);
    }

    public ActorView? ReturnActorView(ulong id, string tableName, Type kind) =>
        Presets.GetData(tableName, id, kind) is Actor row ? actorViewFactory.ReturnItem<ActorView>(row.PrefabPath ?? "") : null;

    /// <summary>The id of the first row that uses a template number, or else the number itself.</summary>
    public ulong GetActorId(string tableName, ulong prefabId) =>
        Presets.GetDatas<Actor>(tableName).FirstOrDefault(row => row.PrefabId == prefabId) is { Id: not 0 } found
            ? found.Id
            : prefabId;

    private IEnumerable<ActorSpawnSettings> CapsOf(Actor row) =>
        actorModel.actorMaxSpawnCountInfos.Where(cap => cap.typeName == row.GetType().Name);

    private bool IsKindFull(Actor row) => CapsOf(row).Any(cap => actorModel.GetActors(row.GetType()).Count() >= cap.maxCount);

    private bool IsRowFull(Actor row) => CapsOf(row)
        .SelectMany(cap => cap.actorSpawnCounts)
        .Any(cap => cap.id == $"{row.Id:D10}" && actorModel.GetActors<Actor>(row.Id).Count() >= cap.maxCount);

    private void Enter(Actor actor, ActorView view)
    {
        actor.Initialize();
        SubscribeActorEvent(actor);
        actorModel.AddActor(actor);
        view.Initialize(actor);

        var brain = view.Object.GetOrAdd<ActorAI>();
        brain.SetBehaviorTree(view.Get<BehaviorTree>());
        brain.Init(actor);

        actorModel.AddActorView(view);
        actor.Transform = view.Transform;
        actor.Appearance();
        ActorSpawn?.Invoke(actor);
    }
}
