/*
 * Writes texts to a key label and a value label and plays a pop on either. Text updates and pops
 * call LoadComponents first, so the resting scale and colour are stored before a tween changes
 * them, even when a subclass replaces OnWake. A subclass can override LoadComponents to find its
 * labels before the base reads their look.
 */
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

    private Vector3 _originalScaleKeyText;
    private Color _originalColorKeyText;
    private Vector3 _originalScaleValueText;
    private Color _originalColorValueText;
    /// <summary>
    /// Once true, the looks are not read again, so the labels must be set before the first text or
    /// pop.
    /// </summary>
    private bool _componentLoaded;

    /// <summary>Notes, once, the look that each label returns to after a pop.</summary>
    public virtual void LoadComponents()
    {
        if (_componentLoaded)
            return;

        _componentLoaded = true;
        (_originalScaleKeyText, _originalColorKeyText) = LookOf(_keyText);
        (_originalScaleValueText, _originalColorValueText) = LookOf(_valueText);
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
        Pop(_keyText, _originalScaleKeyText, _originalColorKeyText);
    }

    public void PopTweenValueText()
    {
        LoadComponents();
        Pop(_valueText, _originalScaleValueText, _originalColorValueText);
    }

    public void PopTweenBothText()
    {
        PopTweenKeyText();
        PopTweenValueText();
    }

    protected override void OnWake() => LoadComponents();

    private static (Vector3, Color) LookOf(Label? label) => label is null ? default : (label.Transform.LocalScale, label.Color);

    private void Pop(Label? label, Vector3 restingScale, Color restingColor)
    {
        if (label is null)
            return;

        // Running tweens end first, so that two never drive one label. The target is the stored
        // look, not the current one, so quick repeats do not add up: a resting scale of 1 jumps to
        // 1.2 and eases back to 1.
        Tweens.Finish(label);
        Tweens.Finish(label.Transform);
        label.Transform.LocalScale = restingScale * PopTweenTextScaleFactor;
        label.Transform.TweenScale(restingScale, PopSeconds).Eased(Ease.OutExpo);
        label.Color = Color.White;
        label.TweenColor(restingColor, PopSeconds).Eased(Ease.OutExpo);
    }
}
