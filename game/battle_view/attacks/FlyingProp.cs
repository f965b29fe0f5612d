namespace Quorvel.BattleView;

/// <summary>A projectile's picture: it faces the camera however its parent turns, and tumbles or points ahead.</summary>
internal sealed class FlyingProp : Component
{
    private const float MinimumStep = 0.05f;

    private Vector2? _lastPoint;

    // Until it moves it points down the screen, where the squad is.
    private float _angle = 180;

    /// <summary>In degrees a second; without one the picture's top leads.</summary>
    public float? Spin { get; init; }

    protected override void OnStart()
    {
        if (Spin is not null)
            _angle = 0;
    }

    protected override void OnLateFrame()
    {
        var point = Camera.Main?.WorldToScreen(Transform.Position).XY ?? default;
        var step = point - (_lastPoint ??= point);
        if (Spin is { } spin)
            _angle += spin * GameTime.Delta;
        else if (step.Length() > MinimumStep)
            (_angle, _lastPoint) = (float.RadiansToDegrees(MathF.Atan2(-step.X, step.Y)), point);
        Transform.Angles = new Vector3(0, 0, _angle);
    }
}
