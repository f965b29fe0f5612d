namespace Quorvel.BattleView;

/// <summary>The named health bar of one special enemy.</summary>
public sealed class UIUncommonEnemyHealth : Component
{
    internal UIElementGauge _healthGauge = null!;
    internal Label _nameText = null!;

    public Rectangle rectTransform => Object.Rectangle;

    /// <summary>A bar whose parts follow its size: the name in the upper half, the gauge in the lower.</summary>
    public static SceneObject Build(string name)
    {
        var view = new UIUncommonEnemyHealth();
        return Ui.Node(name,
                GaugeTemplates.Gauge("Gauge", GaugeTemplates.EnemySegment).Stretch().Anchors(Anchor.BottomLeft, Anchor.Right)
                    .Capture(out view._healthGauge),
                Ui.Number("Name", Theme.CaptionSize).Stretch(0, -3, 0, -3).Anchors(Anchor.Left, Anchor.TopRight)
                    .Capture(out view._nameText))
            .Size(392, 62).With(new PopEffect()).With(view);
    }

    public void InitializeHealth(string? name, double current, double max)
    {
        _healthGauge.SetGauge(current, max);
        _nameText.Text = name;
    }

    public void UpdateHealth(double current) => _healthGauge.CurrentValue = current;
}
