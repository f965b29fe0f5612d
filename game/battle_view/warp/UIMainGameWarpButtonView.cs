using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The button that ten rescues open, and the whole visit to the warp stage behind it.</summary>
public sealed partial class UIMainGameWarpButtonView : View<MainGameApplication>
{
    private Button _button = null!;
    private SceneObject _disabledCover = null!;
    private Label _conditionText = null!;
    private Label _advantageText = null!;

    /// <summary>The relics that winning the current warp stage pays, from the chapter's warp setting.</summary>
    private static int _earnedWarpStageRelic;

    /// <summary>The experience that the closing alert tells of, while it is being written.</summary>
    private double _earnedWarpStageExp;

    static UIMainGameWarpButtonView() => ProcessState.OnReset(() => (IsSuccess, _earnedWarpStageRelic) = (false, 0));

    /// <summary>Whether the warp stage was won. It stays set until the next one begins.</summary>
    public static bool IsSuccess { get; set; }

    /// <summary>The relics that winning the current warp stage pays.</summary>
    public static int SuccessWarpStageRelic { get => _earnedWarpStageRelic; set => _earnedWarpStageRelic = value; }

    /// <summary>The warp stage drawn for this visit, from 1.</summary>
    public int Stage { get; private set; }

    /// <summary>The summed full health of this visit's monsters.</summary>
    public double ObjectMaxHP { get; set; }

    private MainGameModel model => app.model;

    private MainGameView view => app.view;

    public static SceneObject Build()
    {
        var warp = new UIMainGameWarpButtonView();
        return StageEntrance.Button("WarpButton", "warp", Theme.Time, out warp._disabledCover, out warp._conditionText)
            .Capture(out warp._button)
            .OnClick(warp.EnterWarpStage)
            .With(HudPieces.Remark("AdvantageText", Anchor.Left).Tint(Theme.Progress).Capture(out warp._advantageText))
            .With(warp);
    }

    public void UpdateButtonState()
    {
        Object.SetActive(model.IsPlayingInWarpChapter);
        if (!Object.IsActive)
            return;

        _conditionText.Text = Locale.Text(
            TextIds.CountOfTotal, MainGameModel.RescueEventCount, MainGameModel.MaxRescueEventSuccess);
        _disabledCover.SetActive(!model.CanEnterWarpStage);
        _button.Interactable = model.CanEnterWarpStage;
    }

    public void UpdateAdvantageText()
    {
        _advantageText.Object.SetActive(MainGameModel.WarpStageBuff > 0);
        _advantageText.Text = Locale.Text(TextIds.WarpStageBuff, MainGameModel.WarpStageBuff);
    }

    public void EnterWarpStage() => EnterWarpStage(force: false);

    /// <summary>Asks whether to enter; without force, only when entering is allowed.</summary>
    public void EnterWarpStage(bool force)
    {
        if (force || (!model.IsWarpStage && !model.IsTimeslipTweening && model.IsPlayingInWarpChapter && model.CanEnterWarpStage))
            StageEntrance.Ask(TextIds.WarpStage, StartWarpTimeslip);
    }

    protected override void OnStart()
    {
        UpdateButtonState();
        UpdateAdvantageText();
    }
}
