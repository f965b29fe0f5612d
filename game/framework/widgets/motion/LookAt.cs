namespace Quorvel.Framework;

/// <summary>Keeps its object turned toward the main camera.</summary>
public sealed class LookAt : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
