/*
 * Builds the panel's scene tree together with the view that runs it. Build makes the view first,
 * because the tree's captures fill its fields and the tabs call its handlers, then attaches it to
 * the root beside its two size tweens. Those tweens hold no real sizes until Initialize measures
 * them.
 */
namespace Quorvel.BattleView;

public sealed partial class UIMainGameGrowthPanelView
{
    /// <summary>How much of the screen's bottom the panel takes, without its tabs.</summary>
    public const float Height = 310;

    /// <summary>
    /// Clears the expand button, which starts at 12 and is 62 wide: it ends at 74, 6 short of the
    /// tabs.
    /// </summary>
    private const float TabsLeft = 80;
    /// <summary>
    /// Lifts both the tabs and the expand button above the panel's top edge, outside Height.
    /// </summary>
    private const float TabsRise = 42;

    /// <summary>"GrowthPanel", at the bottom left: "Tabs", the list "Rows", and "Expand", which calls the given method.</summary>
    public static SceneObject Build(Action toggleExpanded)
    {
        // ToggleExpanded plays by this key, so a tween made under another would stay still.
        const string Key = GrowthPanelExpandEventKey;
        var view = new UIMainGameGrowthPanelView
        {
            _collapsedWidth = 326,

            // Their sizes are measured when the panel is initialised.
            _panelExpendTween = ExpandTweens.Make(Key, true, AnimatedProperty.SizeDelta, 0, 0),
            _panelCollapsedTween = ExpandTweens.Make(Key, false, AnimatedProperty.SizeDelta, 0, 0),
        };
        // Turns only the icon: half a turn makes the left arrow point right while the panel is
        // shut.
        var flip = ExpandTweens.Pair(Key, AnimatedProperty.LocalAngles, shut: new Vector3(0, 0, 180), open: Vector3.Zero);

        // "Loading" comes last to cover the rows and tabs; the tab that starts on must match the
        // one Initialize shows.
        return Ui.Node("GrowthPanel",
                Ui.Panel("Ground").Stretch(-4, 0, -4, -30),
                Ui.PlacedList("Rows").Stretch(14, 28, 14, 6).Capture(out view._scrollView),
                Ui.IconButton("Expand", "arrow_left", size: 62).Pin(Anchor.TopLeft, 12, TabsRise).OnClick(toggleExpanded)
                    .Inner("Icon", arrow => arrow.With(flip)),
                Ui.Tabs("Tabs",
                        Ui.Tab("Stat", TextIds.StatTab).OnToggle(view.OnStatTabToggleChanged),
                        Ui.Tab("Quest", TextIds.QuestTab, isOn: true).OnToggle(view.OnQuestTabToggleChanged),
                        Ui.Tab("Weapon", TextIds.WeaponTab).OnToggle(view.OnWeaponTabToggleChanged))
                    .Width(482).Pin(Anchor.TopLeft, TabsLeft, TabsRise).Capture(out view._toggleGroup),
                Ui.Fill("Loading", Theme.Panel.WithAlpha(0.45f)).Solid().Stretch(0, 24, 0, 0)
                    .With(new PopEffect { StartScale = 1 }).With(Spinner.Hourglass(64)).Capture(out view._loadingPanel))
            .Size(Theme.CanvasSize.X, Height).Pin(Anchor.BottomLeft)
            .With(view._panelExpendTween, view._panelCollapsedTween, view);
    }
}
