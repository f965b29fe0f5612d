using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvel.Engine;

public sealed partial class Figure
{
    /// <summary>The names that <see cref="Still"/> takes.</summary>
    public IEnumerable<string> StillNames => settings.Members("stills").Select(still => still.Name);

    /// <summary>
    /// The picture that a "posed" file in the path's folder makes of a figure: <c>"0400010001": "pet_front/fox icon"</c>.
    /// </summary>
    internal static Picture? FindPosed(string path) => ((string?)FolderCatalogue.Find(path, "posed"))?.Split(' ') switch
    {
        null => null,
        [var figure, var still] => Named(figure).Still(still, Resources.NameOf(path)),
        _ => throw new FormatException($"The posed picture '{path}' must name a figure and one of its stills."),
    };

    /// <summary>One of the figure's "stills": a crop of one pose, for an icon or a portrait.</summary>
    public Picture Still(string still, string? pictureName = null)
    {
        var json = settings["stills"]?[still] as JObject ?? throw new FormatException($"'{Name}' has no still '{still}'.");
        var crop = ReadArea(json["crop"] ?? settings["bounds"]);
        var clip = (string?)json["clip"] is { } clipName ? FindClip(clipName) : null;
        var (at, scale) = ((float?)json["at"] ?? 0, (float?)json["scale"] ?? 1);
        var (rounding, glow) = ((float?)json["rounding"] ?? 0, (float?)json["glow"] ?? 0);
        return new Picture(pictureName ?? $"{Name} {still}", SizeOf(crop) * scale, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-crop.Left, -crop.Top);
            using var frame = new SKRoundRect(crop, rounding);
            canvas.ClipRoundRect(frame, antialias: true);
            if (glow > 0)
                BeginGlow(canvas, glow);
            Pose(clip, at).Paint(canvas);
        })
        {
            PixelsPerUnit = pixelsPerUnit * scale,
            MaxDetail = glow > 0 ? 0.5f : 4,
        };
    }

    /// <summary>Turns whatever is painted next into a white, blurred and slightly larger silhouette.</summary>
    private static void BeginGlow(SKCanvas canvas, float radius)
    {
        using var grow = SKImageFilter.CreateDilate(radius / 2, radius / 2);
        using var blur = SKImageFilter.CreateBlur(radius / 2, radius / 2, grow);
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ImageFilter = blur, ColorFilter = white };
        canvas.SaveLayer(paint);
    }
}
