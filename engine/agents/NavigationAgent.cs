namespace Quorvel.Engine;

/// <summary>Walks its object straight to a destination. The ground is open, so it neither turns nor avoids anything.</summary>
public sealed class NavigationAgent : Component
{
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public float Height { get; set; }

    public float Radius { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>In the world; without one the agent stands still.</summary>
    public Vector3? Destination { get; set; }

    public bool IsHeadingFor(Vector3 place) => Destination is { } goal && Vector3.DistanceSquared(goal, place) < SamePlaceSquared;

    protected override void OnFrame()
    {
        if (!IsStopped && Destination is { } goal)
            Transform.Position = Maths.MoveTowards(Transform.Position, goal, Speed * GameTime.Delta);
    }

    protected override void OnDisable() => Destination = null;
}
