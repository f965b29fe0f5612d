namespace Quorvel.BattleView;

/// <summary>The named health bar of one special enemy.</summary>
public sealed class UIUncommonEnemyHealth : Component
{
    internal UIElementGauge _healthGauge = null!;
    internal Label _nameText = null!;

    public Rectangle rectTransform => Object.Rectangle;

    /// <summary>The template's size; a boss's bar has it, a named monster's is smaller.</summary>
    private static readonly Vector2 BarSize = new(392, 36);

    /// <summary>
    /// One line: the name written across the gauge, as the fever gauge has its word, so that the bars leave a boss's head in
    /// view below them. The parts follow the bar's size.
    /// </summary>
    public static SceneObject Build(string name)
    {
        var view = new UIUncommonEnemyHealth();
        return Ui.Node(name,
                GaugeTemplates.Gauge("Gauge", GaugeTemplates.EnemySegment).Stretch().Capture(out view._healthGauge),
                Ui.Number("Name", Theme.CounterSize).Stretch(12, 0, 12, 0).Capture(out view._nameText))
            .Size(BarSize.X, BarSize.Y).With(new PopEffect()).With(view);
    }

    public void InitializeHealth(string? name, double current, double max)
    {
        _healthGauge.SetGauge(current, max);
        _nameText.Text = name;
    }

    public void UpdateHealth(double current) => _healthGauge.CurrentValue = current;
}
