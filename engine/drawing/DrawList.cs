namespace Quorvel.Engine;

/// <summary>One frame as a flat list of quads, back to front, in screen pixels from the bottom left.</summary>
public sealed class DrawList
{
    private readonly Stack<Rect> outerClips = new();
    private Quad[] quads = new Quad[1024];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    public Vector2 ScreenSize { get; private set; }

    /// <summary>The screen area to which quads added now are cut.</summary>
    public Rect Clip { get; private set; }

    /// <summary>The shape that quads with a <see cref="Quad.MaskInteraction"/> are tested against; one at most.</summary>
    public Quad? Mask { get; set; }

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize)
    {
        Array.Clear(quads, 0, count);
        count = 0;
        Mask = null;
        ScreenSize = screenSize;
        ResetClip();
    }

    /// <summary>Narrows the clip to a screen area until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(area);
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>Adds a quad, unless it is transparent or lies outside the clip.</summary>
    public void Add(in Quad quad)
    {
        if (quad.Picture.Frame is { } frame)
        {
            frame.AddTo(this, quad);
            return;
        }

        var (a, b, c, d) = quad.Colors;
        if (a.A + b.A + c.A + d.A <= 0 || !Clip.Overlaps(quad.Points.Extent()))
            return;

        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        quads[count] = quad;
        quads[count++].Clip = Clip;
    }

    /// <summary>Adds a whole picture, stretched over a local area that the matrix takes to the screen.</summary>
    public void Add(Picture picture, Rect area, in Matrix3x2 toScreen, Color color, in Material material = default) =>
        Add(new Quad(picture, Corners.Of(area, toScreen), color) { Material = material });

    /// <summary>
    /// Adds a picture in nine slices: its border keeps its size, times <paramref name="borderScale"/>, and the rest stretches.
    /// Where the area is too small for the border, the border shrinks.
    /// </summary>
    public void AddSliced(
        Picture picture, Rect area, in Matrix3x2 toScreen, Color color, in Material material = default, float borderScale = 1)
    {
        if (area.IsEmpty)
            return;

        var low = new Vector2(picture.Border.Left, picture.Border.Bottom);
        var high = new Vector2(picture.Border.Right, picture.Border.Top);
        var scale = Vector2.Min(new Vector2(borderScale), area.Size / (low + high));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];

        var quad = new Quad(picture, default, color)
        {
            Material = material,
            Detail = borderScale * MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())),
        };
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                quad.Points = Corners.Of(Slice(cuts, column, row), toScreen);
                quad.Source = Corners.Of(Slice(sourceCuts, column, row));
                Add(quad);
            }
        }
    }

    internal void ResetClip()
    {
        outerClips.Clear();
        Clip = new Rect(0, 0, ScreenSize.X, ScreenSize.Y);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
}
