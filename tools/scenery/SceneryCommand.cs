/*
 * Paints the game's pictures onto numbered contact sheets, one series each for places, icons and
 * symbols. Create ties the command line's two arguments to Write, which lists the paths and calls
 * WriteSheets once per series. Each call returns how many pictures matched, and the sum decides
 * the exit code. A test game stays open for the whole of Write.
 */
using System.CommandLine;
using Quorvel.Framework;
using Quorvel.Harness;
using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>"scenery DIR [filter]".</summary>
internal static class SceneryCommand
{
    private const string SymbolFolder = "ui/symbols/";

    private static readonly Layout PlaceLayout = new("places", CellHeight: 560, Aspect: 0.65f, Columns: 5, Rows: 3);
    private static readonly Layout IconLayout = new("icons", CellHeight: 140, Aspect: 1, Columns: 10, Rows: 10);

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the sheets are written." };
        var filter = new Argument<string>("filter") { Description = "A piece of a path.", DefaultValueFactory = _ => "" };
        var command = new Command("scenery", "Paints contact sheets of places, icons and symbols.") { folder, filter };
        command.SetAction(result => Write(result.GetRequiredValue(folder), result.GetRequiredValue(filter)));
        return command;
    }

    public static int Write(string folder, string filter)
    {
        using var game = new TestGame();
        Directory.CreateDirectory(folder);

        // False sorts before true, so names with a hyphen come first. Shorter names then precede
        // longer ones, which puts "a-2" ahead of "a-10".
        var places = Places.Names().OrderBy(name => !name.Contains('-')).ThenBy(name => name.Length).ThenBy(name => name);
        var painted = WriteSheets(folder, filter, PlaceLayout, places.Select(name => Places.SkyFolder + name))
            + WriteSheets(folder, filter, IconLayout, Icons.Names.Order().Select(name => Icons.Folder + name))
            + WriteSheets(folder, filter, IconLayout with { Name = "symbols" }, Resources.List(SymbolFolder));
        if (painted == 0)
            Console.Error.WriteLine($"No picture's path contains '{filter}'.");
        // A filter that matches nothing gives exit code 1, so a calling script can notice it.
        return painted > 0 ? 0 : 1;
    }

    private static int WriteSheets(string folder, string filter, Layout layout, IEnumerable<string> paths)
    {
        // The filter ignores case and is tested on the path; an empty one matches everything. The
        // list loads each picture once, before the count and the pages are needed.
        var cells = (
            from path in paths
            where path.Contains(filter, StringComparison.OrdinalIgnoreCase)
            let picture = Resources.Require<Picture>(path)
            let area = SKRect.Create(picture.Size.X, picture.Size.Y)
            select new ContactSheet.Cell(picture.Name, area, picture.Paint, area)).ToList();

        // A picture on its own is shown at its full size.
        var height = cells is [var only] ? (int)only.Area.Height : layout.CellHeight;
        // Cells are cut into rows, then rows into pages. With 5 columns and 3 rows, 16 places make
        // 4 rows: page 1 holds 3 of them and page 2 the last.
        foreach (var (page, rows) in cells.Chunk(layout.Columns).Chunk(layout.Rows).Index())
            ContactSheet.Save(Path.Combine(folder, $"{layout.Name}-{page + 1}.png"), height, rows, layout.Aspect);
        return cells.Count;
    }

    private sealed record Layout(string Name, int CellHeight, float Aspect, int Columns, int Rows);
}
