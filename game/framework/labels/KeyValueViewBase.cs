namespace Quorvel.Framework;

/// <summary>A key label and a value label that can pop: swell and flash white, then settle. Either label may be absent.</summary>
public abstract class KeyValueViewBase : View
{
    private const float PopSeconds = 0.5f;

    public Label? _keyText;
    public Label? _valueText;

    /// <summary>Rebuilds the texts; see <see cref="UpdateByCallback"/>.</summary>
    public Action? UpdateCallback;

    public float PopTweenTextScaleFactor = 1.2f;

    private (Vector3 Scale, Color Color) restingKey;
    private (Vector3 Scale, Color Color) restingValue;
    private bool _componentLoaded;

    /// <summary>Notes, once, the look that each label returns to after a pop.</summary>
    public virtual void LoadComponents()
    {
        if (_componentLoaded)
            return;

        _componentLoaded = true;
        restingKey = LookOf(_keyText);
        restingValue = LookOf(_valueText);
    }

    public void UpdateKey(string? key)
    {
        LoadComponents();
        _keyText?.Text = key ?? "";
    }

    public void UpdateValue(string? value)
    {
        LoadComponents();
        _valueText?.Text = value ?? "";
    }

    public void UpdateByCallback() => UpdateCallback?.Invoke();

    public void PopTweenKeyText()
    {
        LoadComponents();
        Pop(_keyText, restingKey);
    }

    public void PopTweenValueText()
    {
        LoadComponents();
        Pop(_valueText, restingValue);
    }

    public void PopTweenBothText()
    {
        PopTweenKeyText();
        PopTweenValueText();
    }

    protected override void OnWake() => LoadComponents();

    private static (Vector3, Color) LookOf(Label? label) => label is null ? default : (label.Transform.LocalScale, label.Color);

    private void Pop(Label? label, (Vector3 Scale, Color Color) resting)
    {
        if (label is null)
            return;

        Tweens.Finish(label);
        Tweens.Finish(label.Transform);
        label.Transform.LocalScale = resting.Scale * PopTweenTextScaleFactor;
        label.Transform.TweenScale(resting.Scale, PopSeconds).Eased(Ease.OutExpo);
        label.Color = Color.White;
        label.TweenColor(resting.Color, PopSeconds).Eased(Ease.OutExpo);
    }
}
