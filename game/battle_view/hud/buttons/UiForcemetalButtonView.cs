using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// The switch that spends the equipped force metal on stronger shots. It follows every change of the player record.
/// </summary>
public sealed class UiForcemetalButtonView : View<MainGameApplication>
{
    private const string AnimatorPath = "animators/ui/forcemetalui";

    internal Toggle _toggle = null!;
    internal Image _backgroundOnEnabledImage = null!;
    internal Image _forceMetalImage = null!;
    internal Label _forceMetalText = null!;
    internal Label _countText = null!;
    internal Label _advantageText = null!;
    internal Animator _effectAnimator = null!;

    private ForceMetal? _forceMetal;
    private bool _isUseForceMetal;
    private LastShown<(ulong, int, bool)> shown;

    private static User Player => User.Instance;

    public static SceneObject Build()
    {
        var view = new UiForcemetalButtonView();
        return Ui.RoundToggle("ForceMetalButton", icon: null).OnToggle(view.OnToggleValueChanged).Capture(out view._toggle)
            .Set<ButtonSkin>(skin => skin.OnStyle = Theme.Time)
            .Capture("Icon", out view._forceMetalImage).Capture("Text", out view._countText)
            .With(
                Ui.Glow("Glow", Color.White, 120).With(HudPieces.Pulse(1.25f, 0.6f)).Capture(out view._backgroundOnEnabledImage),
                Ui.Glow("Spark", Color.White.WithAlpha(0), 120).With(view._effectAnimator = new Animator(AnimatorPath)),
                Ui.Heading("Empty", TextIds.NoForceMetal, Theme.SmallestSize).Tint(Theme.SecondText).Size(76, 60)
                    .Pin(Anchor.Center, 0, 3).Capture(out view._forceMetalText),
                HudPieces.Remark("Advantage", Anchor.Right).Tint(Theme.Progress).Capture(out view._advantageText))
            .Inner("Glow", glow => glow.MoveToFirst()).With(view);
    }

    public void OnToggleValueChanged(bool isOn)
    {
        Player.IsUseForceMetal = isOn;
        Player.Save();
        UpdatePanel();
        if (Player.IsUseForceMetal)
            VTSoundManager.PlaySfx(BattleSounds.ForceMetalOn);
    }

    public void PlayHitEffect() => _effectAnimator.SetTrigger("Play");

    protected override void OnStart()
    {
        _backgroundOnEnabledImage.Color = QVLUtility.UISceneColor;
        UpdatePanel();
        Player.OnValuesChange += UpdatePanel;
    }

    protected override void OnDestroy() => Player.OnValuesChange -= UpdatePanel;

    private void UpdatePanel()
    {
        // First, because the upkeep may use up the last of the metal and unequip it.
        Player.UpdateForceMetalCurrentBodyId();
        _forceMetal = Player.EquippedForceMetalCurrentBodyId;
        _isUseForceMetal = Player.IsUseForceMetal &= _forceMetal is not null;
        _toggle.SetSilently(_isUseForceMetal);

        var itemId = _forceMetal?.ItemId ?? 0;
        var quantity = Player.GetQuantityOfItem(itemId);
        if (!shown.Update((itemId, quantity, _isUseForceMetal)))
            return;

        var item = GameData.Instance.GetItem(itemId);
        _toggle.Interactable = item is not null;
        _forceMetalText.Object.SetActive(item is null);
        _forceMetalImage.Picture = item is null ? null : Resources.Require<Picture>($"UI/Icon/{item.IconId}");
        _forceMetalImage.Color = item is null ? Color.Clear : _isUseForceMetal ? Color.White : Color.Grey;
        _countText.Text = item is null ? "" : "x" + quantity;
        _backgroundOnEnabledImage.Object.SetActive(_isUseForceMetal);
        _advantageText.Object.SetActive(_isUseForceMetal);
        if (_isUseForceMetal)
            _advantageText.Text = Locale.Text(TextIds.ForceMetalAdvantage, item?.Name, _forceMetal?.Value);
    }
}
