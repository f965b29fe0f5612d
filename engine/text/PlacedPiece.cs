namespace Quorvel.Engine;

/// <summary>A glyph or an inline picture with its place in a laid-out text.</summary>
/// <param name="Piece">What is shown, with its style.</param>
/// <param name="Glyph">Absent for a picture.</param>
/// <param name="Pen">The point on the baseline where it starts, measured from the top left corner of the text.</param>
/// <param name="Size">Its em, in canvas units.</param>
/// <param name="Advance">How far it moves the pen.</param>
internal readonly record struct PlacedPiece(TextPiece Piece, Glyph? Glyph, Vector2 Pen, float Size, float Advance)
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float PictureHeight = 1.05f;

    /// <summary>How far above the baseline the middle of a capital lies, in ems.</summary>
    public const float Middle = 0.35f;
}
