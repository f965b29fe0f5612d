using System.Collections;
using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Announces the death of its object's actor as its own name followed by "@dead".</summary>
public sealed class ActorNotificationView : NotificationView
{
    private ActorView actorView = null!;

    public void OnActorDead(Actor actor) => NotifyEvent(BattleEvents.Dead, actor);

    protected override void OnWake() => actorView = Require<ActorView>();

    protected override void OnEnable() => StartRoutine(Subscribe());

    // A pooled object is enabled while its view still holds the previous actor, so the first look is a frame later.
    private IEnumerator Subscribe()
    {
        yield return Wait.Until(() => actorView.ActorData is not null);

        // One that was struck down within that frame has earned its announcement too.
        if (actorView.ActorData.IsDead)
            OnActorDead(actorView.ActorData);
        else
            actorView.ActorData.OnActorDead += OnActorDead;
    }
}
