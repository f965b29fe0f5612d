using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The switch of auto mode, with a remark on what it costs a player without a VIP level.</summary>
public sealed class UIAutoButtonView : View
{
    internal Toggle _toggle = null!;
    internal Label _description = null!;
    internal Color _defaultDescriptionColor = Color.White;
    internal Color _disadvantageColor = Color.White;

    public static SceneObject Build()
    {
        var view = new UIAutoButtonView { _disadvantageColor = Color.Parse("#ffb3bc") };
        return Ui.RoundToggle("AutoButton", "fast_forward", TextIds.AutoCaption).OnToggle(view.OnValueChanged)
            .Capture(out view._toggle)
            .With(HudPieces.Remark("Description", Anchor.Left).Capture(out view._description)).With(view);
    }

    public void UpdateAutoMode()
    {
        var isPenalised = User.Instance.VipLevel < 1;
        _toggle.IsOn = User.Instance.IsAutoMode;
        _description.Object.SetActive(_toggle.IsOn && isPenalised);
        _description.Color = isPenalised ? _disadvantageColor : _defaultDescriptionColor;
        _description.Text = Locale.Text(TextIds.AutoMode);
        if (_toggle.IsOn && isPenalised)
            _description.Text += "\n" + Locale.Text(TextIds.AutoModePenalty, GameData.AutoModeDisadvantageRate);
    }

    public void OnValueChanged(bool isOn) => Notify(BattleEvents.AutoModeClick, isOn);

    protected override void OnStart() => UpdateAutoMode();
}
