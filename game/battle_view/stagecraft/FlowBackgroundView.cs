namespace Quorvel.BattleView;

/// <summary>Shows one of a row of backgrounds, by how far left or right the camera stands.</summary>
public sealed class FlowBackgroundView : View
{
    /// <summary>From left to right; at least one.</summary>
    public required Picture[] _backgroundSprites;

    /// <summary>The camera's distance from the middle at which the outermost picture shows.</summary>
    public float _cameraXLimit;

    private Image _imageComponent = null!;
    private Camera? _targetCamera;
    private int _currentIndex = 50;
    private float _spritePosition = 0.5f;

    protected override void OnWake() => (_imageComponent, _targetCamera) = (Require<Image>(), Camera.Main);

    protected override void OnFrame()
    {
        if (_targetCamera.IsAlive())
            _spritePosition = Maths.InverseLerp(-_cameraXLimit, _cameraXLimit, _targetCamera.Transform.Position.X);
        _currentIndex = (int)MathF.Round(_spritePosition * (_backgroundSprites.Length - 1), MidpointRounding.ToEven);
        _imageComponent.Picture = _backgroundSprites[_currentIndex];
    }
}
