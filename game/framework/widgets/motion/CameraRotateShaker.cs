namespace Quorvel.Framework;

/// <summary>Makes its object tremble slightly around the forward axis, wherever it stands.</summary>
public sealed class CameraRotateShaker : Component
{
    private const float Jitter = 0.01f;

    public float strength = 1;

    protected override void OnFrame()
    {
        var target = Quaternion.Facing(new Vector3(Jitter * strength * GameRandom.OnUnitSphere.XY, 1));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Maths.Clamp01(GameTime.Delta));
    }
}
