/*
 * Checks the camera's projection and the order in which a frame is drawn, without a real screen.
 * The constructor puts one camera at height 6, ten units behind the origin, and the expected
 * pixels follow from that place, the focal length and the shifted centre. Drawing tests create
 * sprites with Sprite, may register extra passes, and read the result through Frame, which
 * collects the quads in drawing order. Objects have to be in the scene before Frame is called.
 */
namespace Quorvel.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Camera camera = new() { FocalLength = 888, ProjectionCenter = new Vector2(0.5f, 810 / 1280f) };

    public CameraTests() => new SceneObject("Camera").With(camera).At(0, 6, -10).EnterScene();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_shifted_centre_raises_the_horizon_at_any_screen_size(float scale)
    {
        Device.ScreenSize = Device.ReferenceSize * scale;

        // A point at camera height lands on the projection centre (400, 810), whatever its depth.
        // The second point is 16 deep, 4 to the right and 6 below: 400 + 888 * 4 / 16 = 622 and
        // 810 - 888 * 6 / 16 = 477. Z carries the depth and does not scale with the screen.
        AssertNear(new Vector3(400 * scale, 810 * scale, 70), camera.WorldToScreen(new Vector3(0, 6, 60)));
        AssertNear(new Vector3(622 * scale, 477 * scale, 16), camera.WorldToScreen(new Vector3(4, 0, 6)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_and_rays_lead_back_to_the_world(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        camera.Transform.LocalAngles = new Vector3(10, -20, 5);
        var point = new Vector3(-3, 2, 25);

        // The ray gets only the X and Y of the screen point, so the depth is lost; walking the
        // known distance from its origin must still hit the point.
        var ray = camera.ScreenToRay(camera.WorldToScreen(point).XY);

        AssertNear(point, camera.ViewportToWorld(camera.WorldToViewport(point)));
        AssertNear(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void Sprites_are_drawn_by_order_then_far_to_near_with_canvases_slipped_in_between()
    {
        // The overlay comes last in spite of its low number, while the canvas at 0 falls between
        // the sprites of order 0 and order 1.
        DrawPasses.Add(new NamedPass("overlay", DrawOrder.Overlay(-9)));
        DrawPasses.Add(new NamedPass("canvas", new DrawOrder(0, 0)));
        Sprite("top", z: 50, order: 1);
        Sprite("near", z: 5);
        Sprite("hidden", z: 5).Enabled = false;
        Sprite("near too", z: 5);
        Sprite("far", z: 40);
        Sprite("under", z: 2, order: -1);
        Sprite("behind the camera", z: -20);
        // The main camera's mask leaves out layer 3 and the second camera sees nothing else. That
        // camera has the greater depth, so this sprite follows "top" although its own order is -5.
        Sprite("second camera", z: 5, order: -5).Object.Layer = 3;
        camera.LayerMask = ~(1 << 3);
        SceneObject.Create("Above").Add(new Camera { Depth = 1, LayerMask = 1 << 3 });

        var drawn = Frame().Select(quad => quad.Picture.Name);

        Assert.Equal(["under", "far", "near", "near too", "canvas", "top", "second camera", "overlay"], drawn);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void A_failure_in_one_renderer_or_canvas_is_logged_and_the_rest_is_drawn_unclipped()
    {
        engine.Log.Expect("Drawing BrokenRenderer");
        engine.Log.Expect("BrokenPass failed");
        // At z 50 the broken renderer is farther away than "sound", so its turn comes first and
        // its exception would cost the sound sprite its place.
        SceneObject.Create("Broken").At(0, 0, 50).Add<BrokenRenderer>();
        DrawPasses.Add(new BrokenPass());
        Sprite("sound", z: 5);

        Assert.Equal("sound", Assert.Single(Frame()).Picture.Name);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_about_its_pivot_in_its_bounds_and_on_the_screen()
    {
        var sprite = Sprite("sign", z: 6);
        sprite.Picture = new Picture("sign", new Vector2(200, 100), _ => { }) { Pivot = Vector2.Zero };
        sprite.FlipX = true;
        sprite.Object.Scaled(2);

        // At 100 pixels to the unit the doubled picture is 4 by 2 units. Flipping about the left
        // edge makes it reach from X -4 to 0, and the quad's own bottom left corner therefore
        // appears on the right, at 400.
        var points = Assert.Single(Frame()).Points;

        Assert.Equal(new Bounds(new Vector3(-2, 1, 6), new Vector3(4, 2, 0)), sprite.Bounds);
        AssertNear(new Vector3(400, 477, 0), new Vector3(points.BottomLeft, 0));
        AssertNear(new Vector3(178, 588, 0), new Vector3(points.TopRight, 0));
    }

    [Fact]
    public void The_sky_ignores_movement_and_never_uncovers_the_screen_when_the_camera_turns()
    {
        camera.Sky = new Picture("sky", new Vector2(880, 1360), _ => { });
        camera.Transform.Position = new Vector3(30, 0, 0);
        // The sky is 80 pixels larger than the 800 by 1280 screen in both directions, which leaves
        // a margin of 40 on each side. Turning uses up that margin and stops there: -80 + 880 =
        // 800 still reaches the right edge.
        Assert.Equal(new Rect(-40, -40, 880, 1360), Frame()[0].Points.Extent());

        camera.Transform.LocalAngles = new Vector3(0, 30, 0);
        Assert.Equal(new Rect(-80, -40, 880, 1360), Frame()[0].Points.Extent());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but got {actual}.");

    private static SpriteRenderer Sprite(string name, float z, int order = 0) => SceneObject.Create(name).At(0, 0, z)
        .Add(new SpriteRenderer { Picture = new Picture(name, new Vector2(100), _ => { }), SortingOrder = order });

    private static Quad[] Frame()
    {
        var list = new DrawList();
        DrawPasses.Collect(list, Device.ScreenSize);
        return list.Quads.ToArray();
    }

    private sealed class BrokenRenderer : SpriteRenderer
    {
        protected internal override void Draw(DrawList list, in Projection projection) => throw new InvalidOperationException();
    }

    private sealed class BrokenPass : IDrawPass
    {
        public DrawOrder DrawOrder => new(0, -1);

        public void Draw(DrawList list)
        {
            // The clip is pushed and never popped, so the collector has to restore the clipping
            // itself after the exception.
            list.PushClip(default);
            throw new InvalidOperationException();
        }
    }

    private sealed record NamedPass(string Name, DrawOrder DrawOrder) : IDrawPass
    {
        public void Draw(DrawList list) =>
            list.Add(new Picture(Name, Vector2.One, _ => { }), new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
    }
}
