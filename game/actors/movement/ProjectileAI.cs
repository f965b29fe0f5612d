namespace Quorvel.Actors;

/// <summary>Flies its object along a path, once, in exactly the actor's lifetime.</summary>
public class ProjectileAI : ActorAI
{
    /// <summary>The share of the path by which the point looked at leads.</summary>
    private const float LookAhead = 0.01f;

    public PathType pathType;
    public Ease ease = Ease.InExpo;

    /// <summary>Seconds before the flight starts.</summary>
    public float delay;

    /// <summary>In the parent's space.</summary>
    public Vector3[] wayPoints = [];

    public bool lookAtWayPoint = true;

    /// <summary>Whether the place of the spawn replaces the first way point.</summary>
    public bool startAsSpawnPosition = true;

    private PathTween? flight;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        if (startAsSpawnPosition)
            wayPoints[0] = Transform.Position;
        Transform.Position = wayPoints[0];
        Execute();
    }

    /// <summary>Starts the flight. An actor that never leaves has no flight time, and stays where it is.</summary>
    public void Execute()
    {
        flight?.Kill();
        if (Actor is not { Lifetime: >= 0 } actor)
            return;

        flight = Transform.TweenLocalPath(wayPoints, actor.Lifetime, pathType);
        flight.Delayed(delay).Eased(ease).OnComplete(CompleteMovement);
        if (lookAtWayPoint)
            flight.OnUpdate(LookAlongPath);
        else
            Transform.LookAt(wayPoints[^1]);
    }

    public virtual void UpdateTarget()
    {
    }

    public void CompleteMovement()
    {
    }

    protected override void OnFrame() => UpdateTarget();

    // Or the flight would go on moving the pooled object under its next actor.
    protected override void OnDisable() => flight?.Kill();

    private void LookAlongPath()
    {
        if (flight?.PointAt(flight.Progress + LookAhead) is { } point && point != Transform.Position)
            Transform.LookAt(point);
    }
}
