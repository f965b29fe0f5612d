namespace Quorvel.BattleView;

// TODO: the events themselves; these pieces only fill the view's references.
public static partial class BattleScene
{
    static partial void AddEvents(BattleStage stage)
    {
        var view = stage.View;
        stage.Model.Object.With(new ActorModel());
        (view.GoldEventPanelView, view.EventButtonView, view.UIWarpButtonView) = (new(), new(), new());
        stage.Viewport.With(Ui.Node("WarpTouch").Inactive().Capture(out view.TouchAttackToEphemeralMonstserUI));
    }
}
