using SkiaSharp;

namespace Quorvel.Framework;

internal sealed partial class PlacePainter
{
    private const int DepthColorCount = 48;
    private const float FrontBrightness = 0.74f;
    private const float LowestRimmedBox = 2;

    /// <summary>Paints the faces that the camera sees of a box, given the near foot of its inner face.</summary>
    private void PaintBox(PlaceRow row, Vector3 at, Vector3 size, Color color)
    {
        var left = at.X switch { < 0 => at.X - size.X, > 0 => at.X, _ => -size.X / 2 };
        var (across, up, along) = (size.X * Vector3.UnitX, size.Y * Vector3.UnitY, size.Z * Vector3.UnitZ);
        var corner = at with { X = left };

        if (at.Y + size.Y < Perspective.EyeHeight || at.Y > Perspective.EyeHeight)
        {
            var origin = at.Y > Perspective.EyeHeight ? corner : corner + up;
            PaintFace(origin, across, along, color);
            PaintTiles(row.Top, origin, across, along, color, brightness: 1);
        }

        if (size.Y == 0)
            return;

        // A wall runs from left to right as it is seen from the lane: away from the camera on the left, towards it on the right.
        var brightness = row.Top.Length > 0 || size.Y < LowestRimmedBox ? 0.85f : 1;
        if (at.X != 0)
            PaintWall(row, at.X < 0 ? at : at + along, at.X < 0 ? along : -along, up, color, brightness);
        PaintWall(row, corner, across, up, color, FrontBrightness);

        if (at.X != 0 && size.Y >= LowestRimmedBox)
        {
            Vector3[] edge = [at, at + up, at + up + along];
            PaintLine(Array.ConvertAll(edge, Perspective.Project), place.Rim, 1.8f);
        }

        if (row.Roof.Length > 0)
        {
            var spot = (corner + up) with { X = at.X + MathF.Sign(at.X) * MathF.Min(size.X / 2, 3) };
            PaintStanding(Prop.Named(Pick(row.Roof)), spot, row.Scale.Pick(random), PropFacing.Camera, LookAt(at.Z, color));
        }
    }

    private void PaintWall(PlaceRow row, Vector3 origin, Vector3 right, Vector3 up, Color color, float brightness)
    {
        PaintFace(origin, right, up, Shade(color, brightness));

        var baseHeight = row.Base.Length == 0 ? 0 : MathF.Min(up.Y, Prop.Named(row.Base[0]).Frame.Height / Prop.Resolution);
        var baseUp = baseHeight * Vector3.UnitY;
        PaintTiles(row.Walls, origin + baseUp, right, up - baseUp, color, brightness);
        PaintTiles(row.Base, origin, right, baseUp, color, brightness);
    }

    private void PaintFace(Vector3 origin, Vector3 right, Vector3 up, Color color)
    {
        var corners = Array.ConvertAll([origin, origin + right, origin + right + up, origin + up], Perspective.Project);
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var path = outline.Detach();

        // Depth changes sideways across a wall, and up the picture across a floor or a ceiling.
        var (start, farZ) = (corners[0], origin.Z + right.Z + up.Z);
        var end = right.Z != 0 ? start with { X = corners[2].X } : start with { Y = corners[2].Y };
        var fill = farZ == origin.Z ? Flat(Lit(color, farZ)) : Graded(start, end, ColorsInDepth(color, origin.Z, farZ));
        canvas.DrawPath(path, fill);
    }

    /// <summary>A colour between two depths, in steps that are even on the screen.</summary>
    private Color[] ColorsInDepth(Color color, float fromZ, float toZ)
    {
        var (from, to) = (Perspective.ScaleAt(fromZ), Perspective.ScaleAt(toZ));
        var colors = new Color[DepthColorCount];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Lit(color, Perspective.DepthAt(float.Lerp(from, to, i / (colors.Length - 1f))));
        return colors;
    }

    /// <summary>Fills a face with a whole number of tiles, each as near to the size of the first choice as fits.</summary>
    private void PaintTiles(string[] choices, Vector3 origin, Vector3 right, Vector3 up, Color color, float brightness)
    {
        if (choices.Length == 0 || up == Vector3.Zero)
            return;

        var cell = Prop.Named(choices[0]).Frame;
        var columns = MathF.Max(1, MathF.Round(right.Length() * Prop.Resolution / cell.Width));
        var rows = MathF.Max(1, MathF.Round(up.Length() * Prop.Resolution / cell.Height));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var tile = Prop.Named(Pick(choices));
                var foot = origin + right * ((column + 0.5f) / columns) + up * (row / rows);
                var placement = Perspective.Plane(foot, right / (columns * tile.Frame.Width), -up / (rows * tile.Frame.Height));
                PaintProp(tile, placement, LookAt(foot.Z, color) with { Light = Shade(place.Light, brightness) });
            }
        }
    }
}
