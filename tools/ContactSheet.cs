using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>A grid of captioned drawings, painted without a window.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 22;

    private static readonly SKColor Backdrop = SKColor.Parse("#574070");

    /// <summary>Writes rows of cells as a PNG file. The size is a cell's height, and the aspect its width over that.</summary>
    public static void Save(string file, int size, IEnumerable<Cell[]> cells, float aspect = 1)
    {
        var rows = cells.ToList();
        if (rows.Count == 0)
            return;

        var (width, rowHeight) = ((int)(size * aspect), size + CaptionHeight);
        using var surface = SKSurface.Create(new SKImageInfo(rows.Max(row => row.Length) * width, rows.Count * rowHeight));
        surface.Canvas.Clear(Backdrop);
        foreach (var (y, row) in rows.Index())
        {
            // One scale for a row, so that sizes and movements can be compared along it.
            var rowArea = row.Select(cell => cell.Area).Aggregate(SKRect.Union);
            foreach (var (x, cell) in row.Index())
            {
                var place = SKRect.Create(x * width, y * rowHeight, width, size);
                Paint(surface.Canvas, cell, cell.FitsAlone ? cell.Area : rowArea, place);
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
    }

    private static void Paint(SKCanvas canvas, Cell cell, SKRect area, SKRect place)
    {
        using var font = new SKFont(Typefaces.Find("LilitaOne"), 14);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(cell.Caption, place.MidX, place.Bottom + 14, SKTextAlign.Center, font, paint);

        canvas.Save();
        canvas.Translate(place.MidX, place.MidY);
        canvas.Scale(0.97f * MathF.Min(place.Width / area.Width, place.Height / area.Height));
        canvas.Translate(-area.MidX, -area.MidY);
        paint.Color = SKColors.White.WithAlpha(20);
        canvas.DrawRect(cell.Bounds, paint);
        cell.Paint(canvas);
        canvas.Restore();
    }

    public sealed record Cell(string Caption, SKRect Area, Action<SKCanvas> Paint, SKRect Bounds, bool FitsAlone = false);
}
