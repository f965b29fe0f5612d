using System.Collections.Concurrent;
using System.Globalization;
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
        var box = Numbers(svg.Attribute("viewBox"));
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
        var path = ReadOutline(element);
        var color = (string?)element.Attribute("fill");
        if ((string?)element.Attribute("stroke") is { } stroke)
        {
            color = stroke;
            using var line = path;
            using var pen = new SKPaint { IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            pen.StrokeWidth = (float?)element.Attribute("stroke-width") ?? 1;
            path = pen.GetFillPath(line, resScale: 4);
        }

        foreach (var transform in element.AncestorsAndSelf().Attributes("transform"))
            path.Transform(ReadTransform(transform));

        return new PropShape(
            path,
            color is null or "currentColor" ? null : Color.Parse(color),
            (float?)element.Attribute("opacity") ?? 1,
            Enum.Parse<PropShapeKind>((string?)element.Attribute("class") ?? "solid", ignoreCase: true));
    }

    private static SKPath ReadOutline(XElement element)
    {
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData((string?)element.Attribute("d")) ?? throw new FormatException($"Bad path: {element}");

        float Get(string name) => (float?)element.Attribute(name) ?? 0;
        using var outline = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                outline.AddRoundRect(SKRect.Create(Get("x"), Get("y"), Get("width"), Get("height")), Get("rx"), Get("rx"));
                break;
            case "circle":
                outline.AddCircle(Get("cx"), Get("cy"), Get("r"));
                break;
            case "ellipse":
                outline.AddOval(SKRect.Create(Get("cx") - Get("rx"), Get("cy") - Get("ry"), 2 * Get("rx"), 2 * Get("ry")));
                break;
            default:
                throw new FormatException($"A prop cannot hold a <{element.Name.LocalName}>.");
        }

        return outline.Detach();
    }

    private static SKMatrix ReadTransform(XAttribute transform) => (transform.Value.Split('(')[0], Numbers(transform)) switch
    {
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        _ => throw new FormatException($"A prop cannot use the transform '{transform.Value}'."),
    };

    private static float[] Numbers(XAttribute? attribute) => Array.ConvertAll(
        (attribute?.Value ?? "").Split('(')[^1].Split([' ', ',', ')'], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
