namespace Quorvel.Actors;

/// <summary>Hears of every view that joins the <see cref="ActorModel"/>.</summary>
public interface IAfterActorViewInstantiateEvnetListener
{
    void OnAfterActorViewInstantiate(ActorView view);
}
