namespace Quorvel.Framework;

public sealed partial class GrowthCutsceneView
{
    private const string PageSound = "sounds/sfx/ui/Toggle";

    // The picture over its rays above the middle, its caption below, and at the foot the page between its two buttons.
    private const float PictureRise = 160;
    private const float CaptionDrop = 330;
    private const float CaptionHeight = 210;
    private const float ButtonsApart = 170;
    private const float ButtonsBottom = 80;
    private const float PageBottom = 100;

    /// <summary>The view, hidden. It fills its parent.</summary>
    public static SceneObject Build()
    {
        var view = new GrowthCutsceneView();
        return Ui.Screen("Cutscene",
                Ui.Shade("Ground", Theme.Row, Theme.Track).Solid().With(new PopEffect { StartScale = 1 }),
                Ui.Icon("Rays", "UI/Common/rays", 1500).Tint(Theme.Quiet.Face.WithAlpha(0.5f)).Pin(Anchor.Center, 0, PictureRise)
                    .With(new Spinner { SecondsPerTurn = 90 }),
                Ui.Icon("Picture", size: StoryPictures.Size).Pin(Anchor.Center, 0, PictureRise).Capture(out view._contentImage),
                Ui.Panel("Caption", Ui.Sentence("Text", size: 29).Stretch(30, 14, 30, 14).Capture(out view._contentText))
                    .Size(StoryPictures.Size, CaptionHeight).Pin(Anchor.Center, 0, -CaptionDrop),
                PageButton("Previous", "arrow_left", Theme.Quiet).Pin(Anchor.Bottom, -ButtonsApart, ButtonsBottom)
                    .Capture(out view._leftButton),
                Ui.Number("Page", Theme.LeadSize).Pin(Anchor.Bottom, 0, PageBottom).Capture(out view._pageText),
                PageButton("Next", "arrow_right", Theme.Primary).Pin(Anchor.Bottom, ButtonsApart, ButtonsBottom)
                    .Capture(out view._rightButton))
            .Inactive().With(view);
    }

    // It lets the pointer through: the view itself presses it for any press on its half of the screen.
    private static SceneObject PageButton(string name, string icon, ButtonStyle style) =>
        Ui.IconButton(name, icon, style, size: 84).Solid(false).OnClick(() => VTSoundManager.PlaySfx(PageSound));
}
