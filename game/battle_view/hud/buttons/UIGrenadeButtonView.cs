using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The grenade button, covered while one is in flight or none is left.</summary>
public sealed class UIGrenadeButtonView : ButtonView
{
    internal Label _countText = null!;
    internal SceneObject _disabledCover = null!;

    private LastShown<(int, int)> shownCount;

    public new MainGameApplication app => (MainGameApplication)base.app;

    /// <summary>The button, with "Description" for the critical hits towards the next grenade.</summary>
    public static SceneObject Build()
    {
        var view = new UIGrenadeButtonView { notification = BattleEvents.Grenade };
        return Ui.RoundButton("GrenadeButton", "grenade").Silent().Covered(out view._disabledCover)
            .Capture("Text", out view._countText)
            .With(Ui.Number("Description", Theme.SmallestSize).Tint(Theme.Gold).Align(Anchor.Left).Width(80)
                .Pin(Anchor.TopLeft, 58, 8))
            .With(view);
    }

    public void UpdateUI()
    {
        var (left, capacity) = (MainGameModel.GrenadeCount, MainGameModel.GrenadeCapacity);
        if (shownCount.Update((left, capacity)))
            _countText.Text = Locale.Text(TextIds.CountOfTotal, left, capacity);
        _disabledCover.SetActive(app.model.OnGrenadeProcessing || left <= 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateUI();
    }
}
