/*
 * Paints figures into PNG contact sheets, three for each rig that has a matching figure. Write
 * groups the figures by rig and passes rows of cells to ContactSheet's Save. The cells come from
 * Posed, for one pose, from Frames, which picks the moments of a clip, and from Stills.
 */
using SkiaSharp;
using static Quorvel.Tools.ContactSheet;

namespace Quorvel.Tools;

/// <summary>Contact sheets of the rigs, painted without a window.</summary>
internal static class FigureSheets
{
    private const int LineUpColumns = 6;
    private const int LineUpCell = 320;
    private const int ClipCell = 170;
    private const int MostFramesShown = 10;

    /// <summary>
    /// Writes, for each rig, a line-up of the figures whose "rig/figure" name contains the filter, a sheet of their stills, and
    /// one of the first figure's clips.
    /// </summary>
    public static int Write(string folder, string filter)
    {
        using var host = EngineHost.Start(new EngineOptions());
        Directory.CreateDirectory(folder);
        // The match is case-sensitive. The list is made once, so that the loop and the count after
        // it use the same groups.
        var rigs = Figure.All().Where(figure => figure.Name.Contains(filter)).GroupBy(figure => figure.Rig).ToList();
        foreach (var figures in rigs)
        {
            var file = Path.Combine(folder, figures.Key.Name);
            var first = figures.First();
            Save($"{file}.png", LineUpCell, figures.Select(figure => Posed(figure.Name, figure, null, 0)).Chunk(LineUpColumns));
            Save($"{file}-stills.png", ClipCell, figures.SelectMany(Stills).Chunk(MostFramesShown));
            // One row for each clip, shown on the rig's first matching figure alone, so the filter
            // also decides who models the clips.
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
        // Spreads the choice evenly and includes both ends: of 25 frames, 10 are shown, 0, 2, 5,
        // 8, 10, 13, 16, 18, 21 and 24. With 10 frames or fewer, all are shown. A single frame
        // would divide by zero without the Max.
        var frames = Enumerable.Range(0, shown).Select(i => i * (clip.FrameCount - 1) / Math.Max(shown - 1, 1));
        return [.. frames.Select(frame => Posed($"{clip.Name} {frame}", figure, clip, clip.FractionOf(frame)))];
    }

    /// <summary>
    /// The picture's whole area serves as both the cell's area and its bounds, where a pose brings
    /// the figure's drawn bounds.
    /// </summary>
    private static IEnumerable<Cell> Stills(Figure figure) =>
        from name in figure.StillNames
        let picture = figure.Still(name)
        let area = SKRect.Create(picture.Size.X, picture.Size.Y)
        select new Cell($"{Resources.NameOf(figure.Name)} {name}", area, picture.Paint, area, FitsAlone: true);
}
