using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Quorvel.Framework;

/// <summary>The pages of the story: figures and props staged on a map, as scenarioimage/pages.json lists them.</summary>
public static class StoryPictures
{
    public const string Folder = "scenarioimage/";

    /// <summary>A page is a square of so many canvas units.</summary>
    public const float Size = 720;

    /// <summary>How far down the battle's canvas the part of the map begins that a page shows.</summary>
    private const float MapTop = 130;

    private const float Rounding = 26;
    private const float BorderWidth = 10;

    [PictureFamily(Folder)]
    private static Picture? Make(string name)
    {
        if (Resources.ReadJson<JObject>(Folder + "pages")?[name] is not { } fields)
            return null;

        // The painter may run on any thread, so everything that it needs is loaded here.
        var page = SceneryJson.Read<Page>(fields);
        var map = Resources.Require<Picture>(Places.SkyFolder + page.Map) ?? Picture.White;
        var cast = Array.ConvertAll(page.Cast, PainterOf);
        return new Picture(name, new Vector2(Size), canvas => Paint(canvas, map, cast));
    }

    private static void Paint(SKCanvas canvas, Picture map, Action<SKCanvas>[] cast)
    {
        using var frame = new SKRoundRect(SKRect.Inflate(SKRect.Create(Size, Size), -BorderWidth, -BorderWidth), Rounding);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        PaintAt(canvas, new Vector2(Size / 2, Theme.CanvasSize.Y / 2 - MapTop) - map.Size / 2, Vector2.One, map.Paint);
        foreach (var paint in cast)
            paint(canvas);
        canvas.Restore();

        using var border = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * BorderWidth };
        border.Color = Theme.Ink.ToSkia();
        canvas.DrawRoundRect(frame, border);
        (border.Color, border.StrokeWidth) = (SKColors.White, BorderWidth);
        canvas.DrawRoundRect(frame, border);
    }

    private static Action<SKCanvas> PainterOf(Role role)
    {
        var (place, scale) = (new Vector2(role.X, role.Y), new Vector2(role.Flip ? -role.Scale : role.Scale, role.Scale));
        if (role.Figure is null)
        {
            var prop = Shapes.Icon(role.Picture) ?? Picture.White;
            return canvas => PaintAt(canvas, place - prop.Size * scale / 2, scale, prop.Paint);
        }

        var figure = Figure.Named(role.Figure);
        var clip = figure.FindClip(role.Clip) ?? throw new FormatException($"'{role.Figure}' has no clip '{role.Clip}'.");
        var pose = figure.Pose(clip, role.At);
        return canvas =>
        {
            using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(70) };
            canvas.DrawOval(place.X, place.Y, 70 * role.Scale, 13 * role.Scale, shadow);
            PaintAt(canvas, place, scale, pose.Paint);
        };
    }

    private static void PaintAt(SKCanvas canvas, Vector2 place, Vector2 scale, Action<SKCanvas> paint)
    {
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.Scale(scale.X, scale.Y);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>A map, and its cast from back to front.</summary>
    private sealed record Page(string Map, Role[] Cast);

    /// <summary>A figure with its feet at a point, or a picture with its middle there; y runs down from the page's top.</summary>
    private sealed record Role(string? Figure, string? Picture, float X, float Y, bool Flip)
    {
        public float Scale { get; init; } = 1;

        public string Clip { get; init; } = "Idle";

        /// <summary>The fraction of the clip at which the figure is frozen.</summary>
        public float At { get; init; }
    }
}
