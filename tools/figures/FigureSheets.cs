using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>Contact sheets of the rigs, painted without a window.</summary>
internal static class FigureSheets
{
    private const int LineUpColumns = 6;
    private const int LineUpCell = 320;
    private const int ClipCell = 170;
    private const int MostFramesShown = 10;
    private const int CaptionHeight = 22;

    private static readonly SKColor Backdrop = SKColor.Parse("#574070");

    /// <summary>
    /// Writes, for each rig, a line-up of the figures whose "rig/figure" name contains the filter, a sheet of their stills, and
    /// one of the first figure's clips.
    /// </summary>
    public static int Write(string folder, string filter)
    {
        using var host = EngineHost.Start(new EngineOptions());
        Directory.CreateDirectory(folder);
        var rigs = Figure.All().Where(figure => figure.Name.Contains(filter)).GroupBy(figure => figure.Rig).ToList();
        foreach (var figures in rigs)
        {
            var file = Path.Combine(folder, figures.Key.Name);
            var first = figures.First();
            Save($"{file}.png", LineUpCell, figures.Select(figure => Posed(figure.Name, figure, null, 0)).Chunk(LineUpColumns));
            Save($"{file}-stills.png", ClipCell, figures.SelectMany(Stills).Chunk(MostFramesShown));
            Save($"{file}-clips.png", ClipCell, figures.Key.Clips.Values.Select(clip => Frames(first, clip)));
        }
        if (rigs.Count == 0)
            Console.Error.WriteLine($"No figure's name contains '{filter}'.");
        return rigs.Count > 0 ? 0 : 1;
    }

    private static Cell Posed(string caption, Figure figure, AnimationClip? clip, float fraction)
    {
        var pose = figure.Pose(clip, fraction);
        return new Cell(caption, pose.Area, pose.Paint, figure.DrawnBounds);
    }

    private static Cell[] Frames(Figure figure, AnimationClip clip)
    {
        var shown = Math.Min(clip.FrameCount, MostFramesShown);
        var frames = Enumerable.Range(0, shown).Select(i => i * (clip.FrameCount - 1) / Math.Max(shown - 1, 1));
        return [.. frames.Select(frame => Posed($"{clip.Name} {frame}", figure, clip, clip.FractionOf(frame)))];
    }

    private static IEnumerable<Cell> Stills(Figure figure) =>
        from name in figure.StillNames
        let picture = figure.Still(name)
        let area = SKRect.Create(picture.Size.X, picture.Size.Y)
        select new Cell($"{Resources.NameOf(figure.Name)} {name}", area, picture.Paint, area, FitsAlone: true);

    private static void Save(string file, int size, IEnumerable<Cell[]> cells)
    {
        var rows = cells.ToList();
        if (rows.Count == 0)
            return;

        var rowHeight = size + CaptionHeight;
        using var surface = SKSurface.Create(new SKImageInfo(rows.Max(row => row.Length) * size, rows.Count * rowHeight));
        surface.Canvas.Clear(Backdrop);
        foreach (var (y, row) in rows.Index())
        {
            // One scale for a row, so that sizes and movements can be compared along it.
            var rowArea = row.Select(cell => cell.Area).Aggregate(SKRect.Union);
            foreach (var (x, cell) in row.Index())
                Paint(surface.Canvas, cell, cell.FitsAlone ? cell.Area : rowArea, SKRect.Create(x * size, y * rowHeight, size, size));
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
        canvas.Scale(0.97f * place.Width / MathF.Max(area.Width, area.Height));
        canvas.Translate(-area.MidX, -area.MidY);
        paint.Color = SKColors.White.WithAlpha(20);
        canvas.DrawRect(cell.Bounds, paint);
        cell.Paint(canvas);
        canvas.Restore();
    }

    private sealed record Cell(string Caption, SKRect Area, Action<SKCanvas> Paint, SKRect Bounds, bool FitsAlone = false);
}
