/*
 * Checks how pictures come to be and how they are laid out for drawing. Pictures are loaded by
 * path, parsed from SVG text or built in code, then either painted on a bitmap or added to a
 * DrawList whose quads are inspected. The loading and text tests need a running TestEngine, while
 * the two DrawList tests work without one.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class PictureTests
{
    private const string Namespace = "xmlns='http://www.w3.org/2000/svg'";

    [Fact]
    public void A_path_loads_its_file_with_the_roots_attributes_or_else_asks_the_families()
    {
        // At 20 pixels per unit the 50 by 100 box measures 2.5 by 5, and the pivot at its bottom
        // middle puts the centre of the bounds at (0, 2.5).
        var svg = $"<svg {Namespace} viewBox='0 0 50 100' data-pivot='0.5 0' data-pixels-per-unit='20' data-border='1 2 3 4'/>";
        using var engine = new TestEngine(new EngineOptions
        {
            ResourceOverrides = new Dictionary<string, string> { ["squares/post"] = svg },
        });

        var post = Resources.Load<Picture>("Squares/Post")!;

        Assert.Equal(new Bounds(new Vector3(0, 2.5f, 0), new Vector3(2.5f, 5, 0)), post.Bounds);
        Assert.Equal(("Post", new Border(1, 2, 3, 4)), (post.Name, post.Border));
        // No override holds this path, so the family answers with what follows its prefix, "7".
        Assert.Equal(new Vector2(7), Resources.Load<Picture>("Squares/7")!.Size);
        Assert.Null(Resources.Load<Picture>("Squares/Round"));
    }

    [Theory]
    [InlineData("Lilita One", "LilitaOne")]
    [InlineData("'Nunito', sans-serif", "NunitoBold")]
    [InlineData("serif", "LilitaOne")]
    public void Text_in_a_picture_is_set_in_a_bundled_font(string family, string file)
    {
        using var engine = new TestEngine();
        using var font = new SKFont(Typefaces.Find(file), 60);
        using var bitmap = new SKBitmap(600, 80);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var text = $"<text y='60' font-size='60' font-family=\"{family}\">MOTEL WWW</text>";

        Picture.FromSvg("Sign", $"<svg {Namespace} width='600' height='80'>{text}</svg>").Paint(canvas);

        font.MeasureText("MOTEL WWW", out var expected);
        // The last column with ink shows which font was used by the width of the text; with no
        // ink, Last throws and the test fails.
        var inkEnds = Enumerable.Range(0, 600).Last(x => Enumerable.Range(0, 80).Any(y => bitmap.GetPixel(x, y).Alpha > 0));
        Assert.Equal(expected.Right, inkEnds, tolerance: 8);
    }

    [Theory]
    [InlineData(100, new float[] { 10, 60, 30 })]
    [InlineData(20, new float[] { 5, 15 })]
    public void Slices_keep_their_border_until_it_no_longer_fits(float width, float[] expected)
    {
        var list = new DrawList();
        list.Begin(Device.ReferenceSize);
        // The side borders need 40. At width 20 they shrink by half to 5 and 15, and the middle
        // slice vanishes.
        var bar = new Picture("Bar", new Vector2(50), _ => { }) { Border = new Border(10, 0, 30, 0) };

        list.AddSliced(bar, new Rect(0, 0, width, 50), Matrix3x2.Identity, Color.White);

        Assert.Equal(expected, list.Quads.ToArray().Select(quad => quad.Points.Extent().Width));
    }

    [Fact]
    public void Clips_nest_and_what_lies_outside_them_is_left_out()
    {
        var list = new DrawList();
        list.Begin(new Vector2(100));
        void AddAt(float x) => list.Add(Picture.White, new Rect(x, 0, 10, 10), Matrix3x2.Identity, Color.White);

        list.PushClip(new Rect(0, 0, 50, 50));
        // Overlapping the first clip leaves x from 25 to 50, so the square at 0 is dropped and the
        // one at 20 is kept.
        list.PushClip(new Rect(25, 0, 50, 50));
        AddAt(0);
        AddAt(20);
        list.PopClip();
        AddAt(0);
        AddAt(60);

        Assert.Equal([new Rect(25, 0, 25, 50), new Rect(0, 0, 50, 50)], list.Quads.ToArray().Select(quad => quad.Clip));
    }

    [PictureFamily("Squares/")]
    private static Picture? Square(string rest) =>
        int.TryParse(rest, out var side) ? new Picture(rest, new Vector2(side), _ => { }) : null;
}
