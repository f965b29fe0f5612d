namespace Quorvel.BattleView;

/// <summary>An aiming mark in the world, on a plane of its own between the squad and the monsters.</summary>
public abstract class CrossHairBase : View
{
    private Vector3 _startingPosition;

    /// <summary>Where it woke; the depth is that of its plane.</summary>
    public Vector3 StartingPosition => _startingPosition;

    protected override void OnWake() => _startingPosition = Transform.Position;
}
