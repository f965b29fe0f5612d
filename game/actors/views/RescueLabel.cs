namespace Quorvel.Actors;

/// <summary>The two states of the label over someone who waits to be rescued.</summary>
public static class RescueLabel
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public static void AskForHelp(this Label label) => (label.OutlineColor, label.Text) = (Red, Locale.Text(TextIds.RescuePlea));

    public static void GiveThanks(this Label label) =>
        (label.OutlineColor, label.Text) = (Blue, Locale.Text(TextIds.RescueThanks));

    /// <summary>Undoes the mirroring of a place on the right, so that the text stays readable.</summary>
    public static void FaceReader(this Label label, bool isLeft) =>
        label.Transform.LocalScale = new Vector3(isLeft ? 1 : -1, 1, 1);

    /// <summary>Puts the label on the side of its figure that is toward the middle of the screen.</summary>
    public static void MoveInward(this Label label, bool isLeft, float distance)
    {
        var rectangle = label.Object.Rectangle;
        rectangle.AnchoredPosition = rectangle.AnchoredPosition with { X = isLeft ? distance : -distance };
    }
}
