namespace Quorvel.BattleView;

/// <summary>A muzzle flash that grows, fades and then hides itself, at the pace of the weapon.</summary>
public sealed class KevinMuzzleEffectView : View
{
    public const float DelayKey = 0.4f;
    public const float FadeOutKey = 2.5f;
    public const float ScaleTimeKey = 2.5f;

    // Below zero, so that the alpha gets there in finite time.
    private static readonly Color Faded = new(0, 0, 0, -0.1f);

    public float FadeOutDelay;

    /// <summary>Rates per second, despite their names.</summary>
    public float FadeOutTime;

    /// <inheritdoc cref="FadeOutTime"/>
    public float ScaleTime;

    public Vector3 ScaleSize = new(1.5f);

    private Renderer _renderer = null!;
    private Color defaultColor;
    private bool isFadeOut;

    public void SetAttackSpeed(float attackSpeed) =>
        (ScaleTime, FadeOutDelay, FadeOutTime) = (attackSpeed * ScaleTimeKey, DelayKey / attackSpeed, attackSpeed * FadeOutKey);

    protected override void OnWake()
    {
        _renderer = Require<Renderer>();
        _renderer.Material = Material.Additive;
        defaultColor = _renderer.Color;
    }

    protected override void OnEnable()
    {
        (Transform.LocalScale, _renderer.Color, isFadeOut) = (Vector3.Zero, defaultColor, false);
        CallLater(OnFadeOut, FadeOutDelay);
    }

    protected override void OnFrame()
    {
        Transform.LocalScale = Maths.Lerp(Transform.LocalScale, ScaleSize, GameTime.Delta * ScaleTime);
        if (!isFadeOut)
            return;

        _renderer.Color = Color.Lerp(_renderer.Color, Faded, MathF.Min(GameTime.Delta * FadeOutTime, 1));
        if (_renderer.Color.A <= 0)
            Object.SetActive(false);
    }

    private void OnFadeOut() => isFadeOut = true;
}
