namespace Quorvel.Actors;

/// <summary>An actor whose health is a number of hits.</summary>
public sealed class ProjectileActor : Actor
{
    public override void TakeDamage(double damage) => base.TakeDamage(1);
}
