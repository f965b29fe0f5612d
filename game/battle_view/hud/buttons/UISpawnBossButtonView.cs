using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>The button that calls the boss early, with the kills that it needs.</summary>
public sealed class UISpawnBossButtonView : View<MainGameApplication>
{
    public Label text = null!;
    public Label killCountText = null!;
    public ButtonView buttonCover = null!;
    public Image disabledCover = null!;

    public bool ButtonClickable
    {
        get => !disabledCover.Enabled;
        set => disabledCover.Enabled = !value;
    }

    public static SceneObject Build()
    {
        var view = new UISpawnBossButtonView { buttonCover = new ButtonView { notification = BattleEvents.InstantBossSpawn } };
        return Ui.RoundButton("BossButton", "skull", TextIds.BossCaption, Theme.Danger).Covered(out var cover)
            .Capture("Text", out view.text).Capture(cover.Name, out view.disabledCover)
            .With(HudPieces.Remark("KillCount", Anchor.Left).Capture(out view.killCountText))
            .With(view.buttonCover, view);
    }

    public void UpdateState(double killCount, double maxCount, bool isVisible, bool clickable)
    {
        // This runs at every kill, mostly while the button is hidden.
        if (isVisible)
            killCountText.Text = $"{killCount:0}\n/ {maxCount:0}";
        ButtonClickable = clickable;
        Object.SetActive(isVisible);
    }
}
