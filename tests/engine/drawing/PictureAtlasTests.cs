/*
 * Checks how PictureAtlas paints pictures into shared textures, picks their resolution and drops
 * them when over budget. Show plays one frame: it fills the draw list, lets the atlas prepare it
 * and returns the rasters in the order of the pictures. FakeTextures lets a test read the painted
 * colours back, and the paintings counter tells whether work was repeated.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class PictureAtlasTests : IDisposable
{
    /// <summary>
    /// 10,485,760 bytes. At scale 1 the pixels of a picture 1000 units square take 4,000,000, so
    /// three of them are already too many.
    /// </summary>
    private const long Budget = 10 << 20;

    private readonly TestEngine engine = new();
    private readonly FakeTextures textures = new();
    private readonly PictureAtlas atlas;
    private readonly DrawList list = new();
    private int paintings;

    public PictureAtlasTests() => atlas = new PictureAtlas(textures, Budget);

    public void Dispose()
    {
        atlas.Dispose();
        engine.Dispose();
        // Checked after the atlas is disposed, which must have deleted each texture it created.
        Assert.Equal(0, textures.Count);
    }

    [Fact]
    public void Pictures_share_a_page_the_right_way_up_and_with_their_own_colour_at_the_edge()
    {
        var flag = Picture.FromSvg("Flag", """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 4 2">
              <rect width="4" height="2" fill="#00f"/><rect width="2" height="1" fill="#f00"/>
            </svg>
            """);

        var rasters = Show(1, Plain(20), flag, Plain(20));

        Assert.Single(rasters.DistinctBy(raster => raster.Texture));
        Assert.Equal("#FF0000FF", textures.Sample(rasters[1], 0.25f, 0.75f));
        Assert.Equal("#0000FFFF", textures.Sample(rasters[1], 0.25f, 0.25f));
        // Just outside the bottom right corner, by 0.2 of a pixel across and 0.1 down, the flag's
        // own blue must go on, or a neighbour's colour would bleed in.
        Assert.Equal("#0000FFFF", textures.Sample(rasters[1], 1.005f, -0.005f));
    }

    [Theory]
    [InlineData(400, 1, 1, 1)]
    [InlineData(400, 0.725f, 0.725f, 0.725f)]
    [InlineData(400, 1, 1.9f, 2)]
    [InlineData(40, 1, 1, 1.414f)]
    [InlineData(400, 1, 500, 8)]
    [InlineData(1000, 1, 1.05f, 1.155f)]
    [InlineData(1000, 1, 1, 1)]
    public void A_picture_is_painted_once_at_the_resolution_it_is_shown(int side, float canvasScale, float shown, float expected)
    {
        atlas.CanvasScale = canvasScale;
        var picture = Plain(side);

        Show(shown, picture);

        Assert.Equal(expected, Show(shown, picture)[0].Scale, tolerance: 0.01);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_picture_that_grows_keeps_its_old_raster_until_the_sharper_one_is_ready()
    {
        var picture = Plain(200);
        var coarse = Show(1, picture)[0];

        // The sharper raster is painted in the background, so the frame that asks for it still
        // gets the coarse one.
        Assert.Same(coarse, Show(2, picture)[0]);

        // Show is repeated because a finished raster is taken up by a later frame. Only two
        // paintings in all means that waiting frames did not order it again.
        Assert.True(SpinWait.SpinUntil(() => Show(2, picture)[0].Scale > 1.9f, TimeSpan.FromSeconds(20)));
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_warmed_picture_is_painted_before_it_is_shown_and_not_again()
    {
        var picture = Plain(200);

        picture.Warm();
        // A frame without the picture, so that the painting can only come from the warming.
        Show(1);

        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paintings) == 1, TimeSpan.FromSeconds(20)));
        Assert.Equal("#00FF00FF", textures.Sample(Show(1, picture)[0], 0.5f, 0.5f));
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void Over_budget_unused_pictures_are_dropped_and_come_back_when_shown()
    {
        var (kept, others) = (Plain(1000), Enumerable.Range(0, 5).Select(_ => Plain(1000)).ToArray());
        // All six are in use in this frame, so the atlas has to exceed its budget, with some
        // 24,000,000 bytes of pixels.
        var keptRaster = Show(1, [kept, .. others])[0];
        Assert.True(atlas.Bytes > Budget);

        // The shown picture must keep the same raster in each frame while the others, unused, make
        // room.
        for (var frame = 0; frame < 400; frame++)
            Assert.Same(keptRaster, Show(1, kept)[0]);

        Assert.True(atlas.Bytes <= Budget);
        Assert.All(Show(1, others), raster => Assert.Equal("#00FF00FF", textures.Sample(raster, 0.5f, 0.5f)));
    }

    // Without the scene's start or the release, the two would count as recently used, as the one shown once does, for five seconds.
    [Fact]
    public void Over_budget_what_only_the_last_scene_used_and_what_is_released_go_first()
    {
        var (kept, shownOnce, lastScene, released) = (Plain(1000), Plain(1000), Plain(1000), Plain(1000));
        Show(1, lastScene);
        Scenes.Load("Bare");
        // The loaded scene begins with this step; what was shown before it then belongs to the
        // last scene.
        engine.Step();
        Show(1, kept, shownOnce, released);
        released.Release();
        // Forty frames fall well short of five seconds, so the picture shown once still counts as
        // recent. Dropping the other two leaves 8,000,000 bytes of pixels, within the budget.
        for (var frame = 0; frame < 40; frame++)
            Show(1, kept);

        Assert.Empty(lastScene.Rasters);
        Assert.Empty(released.Rasters);
        Assert.Single(shownOnce.Rasters);
        Assert.True(atlas.Bytes <= Budget);
    }

    // Under the budget the last scene's pages would otherwise stay until the budget is reached, while the new one paints its own.
    [Fact]
    public void A_new_scene_lets_go_of_what_it_does_not_show_before_it_paints_its_own()
    {
        var (stays, leaves, arrives) = (Plain(1000), Plain(1000), Plain(1000));
        Show(1, stays, leaves);
        var bytes = atlas.Bytes;
        Scenes.Load("Bare");
        engine.Step();

        var rasters = Show(1, stays, arrives);

        Assert.Empty(leaves.Rasters);
        // The arriving picture takes the room of the one that left, so the total does not grow.
        Assert.Equal(bytes, atlas.Bytes);
        Assert.All(rasters, raster => Assert.Equal("#00FF00FF", textures.Sample(raster, 0.5f, 0.5f)));
    }

    /// <summary>
    /// Found through its attribute, because TestEngine gives this assembly to the engine as
    /// content.
    /// </summary>
    [Scene("Bare")]
    private static SceneObject BareScene() => new("Bare");

    [Fact]
    public void A_painter_that_fails_is_logged_once_and_the_frame_goes_on()
    {
        engine.Log.Expect("'Broken' could not be painted");
        var broken = new Picture("Broken", new Vector2(10), _ => throw new InvalidOperationException());

        Show(1, broken);

        // The broken picture keeps its place in the result, so the plain one is at index 1. It has
        // failed in an earlier frame already, yet the log may hold one entry.
        Assert.Equal("#00FF00FF", textures.Sample(Show(1, broken, Plain(10))[1], 0.5f, 0.5f));
        Assert.Single(engine.Log.Entries);
    }

    private Picture Plain(int side) => new("Plain", new Vector2(side), canvas =>
    {
        // Painters may run on another thread, so the count is raised atomically.
        Interlocked.Increment(ref paintings);
        canvas.Clear(SKColors.Lime);
    });

    private Raster[] Show(float scale, params Picture[] pictures)
    {
        list.Begin(Device.ReferenceSize);
        foreach (var picture in pictures)
            list.Add(picture, Rect.Between(Vector2.Zero, picture.Size), Matrix3x2.CreateScale(scale), Color.White);
        // Copied into an array, so a test can hold one frame's rasters while later frames are
        // prepared.
        return atlas.Prepare(list).ToArray();
    }
}
