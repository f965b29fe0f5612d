/*
 * Converts SVG elements and their attributes into Skia paths, matrices and numbers. PathOf and
 * TransformOf are independent, so the caller applies the transform to the path itself. Unsupported
 * shapes and transform steps raise a FormatException instead of being skipped.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Reads the outlines and transforms of SVG elements.</summary>
public static class SvgGeometry
{
    public static SKPath PathOf(XElement element)
    {
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(element.Attribute("d")?.Value ?? "")
                ?? throw new FormatException($"Broken path data in {element}");

        // A missing attribute counts as 0, so a rect without rx has square corners.
        float Get(string attribute) => Number(element, attribute, 0);
        using var builder = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "circle":
                builder.AddCircle(Get("cx"), Get("cy"), Get("r"));
                break;
            case "ellipse":
                builder.AddOval(SKRect.Create(Get("cx") - Get("rx"), Get("cy") - Get("ry"), 2 * Get("rx"), 2 * Get("ry")));
                break;
            case "rect":
                // The one radius rx serves both axes.
                builder.AddRoundRect(SKRect.Create(Get("x"), Get("y"), Get("width"), Get("height")), Get("rx"), Get("rx"));
                break;
            default:
                throw new FormatException($"<{element.Name.LocalName}> is not a path, circle, ellipse or rect.");
        }
        return builder.Detach();
    }

    public static SKMatrix TransformOf(XElement element)
    {
        var matrix = SKMatrix.Identity;
        var steps = element.Attribute("transform")?.Value ?? "";
        // Splitting at ')' leaves pieces such as "rotate(90", which the loop cuts at the bracket.
        foreach (var step in steps.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var open = step.IndexOf('(');
            // Prepending makes the rightmost step act first, as SVG demands: "translate(10 0)
            // rotate(90)" takes (1, 0) to (0, 1) and then to (10, 1). Without a bracket the name
            // is empty and matches no case.
            matrix = matrix.PreConcat((step[..Math.Max(open, 0)], Numbers(step[(open + 1)..])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new FormatException($"'{step})' is not a translate, scale or rotate."),
            });
        }
        return matrix;
    }

    /// <summary>
    /// The fallback covers an absent attribute; text that is no number throws.
    /// </summary>
    public static float Number(XElement element, string attribute, float fallback) =>
        (float?)element.Attribute(attribute) ?? fallback;

    /// <summary>
    /// Spaces and commas separate alike and empty pieces are dropped, so "1, 2" gives two numbers
    /// and empty text an empty array.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
}
