using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A sprite. It holds no pixels, only the way to paint them: the window paints it when it is first shown, at the resolution at
/// which it is shown, and may drop and repaint it later. Without a window nothing is ever painted, so pictures are cheap to make.
/// </summary>
public sealed partial class Picture : IResource<Picture>
{
    private const float DefaultPixelsPerUnit = 100;
    private const float DefaultMaxDetail = 8;

    /// <summary>A plain white square, for tinted fills.</summary>
    public static readonly Picture White = new("White", new Vector2(4, 4), canvas => canvas.Clear(SKColors.White))
    {
        MaxDetail = 1,
    };

    private readonly Action<SKCanvas> paint;

    /// <param name="name">What the picture is called; for a file, its name without folder or extension.</param>
    /// <param name="size">Its size in picture pixels.</param>
    /// <param name="paint">
    /// Paints it from (0, 0) at the top left to <paramref name="size"/>. It runs on any thread, any number of times and alongside
    /// other painters, so it may read only what never changes.
    /// </param>
    public Picture(string name, Vector2 size, Action<SKCanvas> paint)
    {
        Name = name;
        Size = size;
        this.paint = paint;
    }

    /// <summary>Whether there is a window; without one, preparing pictures is wasted work.</summary>
    public static bool IsEverShown => PictureAtlas.Current is not null;

    public string Name { get; }

    /// <summary>The size in picture pixels, which are canvas units for an image at its native size.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>How many picture pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The edges that keep their size when the picture is drawn sliced.</summary>
    public Border Border { get; init; }

    /// <summary>The most texels worth painting per picture pixel; low for glows and gradients, which stretch well.</summary>
    public float MaxDetail { get; init; } = DefaultMaxDetail;

    /// <summary>The area covered in world units, with the pivot at the origin.</summary>
    public Bounds Bounds =>
        new(new Vector3((new Vector2(0.5f) - Pivot) * Size / PixelsPerUnit, 0), new Vector3(Size / PixelsPerUnit, 0));

    /// <summary>For a figure's live frame: what draws it, piece by piece, in its place.</summary>
    internal FigureFrame? Frame { get; init; }

    /// <summary>Whether the picture is a piece of a figure, kept with the larger rasters whatever its size.</summary>
    internal bool IsPiece { get; init; }

    /// <summary>Whether the picture is a letter, kept with the other letters.</summary>
    internal bool IsGlyph { get; init; }

    /// <summary>The atlas's frame at the last <see cref="Release"/>: a warming asked for until then is forgotten.</summary>
    internal long ReleasedFrame { get; private set; } = -1;

    internal float LongSide => MathF.Max(Size.X, Size.Y);

    /// <summary>
    /// The long side of what the picture is seen as a part of, in its own pixels: a small picture is painted finer, and a piece
    /// of a figure is as small as the whole figure.
    /// </summary>
    internal float SeenSide { get => field > 0 ? field : LongSide; init; }

    /// <summary>The resolutions at which the atlas holds the picture or has it under way.</summary>
    internal List<Raster> Rasters => field ??= [];

    /// <summary>The SVG file at a path, a posed figure, or else what a <see cref="PictureFamilyAttribute"/> makes.</summary>
    public static Picture? Read(string path) => Resources.ReadText(path, ".svg") is { } svg
        ? FromSvg(Resources.NameOf(path), svg)
        : Figure.FindPosed(path)
        ?? Catalogue.FindFamilies<PictureFamilyAttribute, Picture>(path)
            .Select(make => make()).OfType<Picture>().FirstOrDefault();

    /// <summary>Paints the picture onto a canvas, for example as a part of another picture.</summary>
    public void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Has the picture painted in the background before it is needed. The scale is the number of canvas units that one picture
    /// pixel will cover. Any thread may ask; without a window nothing happens.
    /// </summary>
    public void Warm(float scale = 1)
    {
        if (PictureAtlas.Current is not { } atlas)
            return;
        if (Frame is { } frame)
            frame.Figure.Warm(scale);
        else
            atlas.Warm(this, scale);
    }

    /// <summary>
    /// Says that the picture will not be shown again soon, so that the atlas, when over its budget, lets its rasters go before
    /// others. Showing it again makes it as good as new.
    /// </summary>
    public void Release()
    {
        ReleasedFrame = PictureAtlas.Current?.Frame ?? 0;
        foreach (var raster in Rasters)
            raster.LastUsedFrame = -1;
    }

    public override string ToString() => Name;
}
