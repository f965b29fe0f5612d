namespace Quorvel.Actors;

// TODO: keep the actors.
/// <summary>The live actors of a scene.</summary>
public sealed class ActorModel : Model<GameApplication>
{
    public Actor? LastSpawnedActor { get; set; }
    public void ClearActors<T>() { }
}
