namespace Quorvel.Actors;

/// <summary>A side event drawn on the interface.</summary>
public sealed class SideEventView : UIActorView
{
    public override void Initialize(Actor obj)
    {
        base.Initialize(obj);
        PickLook();
    }
}
