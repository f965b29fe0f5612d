namespace Quorvel.Framework;

/// <summary>When enabled, gives an image the interface colour of the scene.</summary>
public sealed class UISceneColorHelper : Component
{
    public Image? _targetGraphic;

    protected override void OnWake() => _targetGraphic ??= Require<Image>();

    protected override void OnEnable() => _targetGraphic?.Color = QVLUtility.UISceneColor;
}
