using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Builds the battle's interface and wires it into the view root; docs/hud.md has the plan of the screen.</summary>
public static class BattleHud
{
    private const float StatusTop = 150;
    private const float NoticesTop = 244;
    private const float WeaponCardShift = 232;
    private const float StatusHeight = 46;
    private const float PauseInset = 12;

    /// <summary>The fever gauge lies over the growth panel, in the middle.</summary>
    private const float FeverBottom = 358;

    // The level-up flourish and the sign that asks for a tap stand beside the squad, left and right of the middle.
    private static readonly Vector2 LevelUpAt = new(-140, 60);
    private static readonly Vector2 TouchSignAt = new(130, 0);

    /// <summary>The first bar lies under the ticker's band, so that a message in it never hides the boss's name.</summary>
    private const float EnemyHealthTop = NoticesTop;

    /// <summary>Everything that lies under the scene's other pieces, as "Hud".</summary>
    public static SceneObject Controls(MainGameView view, MainGameController controller) =>
        Ui.Screen("Hud",
            UIUserInfoHudView.Build().Capture(out view._userInfoHud),
            Ui.IconButton("PauseButton", "pause", size: 64).Pin(Anchor.TopRight, -PauseInset, -PauseInset).Notifies("scene.exitbutton"),
            Status(view),
            Buffs(view),
            UIUncommonEnemyHealthGroup.Build().Pin(Anchor.Top, 0, -EnemyHealthTop).Capture(out view.UncommonEnemyHealthGroup),
            TouchSign().Capture(out view.TouchSign),
            UILevelupEffectView.Build().Pin(Anchor.Center, LevelUpAt.X, LevelUpAt.Y).Capture(out view.LevelupEffectView),
            Buttons(view, controller),
            Fever(view, controller),
            UIMainGameGrowthPanelView.Build(controller.ToggleGrowthPanelExpanded).Capture(out view.GrowthPanel),
            CharacterPanel(view, controller));

    /// <summary>Everything that covers the scene's other pieces, the ticker and the toasts, as "Overlays".</summary>
    public static SceneObject Overlays(MainGameView view) =>
        Ui.Canvas("Overlays", CanvasOrder.BattleOverlays,
                MapOpener.Build(),
                UIBossWarningView.Build().Capture(out view.BossWarningSign),
                UIMainGameMissionNotifyView.Build().Capture(out view.UIMissionNotifyView),
                GrowthCutsceneView.Build().Capture(out view.CutsceneView))
            .Stretch().With(new BossAnnouncer());

    private static SceneObject Status(MainGameView view) =>
        Ui.Node("Status",
                Readout(Ui.Node("Money"), "coin", Ui.Number("Text", 27).Tint(Theme.Gold), out view.UiMoneyText)
                    .Width(230).Pin(Anchor.Left, 10),
                Readout(Ui.Pill("RescueTime"), "hourglass", Ui.Number("Text", Theme.CounterSize), out view.RescueTimeView)
                    .Width(262).Pin(Anchor.Center, -18),
                Readout(Ui.Node("Kills"), "skull", Ui.Number("Text", Theme.CounterSize), out view.MonsterKillView).Width(268)
                    .Pin(Anchor.Right, -6))
            .DockTop(StatusHeight, edge: StatusTop);

    private static SceneObject Readout(
        SceneObject ground, string icon, SceneObject text, out UIRichTextKeyValuePairView readout) =>
        ground.Height(StatusHeight)
            .With(Ui.Icon("Icon", icon, 42).Pin(Anchor.Left, 4), text.Align(Anchor.Left).Stretch(50, 0, 8, 0).Pivot(Anchor.Left))
            .With(readout = new UIRichTextKeyValuePairView { _valueText = text.Require<Label>() });

    private static SceneObject Buffs(MainGameView view) =>
        Ui.Column("Buffs",
                Buff("ExpIncrease", Theme.Good, out view.UiExpIncreaseView),
                Buff("EventBuffs", Theme.Progress, out view.UiEventBuffViewView))
            .Width(190).Gap(Theme.TightGap).Pin(Anchor.TopLeft, PauseInset, -NoticesTop);

    private static SceneObject Buff(string name, Color color, out UIRichTextKeyValuePairView buff) =>
        Ui.Number(name, Theme.SmallestSize).Tint(color).Align(Anchor.Left).FitHeight().Inactive().Capture(out Label text)
            .With(buff = new UIRichTextKeyValuePairView { _valueText = text });

    // Taps fall through it to the field; only the copy that a tutorial makes of it takes them, and attacks by itself.
    private static SceneObject TouchSign() =>
        Ui.Node("TouchSign",
                Ui.Icon("Hand", "hand", 60).Pin(Anchor.Top),
                Ui.Heading("Text", TextIds.TouchSign, Theme.CaptionSize).Tint(Theme.Gold).Width(130).Pin(Anchor.Bottom))
            .Size(130, 92).Pin(Anchor.Center, TouchSignAt.X, TouchSignAt.Y).Pivot(Anchor.Center).Inactive()
            .With(HudPieces.Pulse(1.15f, 0.3f)).Notifies(BattleEvents.TouchAttack);

    private static SceneObject Buttons(MainGameView view, MainGameController controller) =>
        Ui.Screen("Buttons",
            UiForcemetalButtonView.Build().AtSpot(HudSpot.ForceMetal).Capture(out view.ForcemetalButton),
            UITeamSkillButtonView.Build().AtSpot(HudSpot.TeamSkill).Capture(out view.UITeamSkillButtonView),
            UIGrenadeButtonView.Build().AtSpot(HudSpot.Grenade).Capture(out view.GrenadeButton)
                .Capture("Description", out view.GrenadeDescriptionText),
            UISideButtonView.Build("BarrierButton", "shield", controller.UseBarrierSkill).AtSpot(HudSpot.Barrier)
                .Capture(out view.BarrierButtonView),
            UISpawnBossButtonView.Build().AtSpot(HudSpot.Boss).Capture(out view.InstantBossSpawnButton),
            UIAutoButtonView.Build().AtSpot(HudSpot.Auto).Capture(out view.AutoModeButton));

    // The gauge is the button. Its glow lies behind the cover, and so shows only while a fever is ready.
    private static SceneObject Fever(MainGameView view, MainGameController controller) =>
        Ui.Node("Fever",
                Ui.Glow("Glow", Theme.Fever, 0).Stretch(-50, -40, -50, -40).With(HudPieces.Pulse(1.25f, 0.35f))
                    .With(new ButtonTint { Colors = new(Theme.Gold, Theme.Gold, Color.White, Color.Clear) }),
                Ui.Gauge("Gauge", Theme.Fever).Stretch().Solid()
                    .With(Ui.Pill("DisabledCover").Tint(Theme.Ink.WithAlpha(0.1f)).Stretch()
                        .Capture(out view.FeverButtonDisabledCover))
                    .Inner("Text", text => text.Capture(out view.FeverButtonText).MoveToLast())
                    .Capture("Fill", out view.FeverGauge),
                Ui.Icon("Flame", "flame", 54).Pin(Anchor.Left, -24, 4),
                Ui.Number("Advantage", Theme.SmallestSize).Tint(Theme.Gold).Align(Anchor.Right).Pin(Anchor.TopRight, -8, 24)
                    .Capture(out view.FeverAdvantageText))
            .Size(320, 38).Pin(Anchor.Bottom, 0, FeverBottom)
            .With(new PressEffect { IsSilent = true }, view.FeverButton = new Button()).OnClick(controller.StartFever);

    // A drawer at the right edge; shut, it leaves only its handle in view.
    private static SceneObject CharacterPanel(MainGameView view, MainGameController controller)
    {
        const string Key = MainGameController.CharacterPanelExpandEventKey;
        var flip = ExpandTweens.Pair(Key, AnimatedProperty.LocalAngles, shut: new Vector3(0, 0, 180), open: Vector3.Zero);
        var (handle, handleOutside) = (new Vector2(-4, -30), new Vector2(-WeaponCardShift, -86));
        var open = new Vector2(-8, UIMainGameGrowthPanelView.Height - 22);
        return Ui.Node("CharacterPanel",
                GrowthRowTemplates.WeaponCard().Stretch().Capture(out view.CurrentWeaponPanelElement),
                Ui.IconButton("Expand", "arrow_right", size: 44).Pin(Anchor.TopRight, handle.X, handle.Y)
                    .OnClick(controller.ToggleCharacterPanelExpanded)
                    .Inner("Icon", arrow => arrow.With(flip))
                    .With(ExpandTweens.Pair(Key, AnimatedProperty.AnchoredPosition, handleOutside, handle)))
            .Size(222, 150).Pin(Anchor.BottomRight, open.X, open.Y)
            .With(ExpandTweens.Pair(Key, AnimatedProperty.AnchoredPosition, shut: open + new Vector2(WeaponCardShift, 0), open));
    }
}
