namespace Quorvel.Framework;

public sealed partial class GrowthCutsceneView
{
    private const string PageSound = "sounds/sfx/ui/Toggle";

    /// <summary>The view, hidden. It fills its parent.</summary>
    public static SceneObject Build()
    {
        var view = new GrowthCutsceneView();
        return Ui.Screen("Cutscene",
                Ui.Shade("Ground", Theme.Row, Theme.Track).Solid().With(new PopEffect { StartScale = 1 }),
                Ui.Icon("Rays", "UI/Common/rays", 1500).Tint(Theme.Quiet.Face.WithAlpha(0.5f)).Pin(Anchor.Center, 0, 160)
                    .With(new Spinner { SecondsPerTurn = 90 }),
                Ui.Icon("Picture", size: StoryPictures.Size).Pin(Anchor.Center, 0, 160).Capture(out view._contentImage),
                Ui.Panel("Caption", Ui.Sentence("Text", size: 29).Stretch(30, 14, 30, 14).Capture(out view._contentText))
                    .Size(StoryPictures.Size, 210).Pin(Anchor.Center, 0, -330),
                PageButton("Previous", "arrow_left", Theme.Quiet).Pin(Anchor.Bottom, -170, 80).Capture(out view._leftButton),
                Ui.Number("Page", 34).Pin(Anchor.Bottom, 0, 100).Capture(out view._pageText),
                PageButton("Next", "arrow_right", Theme.Primary).Pin(Anchor.Bottom, 170, 80).Capture(out view._rightButton))
            .Inactive().With(view);
    }

    // It lets the pointer through: the view itself presses it for any press on its half of the screen.
    private static SceneObject PageButton(string name, string icon, ButtonStyle style) =>
        Ui.IconButton(name, icon, style, size: 84).Solid(false).OnClick(() => VTSoundManager.PlaySfx(PageSound));
}
