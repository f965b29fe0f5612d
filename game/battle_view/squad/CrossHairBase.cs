namespace Quorvel.BattleView;

/// <summary>An aiming mark. It is an object of the world that keeps to a plane of its own, between the squad and the monsters.</summary>
public abstract class CrossHairBase : View
{
    private Vector3 _startingPosition;

    /// <summary>Where it woke; the depth is that of its plane.</summary>
    public Vector3 StartingPosition => _startingPosition;

    protected override void OnWake() => _startingPosition = Transform.Position;
}
