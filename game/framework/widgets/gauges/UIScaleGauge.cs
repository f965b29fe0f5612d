namespace Quorvel.Framework;

/// <summary>A gauge that fills by scaling its bar.</summary>
public sealed class UIScaleGauge : Component
{
    // The scale never reaches 0, from which a placement cannot be worked back.
    public const float ZeroPointFactor = 0.001f;
    public const float OnePointFactor = 1;

    public UIScaleDirection direction;
    public Label? percentageText;

    private float _value;

    /// <summary>The axis along which the bar grows.</summary>
    public enum UIScaleDirection
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>From 0 to 1. A ratio with nothing to measure against, such as 0 of 0, shows as empty.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            var factor = float.Lerp(ZeroPointFactor, OnePointFactor, _value);
            _rectTransform.LocalScale = Vector3.One.WithElement((int)direction, factor);
            percentageText?.Text = $"{_value:P0}";
        }
    }

    private Rectangle _rectTransform => Object.Rectangle;

    protected override void OnWake() => Value = 0;
}
