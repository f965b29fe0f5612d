/*
 * Walks the actor straight toward the current place and takes the next one on arrival, after Init
 * has put it on the first; positions must not be empty.
 */
namespace Quorvel.Actors;

/// <summary>Patrols a closed loop of places.</summary>
public sealed class MovemenentAI : ActorAI
{
    public Vector3[] positions = [];

    /// <summary>How close counts as arrived.</summary>
    public float remainedDistance;

    private int CurrentPositionIndex;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        CurrentPositionIndex = 0;
        Transform.Position = positions[0];
    }

    public bool ReachDestination() => Vector3.Distance(Transform.Position, positions[CurrentPositionIndex]) < remainedDistance;

    public void MoveActor(Vector3 destination)
    {
        if (Actor is null)
            return;
        Transform.LookAt(destination);
        // The step is not cut short at the destination, so remainedDistance must allow for it:
        // speed 5 over 0.02 seconds covers 0.1.
        Transform.Position += Transform.Forward * (GameTime.Delta * Actor.CurrentMoveSpeed);
    }

    protected override void OnFrame()
    {
        if (ReachDestination())
            CurrentPositionIndex = (CurrentPositionIndex + 1) % positions.Length;
        MoveActor(positions[CurrentPositionIndex]);
    }
}
