using System.Collections;

namespace Quorvel.BattleView;

/// <summary>One segment of a <see cref="UIElementGauge"/>.</summary>
public sealed class HpBarElementView : Component
{
    private const float BurstScale = 4;

    internal Group? _fadeCanvasGroup;
    internal Gradient? _gradient;
    internal float _animateDuration = 1;

    private Vector3 _imageOriginalScale;
    private float _originalAlpha;

    /// <summary>False from the moment the segment starts to fade.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Switches the segment at once, ending any fade.</summary>
    public void SetIsOn(bool isOn)
    {
        if (isOn && IsOn)
            return;

        IsOn = isOn;
        Tweens.Kill(this, finish: true);
        _fadeCanvasGroup?.Alpha = isOn ? _originalAlpha : 0;
        if (isOn)
            _fadeCanvasGroup?.Transform.LocalScale = _imageOriginalScale;
    }

    /// <summary>Lets the segment swell and fade. One that is already off has nothing left to show, and makes no tweens.</summary>
    public void PlayFadeOutAnimation()
    {
        if (!IsOn)
            return;

        IsOn = false;
        _fadeCanvasGroup?.TweenAlpha(0, _animateDuration).Eased(Ease.OutExpo).WithId(this);
        _fadeCanvasGroup?.Transform.TweenScale(BurstScale, _animateDuration).Eased(Ease.OutExpo).WithId(this);
    }

    /// <summary>Shifts the segment's blend by its place in the gauge, so that the colour runs along the whole gauge.</summary>
    public void UpdateGradient()
    {
        if (_gradient is null || Object.Parent is not { Rectangle.Area: var gauge })
            return;

        var leftEdge = Transform.LocalPosition.X + Object.Rectangle.Area.X - gauge.X;
        _gradient.Offset = 1 - leftEdge / (gauge.Width / 2);
    }

    /// <summary>A routine that sets the gradient once the layout has given the segment a rectangle.</summary>
    public IEnumerator UpdateAfterRectChanged()
    {
        while (Object.Rectangle.Area == default)
            yield return null;
        UpdateGradient();
    }

    protected override void OnWake()
    {
        if (_fadeCanvasGroup is { } group)
            (_originalAlpha, _imageOriginalScale) = (group.Alpha, group.Transform.LocalScale);
    }
}
