/*
 * Works out four brackets as fractions of the rectangle and writes them into the line graphic's
 * points. The frame check redraws only after a size change, while setting the length ratio through
 * its property redraws at once.
 */
namespace Quorvel.Framework;

/// <summary>Draws four corner brackets around its rectangle with the line graphic of its object.</summary>
public sealed class UICornerLineFrame : Component
{
    /// <summary>One bracket, as two segments.</summary>
    public static readonly Vector2[] UnitPoints = [new(0, 1), new(0, 0), new(0, 0), new(1, 0)];

    public static readonly Vector2 HalfPoint = new(0.5f, 0.5f);

    private const int CornerCount = 4;
    private const float LeastSide = 0.02f;

    /// <summary>The length of an arm, as a fraction of the shorter side.</summary>
    public float sizeRatio = 0.4f;

    /// <summary>
    /// Null until a draw finds a line graphic, so the first frame draws and an object without one
    /// is tried again each frame.
    /// </summary>
    private Vector2? _drawnSize;

    /// <inheritdoc cref="sizeRatio"/>
    public float LineSizeRatio
    {
        get => sizeRatio;
        set
        {
            sizeRatio = value;
            Redraw();
        }
    }

    private LineGraphic? lineRenderer => Object?.Get<LineGraphic>();
    private Rectangle rectTransform => Object.Rectangle;

    protected override void OnFrame()
    {
        if (_drawnSize != rectTransform.Size)
            Redraw();
    }

    private void Redraw()
    {
        if (lineRenderer is not { } line)
            return;

        _drawnSize = rectTransform.Size;
        // Keeps the division below from meeting a zero side.
        var size = Vector2.Max(rectTransform.Size, new Vector2(LeastSide));
        // At 200 by 100 and a ratio of 0.4, an arm is 40 units, giving fractions (0.2, 0.4).
        var arms = new Vector2(sizeRatio * MathF.Min(size.X, size.Y)) / size;

        (line.UsesFractions, line.IsSegments) = (true, true);
        if (line.Points.Length != CornerCount * UnitPoints.Length)
            line.Points = new Vector2[CornerCount * UnitPoints.Length];
        for (var corner = 0; corner < CornerCount; corner++)
        {
            var turn = Matrix3x2.CreateRotation(corner * MathF.PI / 2, HalfPoint);
            // An odd quarter turn lays the bracket's x arm along the height, so the fractions
            // trade places to keep both arms equally long.
            var reach = corner % 2 == 0 ? arms : new Vector2(arms.Y, arms.X);
            for (var i = 0; i < UnitPoints.Length; i++)
                line.Points[corner * UnitPoints.Length + i] = Vector2.Transform(reach * UnitPoints[i], turn);
        }
    }
}
