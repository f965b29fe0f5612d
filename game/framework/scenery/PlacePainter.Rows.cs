/*
 * Sets rows out along the lane and paints their things from far to near. `SetOut` yields each
 * thing as a depth and a delayed paint action, and `PaintRows` sorts these across all the rows it
 * was given before running them. Both stages draw from the shared `random`, so changing the order
 * of rows, of painting or of the draws changes the picture that a seed gives.
 */
using SkiaSharp;

namespace Quorvel.Framework;

internal sealed partial class PlacePainter
{
    private static readonly Color Cord = Color.Parse("#221b3a");

    private void PaintRows(PlaceRow[] rows)
    {
        var things = rows.SelectMany(row => SidesOf(row).SelectMany(side => SetOut(row, side))).ToList();
        // The sort is stable: at equal depth, the thing listed later is painted on top.
        foreach (var thing in things.OrderByDescending(thing => thing.Depth))
            thing.Paint();
    }

    /// <summary>-1 for the left of the lane and 1 for the right.</summary>
    private float[] SidesOf(PlaceRow row) => row.Side switch
    {
        LaneSide.Left => [-Handedness],
        LaneSide.Right => [Handedness],
        _ => row.X == 0 || row.Sag is not null ? [-1] : [-1, 1],
    };

    // A box is sorted by its far end, so that everything standing beside it is painted over its wall.
    private IEnumerable<(float Depth, Action Paint)> SetOut(PlaceRow row, float side)
    {
        var isSingle = row.Box is null && row.Gap == 0;

        // An uneven row also starts unevenly, or its two sides would mirror each other where it shows most.
        var z = isSingle ? row.Z.Pick(random) : row.Z.Min + row.Gap.Pick(random) - row.Gap.Min;
        // With a row on both sides, the right starts about halfway through the texts: of five,
        // with the fourth.
        var turn = row.Side == LaneSide.Both && side > 0 ? (row.Texts.Length + 1) / 2 : 0;
        // Runs at least once, and tests only where a thing starts, so the last box may reach
        // beyond `Z.Max`.
        do
        {
            var at = new Vector3(side * row.X.Pick(random), row.Y.Pick(random), z);
            var color = Pick(row.Colors);
            if (row.Box is [var width, var height, var length])
            {
                var size = new Vector3(width.Pick(random), height.Pick(random), length.Pick(random));
                // `at` keeps the near end: a box at 10 of length 6 is sorted at 16, and the gap to
                // the next counts from there.
                z += size.Z;
                yield return (z, () => PaintBox(row, at, size, color));
            }
            else if (row.Sag is { } sag)
            {
                yield return (z, () => PaintString(row, at, sag));
            }
            else
            {
                var text = row.Texts.Length > 0 ? row.Texts[turn++ % row.Texts.Length] : "";
                var look = LookAt(z, color) with { Text = text };
                yield return (z, () => PaintStanding(Prop.Named(Pick(row.Props)), at, row.Scale.Pick(random), row.Facing, look));
            }

            z += row.Gap.Pick(random);
        }
        while (!isSingle && z < row.Z.Max);
    }

    private void PaintString(PlaceRow row, Vector3 end, float sag)
    {
        var otherEnd = end with { X = -end.X, Y = row.Y.Pick(random) };
        // A parabola that is zero at both ends and drops by the full sag in the middle; a quarter
        // of the way along it drops 0.75 of it.
        Vector3 PointAt(float t) => Vector3.Lerp(end, otherEnd, t) - new Vector3(0, 4 * sag * t * (1 - t), 0);

        const int Segments = 24;
        var cord = Enumerable.Range(0, Segments + 1).Select(i => Perspective.Project(PointAt((float)i / Segments)));
        PaintLine([.. cord], Lit(Cord, end.Z), 0.09f * Perspective.ScaleAt(end.Z));
        if (row.Props.Length == 0)
            return;

        var scale = row.Scale.Pick(random);
        // How many props fit side by side on the straight distance, judged by the first prop's
        // width: 12 world units hold six of width 20 at scale 1.
        var count = (int)(Vector3.Distance(end, otherEnd) * Prop.Resolution / (Prop.Named(row.Props[0]).Frame.Width * scale));
        for (var i = 0; i < count; i++)
        {
            // Colours go in turn here, not by lot.
            var look = LookAt(end.Z, row.Colors[i % row.Colors.Length]);
            PaintStanding(Prop.Named(Pick(row.Props)), PointAt((i + 0.5f) / count), scale, PropFacing.Camera, look);
        }
    }

    private void PaintLine(SKPoint[] points, Color color, float width)
    {
        paint.StrokeWidth = width;
        canvas.DrawPoints(SKPointMode.Polygon, points, Flat(color));
    }
}
