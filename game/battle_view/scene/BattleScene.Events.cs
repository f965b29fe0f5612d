/*
 * Adds the actor model and controllers, the side event triggers and the screen of tap events to
 * the battle scene. Pieces are stored in the view's fields as they are built. AddField must have
 * run before, because the tap screen takes its place from the floating texts made there.
 */
using Quorvel.Actors;
using Quorvel.Battle;

namespace Quorvel.BattleView;

// Everything that interrupts a run: actors and their triggers, the tap events, and the ways into the other stages.
public static partial class BattleScene
{
    private static void AddEvents(BattleStage stage)
    {
        var view = stage.View;
        stage.Model.Object.With(new SceneObject("Actors").With(new ActorModel { actorMaxSpawnCountInfos = ActorIds.Caps }));
        stage.Controller.Object.With(new SceneObject("Actors").With(new ActorController(), new MonsterController()));
        SideEventTriggers.AddTo(stage);

        // Over the field's touch area, and under the controls.
        var tapEvents = Ui.Screen("TapEvents",
            TapEventTemplates.GoldPanel().Capture(out view.GoldMonsterPanelView),
            TapEventTemplates.RescuePanel().Capture(out view.GoldEventPanelView),
            UIMainGameWarpButtonView.Build().AtSpot(HudSpot.Warp).Capture(out view.UIWarpButtonView),
            UIMainGameEventButtonView.Build().AtSpot(HudSpot.Event).Capture(out view.EventButtonView),
            view.TouchAttackToEphemeralMonstserUI = ExplodingMonsterHint());
        stage.Viewport.With(tapEvents);
        // Just added, the screen is the last child and would cover the controls. With the floating
        // texts at index 1 it moves to 2, behind everything added after them.
        tapEvents.SiblingIndex = view.FloatingTextContainer.Object.SiblingIndex + 1;
    }

    /// <summary>
    /// Hidden at first; its button sends WarpTouchAttack.
    /// </summary>
    private static SceneObject ExplodingMonsterHint() =>
        Ui.Node("ExplodingMonsterHint",
                Ui.Glow("Glow", Theme.Bad, 230).With(HudPieces.Pulse(1.3f, 0.25f)),
                Ui.RoundButton("Button", "target", style: Theme.Danger, size: 120).Notifies(BattleEvents.WarpTouchAttack),
                Ui.Heading("Hint", TextIds.TapExplodingMonster).Tint(Theme.Gold).Width(240).Pin(Anchor.Center, 0, 84))
            .AtSpot(new HudSpot(570, 790)).Inactive();
}
