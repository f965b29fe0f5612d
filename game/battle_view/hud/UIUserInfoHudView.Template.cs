namespace Quorvel.BattleView;

public sealed partial class UIUserInfoHudView
{
    /// <summary>How much of the screen's top the bar takes.</summary>
    public const float Height = 142;

    private const float ColumnsLeft = 126;
    private const float ColumnWidth = 146;
    private const int ColumnCount = 4;

    /// <summary>The bar, docked to the top. Its top right corner, 86 units square, is left free for a button.</summary>
    public static SceneObject Build()
    {
        var view = new UIUserInfoHudView { _actColor = Color.Parse("#ffd9a0"), _chapterColor = Color.Parse("#ffd9a0") };
        return Ui.Node("UserInfoHud",
                Portrait(view).Pin(Anchor.TopLeft, 14, -14),
                Budget(view).Pin(Anchor.TopLeft, ColumnsLeft, -19),
                GaugeTemplates.Gauge("HpGauge", GaugeTemplates.PlayerSegment).Size(372, 30)
                    .Pin(Anchor.TopLeft, ColumnsLeft + 2, -71)
                    .Capture<UIElementGauge>(out view._hpGauge),
                Ui.Number("HpText", Theme.SentenceSize).Align(Anchor.Left).Width(200).Pin(Anchor.TopLeft, 510, -70)
                    .Capture<Label>(out view._textHp),
                Ui.Row("Standing",
                        NameTag().Capture(out view._userNameText),
                        Ui.Number("ChapterText", Theme.DetailSize).FitWidth().Capture(out view._chapterText))
                    .Pin(Anchor.TopLeft, 12, -106))
            .DockTop(Height).With(view);
    }

    private static SceneObject Portrait(UIUserInfoHudView view) =>
        Ui.Card("Portrait", Theme.Time.Face,
                Ui.Icon("Face").Stretch(3).Capture<Image>(out view._portrait),
                Ui.Icon("Skull", "skull", 72).Capture<Image>(out view._skullImage))
            .Size(102, 102).Solid(false);

    private static SceneObject NameTag() =>
        Ui.Badge("UserName").Set<SizeToContent>(fit => fit.Minimum = new Vector2(106, 0))
            .Set<Label>(label => (label.Color, label.ReadsMarkup, label.OutlineWidth) = (Theme.Ink, false, 0));

    // One label holds all four currencies, at the quarters of its width; the pills lie behind it.
    private static SceneObject Budget(UIUserInfoHudView view) =>
        Ui.Node("Budget")
            .With(Enumerable.Range(0, ColumnCount).Select(column =>
                Ui.Pill("Ground").Size(ColumnWidth - 14, 38).Pin(Anchor.Left, column * ColumnWidth + 8)))
            .With(Ui.Number("BudgetText", Theme.CompactSize).FixedFontSize().Align(Anchor.Left).Stretch()
                .Capture(out view._budgetText))
            .Size(ColumnCount * ColumnWidth, 44);
}
