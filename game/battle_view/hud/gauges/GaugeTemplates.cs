namespace Quorvel.BattleView;

/// <summary>The segmented gauge and its two kinds of segment.</summary>
internal static class GaugeTemplates
{
    public const string PlayerSegment = "UI/Common/HpElement";
    public const string EnemySegment = "UI/Common/EnemyHpElement";

    private const float SegmentGap = 3;
    private const float SegmentRounding = 0.28f;

    /// <summary>A dark track with "Segments", which carries the gauge.</summary>
    public static SceneObject Gauge(string name, string segmentPath) =>
        Ui.Well(name,
                Ui.Node("Segments").Stretch(6, 4.5f, 6, 4.5f).AsRow(SegmentGap)
                    .Set<StackLayout>(row => row.StretchesAcross = true)
                    .With(new UIElementGauge { _elementPath = segmentPath }))
            .Tint(Theme.Track).Set<Image>(track => track.BorderScale = 0.7f);

    [Template(PlayerSegment)]
    private static SceneObject Green() => Segment(Color.Parse("#c8ec46"), Theme.Good);

    [Template(EnemySegment)]
    private static SceneObject Red() => Segment(Theme.Bad, Theme.Fever);

    private static SceneObject Segment(Color left, Color right)
    {
        var view = new HpBarElementView();
        return Ui.Node("Segment",
                Box("Socket").Tint(Theme.Row),
                Box("Light").With(view._fadeCanvasGroup = new Group())
                    .With(view._gradient = new Gradient { Axis = Axis.Horizontal, From = left, To = right }))
            .Size(0, 0).Share().With(view);

        static SceneObject Box(string name) =>
            Ui.Image(name, Shapes.Box).Stretch().Set<Image>(box => box.BorderScale = SegmentRounding);
    }
}
