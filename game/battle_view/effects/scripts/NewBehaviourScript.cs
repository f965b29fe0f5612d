namespace Quorvel.BattleView;

/// <summary>Spins its object about its forward axis.</summary>
public sealed class NewBehaviourScript : Component
{
    /// <summary>In degrees per frame.</summary>
    public float speed;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, -speed));
}
