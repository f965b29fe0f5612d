using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// The way into the event stage, shown in the main stage while an event runs and covered until enough elites are dead.
/// </summary>
public sealed class UIMainGameEventButtonView : View<MainGameApplication>
{
    private SceneObject _disabledCover = null!;
    private Label _conditionText = null!;

    public static SceneObject Build()
    {
        var view = new UIMainGameEventButtonView();
        return StageEntrance.Button("EventButton", "pumpkin", Theme.Quiet, out view._disabledCover, out view._conditionText)
            .OnClick(view.EnterEventStage)
            .With(view);
    }

    public void UpdateButtonState()
    {
        Object.SetActive(app.model.IsMainStage && GameData.EventCode != GameData.NoEventCode);
        if (!Object.IsActive)
            return;

        var kills = app.model.EliteMonsterKillCount;
        _conditionText.Text = Locale.Text(TextIds.CountOfTotal, kills, MainGameModel.RequireEliteKillEventStage);
        _disabledCover.SetActive(kills < MainGameModel.RequireEliteKillEventStage);
    }

    public void EnterEventStage() => StageEntrance.Ask(TextIds.EventStage, app.controller.EnterEventStage);

    protected override void OnStart() => UpdateButtonState();
}
