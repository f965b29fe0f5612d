/*
 * Builds a hidden flourish and replays it on demand. Show sets the level and activates the object,
 * which starts the fade; the fade's completion calls Hide, so the object is inactive again until
 * the next Show.
 */
namespace Quorvel.BattleView;

/// <summary>The flourish over the character that shows a new level, and then hides itself.</summary>
public sealed class UILevelupEffectView : View
{
    private const float Seconds = 1.8f;
    private const string Sound = "sounds/sfx/ui/LevelUp";

    internal Label _levelText = null!;

    public Label LevelText => _levelText;

    public static SceneObject Build()
    {
        var view = new UILevelupEffectView();
        // InExpo holds the flourish in view and drops it late: halfway, at 0.9 seconds, the alpha
        // is still about 0.97.
        var fade = new TweenPlayer(AnimatedProperty.Alpha, 0, Seconds) { From = 1, Ease = Ease.InExpo, PlaysOnEnable = true };
        fade.Completed += view.Hide;
        return Ui.Node("LevelUp",
                Ui.Icon("Rays", "UI/Common/rays", 300).Tint(Theme.Gold).With(new Spinner { SecondsPerTurn = 6 }),
                Ui.Icon("Star", "star", 140),
                Ui.Number("Level", 44).Width(110).Pin(Anchor.Center, 0, -4).Capture(out view._levelText),
                Ui.Title("Caption", TextIds.LevelUpFlourish).Tint(Theme.Gold).Pin(Anchor.Center, 0, -84))
            .Size(300, 300).Inactive().With(new Group(), new PopEffect { StartScale = 0.2f }, fade, view);
    }

    public void Show(string level)
    {
        // The tween plays on enable, so a flourish still showing has to be switched off first for
        // a second level to restart it.
        Hide();
        _levelText.Text = level;
        Object.SetActive(true);
        VTSoundManager.PlaySfx(Sound);
    }

    private void Hide() => Object.SetActive(false);
}
