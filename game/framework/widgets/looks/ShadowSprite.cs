namespace Quorvel.Framework;

/// <summary>A figure's shadow: a dark copy of its present picture, which fades with it.</summary>
public sealed class ShadowSprite : Component
{
    private static readonly Color GroundShade = new(0, 0, 0, 0.5f);
    private static readonly Vector3 GroundAngles = new(90, 0, -30);

    /// <summary>The renderer that it copies; by default the parent object's.</summary>
    public SpriteRenderer? _parentRenderer;

    private Color _color = GroundShade;

    private SpriteRenderer _spriteRenderer => field ??= Require<SpriteRenderer>();

    public bool IsVisible { get; set => _spriteRenderer.Enabled = field = value; } = true;

    /// <summary>Gives a figure the battle's usual shadow, which lies on the ground behind it.</summary>
    public static ShadowSprite Attach(Transform figure, int sortingOrder) =>
        QVLUtility.AttachShadow(figure, GroundShade, GroundAngles, sortingOrder);

    public void Initialize(Color color) => (_spriteRenderer.Color, _color, IsVisible) = (color, color, true);

    protected override void OnWake()
    {
        _parentRenderer ??= Object.Parent?.Get<SpriteRenderer>();
        if (_parentRenderer is null)
            Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (!IsVisible || _parentRenderer is null)
            return;

        _spriteRenderer.Picture = _parentRenderer.Picture;
        _spriteRenderer.Color = _color.WithAlpha(_color.A * _parentRenderer.Color.A);
    }
}
