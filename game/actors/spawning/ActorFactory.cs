namespace Quorvel.Actors;

/// <summary>Makes live actors from their presets, each with an instance id of its own.</summary>
public sealed class ActorFactory(PresetModel presetModel)
{
    private ulong lastInstanceId = 100000;

    /// <summary>Raised with the row's id.</summary>
    public event Action<ulong>? OnBeforeActorInstantiate;

    public T? ReturnItem<T>(string tableName, ulong id) where T : Actor
    {
        OnBeforeActorInstantiate?.Invoke(id);
        return Stamp(Find<T>(tableName, id));
    }

    /// <summary>Makes an actor of a class that is only known at run time; none when the row is no actor.</summary>
    public Actor? ReturnItem(string tableName, ulong id, Type kind) => Stamp(Find<IData>(tableName, id) as Actor);

    /// <summary>A copy of a row, which is not live yet. An absent one is logged.</summary>
    internal T? Find<T>(string tableName, ulong id) where T : class, IData
    {
        var row = presetModel.GetData<T>(tableName, id);
        if (row is null)
            Log.Error($"{tableName}에{id} id가 존재하지 않습니다.!");
        return row;
    }

    private T? Stamp<T>(T? actor) where T : Actor
    {
        actor?.InstanceId = ++lastInstanceId;
        return actor;
    }
}
