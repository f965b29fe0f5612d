using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>
/// A piece of scenery from resources/map/props, with its foot at the origin. A place lights every shape by its depth, so a prop
/// is kept as plain shapes, not as a finished drawing: paths, circles, ellipses and rectangles, each filled or stroked.
/// </summary>
internal sealed class Prop
{
    /// <summary>SVG units to one world unit.</summary>
    public const float Resolution = 10;

    private static readonly ConcurrentDictionary<string, Prop> Loaded = new();

    private Prop(XElement svg)
    {
        var box = SvgGeometry.Numbers((string?)svg.Attribute("viewBox") ?? "");
        Frame = SKRect.Create(box[0], box[1], box[2], box[3]);
        Shapes = [.. svg.Descendants().Where(element => element.Name.LocalName != "g").Select(ReadShape)];
        HasLabel = Shapes.Any(shape => shape.Kind == PropShapeKind.Label);
    }

    /// <summary>The view box: the cell that the prop fills as a tile. Shapes may overhang it.</summary>
    public SKRect Frame { get; }

    public PropShape[] Shapes { get; }

    public bool HasLabel { get; }

    /// <summary>The prop of this name. Any thread may ask.</summary>
    public static Prop Named(string name) => Loaded.GetOrAdd(name, Read);

    private static Prop Read(string name) => new(XElement.Parse(
        Resources.ReadText("map/props/" + name, ".svg") ?? throw new InvalidDataException($"There is no prop '{name}'.")));

    private static PropShape ReadShape(XElement element)
    {
        var path = SvgGeometry.PathOf(element);
        var color = (string?)element.Attribute("fill");
        if ((string?)element.Attribute("stroke") is { } stroke)
        {
            color = stroke;
            using var line = path;
            using var pen = new SKPaint { IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            pen.StrokeWidth = SvgGeometry.Number(element, "stroke-width", 1);
            path = pen.GetFillPath(line, resScale: 4);
        }

        foreach (var owner in element.AncestorsAndSelf())
            path.Transform(SvgGeometry.TransformOf(owner));

        return new PropShape(
            path,
            color is null or "currentColor" ? null : Color.Parse(color),
            SvgGeometry.Number(element, "opacity", 1),
            Enum.Parse<PropShapeKind>((string?)element.Attribute("class") ?? "solid", ignoreCase: true));
    }
}
