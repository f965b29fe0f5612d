/*
 * Turns the text of an SVG file into the immutable tree of groups and shapes that figures are
 * painted from. The constructor parses the XML and indexes the top-level symbols; ReadBody and
 * FindPart then build trees through ReadGroup, which calls itself for nested groups and uses.
 * Fill, stroke, mirroring and depth travel down in an Inherited record, while opacity and
 * transforms stay on the node that has them. The part cache has no lock of its own: RigArt makes
 * its calls while holding its gate.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>One SVG file of a rig, in the subset that docs/figures.md describes. Its parts are read when first worn.</summary>
internal sealed class RigSheet
{
    private const float LeastHighlightedSize = 32;
    private const int DeepestNesting = 32;

    private readonly XElement root;
    private readonly Dictionary<string, XElement> symbols;
    private readonly Dictionary<string, RigGroup> parts = [];

    public RigSheet(string svg)
    {
        root = XElement.Parse(svg);
        // Two symbols with one id make this throw, as do two without an id, since both get the
        // empty key.
        symbols = root.Elements().Where(IsSymbol).ToDictionary(symbol => Text(symbol, "id") ?? "");
    }

    /// <summary>Everything outside the symbols.</summary>
    public RigGroup ReadBody() => ReadGroup(root, new Inherited());

    /// <summary>The symbol with this id, or null when the sheet has none.</summary>
    public RigGroup? FindPart(string id)
    {
        // Keeping the built part also keeps its shapes' identity, by which RigArt numbers them.
        // The symbol's id is cleared because it names the part and must not act as a slot.
        if (!parts.TryGetValue(id, out var part) && symbols.TryGetValue(id, out var symbol))
            parts[id] = part = ReadGroup(symbol, new Inherited()) with { Id = null };
        return part;
    }

    private RigGroup ReadGroup(XElement element, Inherited outer)
    {
        // The depth counts plain groups as well as uses. Without this limit a symbol that uses
        // itself would recurse until the stack overflowed.
        if (outer.Depth > DeepestNesting)
            throw new FormatException("A symbol uses itself.");

        var inherited = outer.Inside(element);
        var children = new List<RigNode>();
        // Index of the first node made from the latest element that is not an inlay; successive
        // inlays all go to the nodes from here on.
        var hostsStart = 0;
        foreach (var child in ContentOf(element).Where(child => !IsSymbol(child)))
        {
            var classes = (Text(child, "class") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var isInlay = classes.Contains("in");
            var plain = Read(child, classes, inherited);
            // Toggling, not setting, the flip makes a mirror inside a mirror come out the right
            // way round again.
            var mirrored = classes.Contains("mirror") ? Read(child, classes, inherited with { Flip = !inherited.Flip }) : null;
            var nodes = new[] { plain, mirrored }.OfType<RigNode>();
            if (!isInlay)
            {
                hostsStart = children.Count;
                children.AddRange(nodes);
                continue;
            }
            // Both nodes of an element are of one kind, so checking the plain inlay and the last
            // child also covers the casts below.
            if (plain is not RigShape || children.LastOrDefault() is not RigShape)
                throw new FormatException($"An inlay must be a shape that follows a shape: {child}");

            // A mirrored shape is two hosts.
            for (var i = hostsStart; i < children.Count; i++)
            {
                var host = (RigShape)children[i];
                children[i] = host with { Inlays = [.. host.Inlays, .. nodes.Cast<RigShape>()] };
            }
        }

        // Shapes below are already mirrored, so the group's matrix is wrapped in the flip on both
        // sides: translate(10) becomes a shift by -10. A point at 5 then lands at -5 - 10 = -15,
        // the mirror image of 5 + 10. The pivot is a plain point and is flipped once.
        var flip = FlipOf(outer);
        var pivot = Text(element, "pivot") is { } text ? SvgGeometry.Numbers(text) : null;
        return new RigGroup(children)
        {
            Id = Text(element, "id"),
            Replaces = Text(element, "slot"),
            AddsTo = Text(element, "add"),
            Pivot = pivot is [var x, var y] ? flip.MapPoint(x, y) : null,
            Matrix = flip.PreConcat(SvgGeometry.TransformOf(element)).PreConcat(flip),
            Opacity = SvgGeometry.Number(element, "opacity", 1),
        };
    }

    private IEnumerable<XElement> ContentOf(XElement element)
    {
        if (element.Name.LocalName != "use")
            return element.Elements();
        // A use takes just the symbol's children: transform, fill and opacity come from the use
        // element, not from the symbol's own attributes.
        return symbols.TryGetValue((Text(element, "href") ?? "").TrimStart('#'), out var symbol)
            ? symbol.Elements()
            : throw new FormatException($"The sheet has no symbol for {element}");
    }

    private RigNode Read(XElement element, string[] classes, Inherited outer) =>
        element.Name.LocalName is "g" or "use" ? ReadGroup(element, outer) : ReadShape(element, classes, outer);

    private static RigShape ReadShape(XElement element, string[] classes, Inherited outer)
    {
        // The first class other than "in" and "mirror" names the style, and an unknown one throws.
        // With none, an inlay is flat and other shapes are solid.
        var style = classes.FirstOrDefault(name => name is not ("in" or "mirror")) is { } name
            ? Enum.Parse<InkStyle>(name, ignoreCase: true)
            : classes.Contains("in") ? InkStyle.Flat : InkStyle.Solid;
        var width = style switch { InkStyle.Limb => 20, InkStyle.Line => 3, InkStyle.Plain => 3.5f, _ => 5 };

        // Mirrored here and not on the canvas, so that the light falls from the same side on both halves.
        var path = SvgGeometry.PathOf(element);
        // The element's own transform applies first and the flip second. The path is changed in
        // place, which is fine as PathOf has just made it.
        path.Transform(FlipOf(outer).PreConcat(SvgGeometry.TransformOf(element)));
        var own = outer.Inside(element);
        return new RigShape(path, style, own.Fill, own.Stroke, SvgGeometry.Number(element, "stroke-width", width))
        {
            Opacity = SvgGeometry.Number(element, "opacity", 1),
            Highlight = style == InkStyle.Solid ? HighlightOf(path) : null,
        };
    }

    /// <summary>A short stretch of the outline round its upper left, moved inwards.</summary>
    private static SKPath? HighlightOf(SKPath path)
    {
        // Measured after the shape's own transform but before those of its groups, so scaling a
        // group does not affect whether a highlight appears.
        var bounds = path.TightBounds;
        if (MathF.Min(bounds.Width, bounds.Height) < LeastHighlightedSize)
            return null;

        const int Samples = 64, Reach = 3;
        const float Inset = 9;
        using var measure = new SKPathMeasure(path, forceClosed: true);
        // Wraps round the outline, so sample -1 is 63 and a stretch may cross the starting point.
        SKPoint At(int sample) => measure.GetPosition(measure.Length * ((sample + Samples) % Samples) / Samples);
        // Dividing by the size gives both axes equal weight in a long shape; the least sum lies
        // nearest the upper left.
        var brightest = Enumerable.Range(0, Samples).MinBy(i => At(i).X / bounds.Width + At(i).Y / bounds.Height);

        using var stretch = new SKPathBuilder();
        stretch.AddPoly([.. Enumerable.Range(brightest - Reach, 2 * Reach + 1).Select(At)], close: false);
        var highlight = stretch.Detach();
        // Shrinks about the middle so that the edges of the bounds move in by the inset: at width
        // 60 the scale is 0.7 and an edge 30 from the centre moves to 21. The least size of 32
        // keeps the scale positive.
        highlight.Transform(
            SKMatrix.CreateScale(1 - 2 * Inset / bounds.Width, 1 - 2 * Inset / bounds.Height, bounds.MidX, bounds.MidY));
        return highlight;
    }

    private static SKMatrix FlipOf(Inherited inherited) => SKMatrix.CreateScale(inherited.Flip ? -1 : 1, 1);

    private static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    private static string? Text(XElement element, string attribute) => element.Attribute(attribute)?.Value;

    private sealed record Inherited(string Fill = Palette.Ink, string Stroke = Palette.Ink, bool Flip = false, int Depth = 0)
    {
        public Inherited Inside(XElement element) =>
            new(Text(element, "fill") ?? Fill, Text(element, "stroke") ?? Stroke, Flip, Depth + 1);
    }
}
