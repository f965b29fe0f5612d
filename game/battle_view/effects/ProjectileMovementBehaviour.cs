namespace Quorvel.BattleView;

/// <summary>Flies a projectile along a path, reports its arrival and destroys it.</summary>
public sealed class ProjectileMovementBehaviour : Component
{
    /// <summary>The projectiles that are heard to arrive, by the id in their name.</summary>
    private static readonly (string Id, string Folder)[] ArrivalSounds =
    [
        ("1002010001", "Sounds/Sfx/Effect/Explosion1/"),
        ("1002010068", "sounds/sfx/boss/0202410007/Bats1/"),
    ];

    public Action<ProjectileMovementBehaviour>? OnCompleteMovement;
    public PathType pathType;
    public Ease ease = Ease.InExpo;
    public float delay;
    public float duration;

    /// <summary>In the parent's space.</summary>
    public Vector3[] wayPoints = [];

    /// <summary>Whether it keeps turning to the path, instead of facing its end once.</summary>
    public bool lookAtWayPoint = true;

    public void StartMovement(Vector3 targetPosition)
    {
        wayPoints = [targetPosition];
        Execute();
    }

    public void StartMovement(PathType path, Ease curve, float startDelay, float seconds, Vector3[] points)
    {
        (pathType, ease, delay, duration, wayPoints) = (path, curve, startDelay, seconds, points);
        Execute();
    }

    public void Execute()
    {
        var flight = Transform.TweenLocalPath(wayPoints, duration, pathType);
        flight.Delayed(delay).Eased(ease).OnComplete(Arrive);
        if (lookAtWayPoint)
            flight.OnUpdate(() => Face(flight.PointAt(flight.Progress)));
        else
            Face(wayPoints[^1]);
    }

    /// <summary>Reports the arrival; a clip may call it by name.</summary>
    public void InvokeCompleteMessage() => OnCompleteMovement?.Invoke(this);

    private void Face(Vector3 wayPoint)
    {
        if (wayPoint != Transform.LocalPosition)
            Transform.LocalRotation = Quaternion.Facing(wayPoint - Transform.LocalPosition);
    }

    private void Arrive()
    {
        InvokeCompleteMessage();
        Object.Destroy();

        var id = string.Concat(Name.Where(char.IsAsciiDigit));
        foreach (var (_, folder) in ArrivalSounds.Where(sound => sound.Id == id))
        {
            if (Resources.List(folder, ".ogg") is { Count: > 0 } clips)
                VTSoundManager.PlaySfx(GameRandom.Pick(clips), Transform.Position);
        }
    }
}
