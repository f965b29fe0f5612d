namespace Quorvel.Actors;

/// <summary>Hears the moment of the rescue in a side event's animation.</summary>
public sealed class SideEventEventListener : ActorAnimationEventListener
{
    public void OnRescue() => (owner as RescueSideView)?.OnMissionSuccess();
}
