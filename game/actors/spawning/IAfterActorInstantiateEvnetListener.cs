namespace Quorvel.Actors;

/// <summary>Hears of every actor that joins the <see cref="ActorModel"/>.</summary>
public interface IAfterActorInstantiateEvnetListener
{
    void OnAfterActorInstantiate(Actor actor);
}
