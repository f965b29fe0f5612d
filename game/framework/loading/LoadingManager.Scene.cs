/*
 * Declares the loading scene and wires its manager. Pages is split into two arrays of equal order,
 * so the one index that OnWake draws picks a picture and its matching tip. Capture fills the
 * manager's image and label fields while the tree is built, before the manager itself is attached.
 */
namespace Quorvel.Framework;

public sealed partial class LoadingManager
{
    /// <summary>
    /// A new page needs both its tip id and a picture of that name under UI/Loading.
    /// </summary>
    private static readonly (string Picture, string TipId)[] Pages =
    [
        ("headshot", TextIds.TipHeadshot),
        ("timeslip", TextIds.TipTimeslip),
        ("boss", TextIds.TipBoss),
        ("pets", TextIds.TipPets),
        ("grenade", TextIds.TipGrenade),
        ("supplies", TextIds.TipQuests),
    ];

    [Scene(SceneNames.Loading)]
    private static SceneObject Build()
    {
        var manager = new LoadingManager
        {
            _loadingStringKeys = [.. Pages.Select(page => page.TipId)],
            _loadingBackgrounds = [.. Pages.Select(page => Resources.Require<Picture>("UI/Loading/" + page.Picture))],
        };
        return Ui.Canvas("Loading", CanvasOrder.Scene,
                Ui.Fill("Background", Color.White).Capture(out manager._backgroundUI),
                Ui.Column("Tip",
                        Ui.Title("Text").Tint(Theme.Gold).Capture(out manager._loadingText),
                        Ui.Sentence("SubText").Capture(out manager._subLoadingText))
                    .Width(720).Gap(4).Pin(Anchor.Bottom, 0, 100),
                Ui.Row("Progress", Spinner.Hourglass(44),
                    Ui.Heading("Text", TextIds.Loading, Theme.SentenceSize).Tint(Theme.SecondText).FitWidth())
                    .Pin(Anchor.Bottom, 0, 30))
            .With(manager);
    }
}
