namespace Quorvel.Engine;

/// <summary>
/// The drawings of a rig and of the rigs it extends, nearest first. Nothing is read before a figure is first painted, which may
/// be on any thread.
/// </summary>
internal sealed class RigArt(string[] rigs)
{
    private const string Extension = ".svg";
    private const string SharedFolder = "shared";

    private readonly Lock gate = new();
    private readonly Dictionary<RigShape, int> shapeNumbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, Picture> pieceSheets = [];
    private RigSheet[]? sheets;
    private RigGroup? skeleton;

    /// <summary>The skeleton wearing these parts; of two that fill one slot the later wins.</summary>
    public RigGroup Dress(IEnumerable<string> parts)
    {
        lock (gate)
        {
            sheets ??= [.. rigs.Append(SharedFolder).SelectMany(SheetsOf)];
            skeleton ??= rigs.Select(rig => ReadSheet($"{Rig.Folder}{rig}/rig")).FirstOrDefault(sheet => sheet is not null)
                ?.ReadBody() ?? throw new FormatException($"The rig '{rigs[0]}' has no rig.svg.");
            return parts.Aggregate(skeleton, Wear);
        }
    }

    /// <summary>A number that tells this shape from every other of the rig's drawings.</summary>
    public int NumberOf(RigShape shape)
    {
        lock (gate)
        {
            if (!shapeNumbers.TryGetValue(shape, out var number))
                shapeNumbers[shape] = number = shapeNumbers.Count;
            return number;
        }
    }

    /// <summary>The sheet of pieces under a key that names their shapes and colours, shared by every figure that has them.</summary>
    public Picture PieceSheet(string key, Func<Picture> paint)
    {
        lock (gate)
        {
            if (!pieceSheets.TryGetValue(key, out var sheet))
                pieceSheets[key] = sheet = paint();
            return sheet;
        }
    }

    private RigGroup Wear(RigGroup body, string name)
    {
        var part = sheets?.Select(sheet => sheet.FindPart(name)).FirstOrDefault(found => found is not null)
            ?? throw new FormatException($"The rig '{rigs[0]}' has no part '{name}'.");
        foreach (var node in part.Children)
        {
            var isPlaced = false;
            if (node is RigGroup piece)
                body = Fit(body, piece, ref isPlaced);
            if (!isPlaced)
                throw new FormatException($"Every piece of '{name}' must be a group that names a slot of '{rigs[0]}'.");
        }
        return body;
    }

    private static RigGroup Fit(RigGroup group, RigGroup piece, ref bool isPlaced)
    {
        if (group.Id is not null && group.Id == (piece.Replaces ?? piece.AddsTo))
        {
            isPlaced = true;
            return piece.Replaces is null
                ? group with { Children = [.. group.Children, piece] }
                : group with { Children = [piece], Pivot = piece.Pivot ?? group.Pivot };
        }

        var children = new List<RigNode>(group.Children.Count);
        foreach (var child in group.Children)
            children.Add(child is RigGroup inner ? Fit(inner, piece, ref isPlaced) : child);
        return group with { Children = children };
    }

    private static IEnumerable<RigSheet> SheetsOf(string rig) =>
        Resources.List(Rig.Folder + rig, Extension).Select(ReadSheet).OfType<RigSheet>();

    private static RigSheet? ReadSheet(string path) => Resources.ReadText(path, Extension) is { } svg ? new RigSheet(svg) : null;
}
