using System.Globalization;
using System.Xml;

namespace Quorvel.Engine;

public sealed partial class Picture
{
    /// <summary>
    /// A picture from SVG text, of which only the root element is read now. The root gives the size (<c>width</c> and
    /// <c>height</c>, or <c>viewBox</c>) and may give <c>data-pivot="x y"</c>, <c>data-pixels-per-unit</c>,
    /// <c>data-border="left bottom right top"</c> and <c>data-max-detail</c>.
    /// </summary>
    public static Picture FromSvg(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();

        float[] Numbers(string attribute) => Array.ConvertAll(
            (root.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));

        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException($"The picture '{name}' has neither a size nor a view box."),
        };

        return new Picture(name, size, new SvgDrawing(svg).Paint)
        {
            Pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            PixelsPerUnit = Numbers("data-pixels-per-unit") is [var pixels] ? pixels : DefaultPixelsPerUnit,
            MaxDetail = Numbers("data-max-detail") is [var detail] ? detail : DefaultMaxDetail,
            Border = Numbers("data-border") is [var left, var bottom, var right, var top]
                ? new Border(left, bottom, right, top)
                : default,
        };
    }
}
