/*
 * Checks where layouts put their children and what follows when the window, the children or the
 * scroll position change. The tests build a small tree under Root, step the engine so that layouts
 * settle, and compare sizes and screen areas with figures worked out by hand. Those figures rest
 * on a reference screen of 800 by 1280 and on the default box of 100 by 100. The last tests go on
 * to drawing: the quads of a partly filled image, and the memory used while a list scrolls.
 */
namespace Quorvel.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_stretched_rectangle_follows_its_parent_and_the_window()
    {
        var child = Box("Child").Rectangle;
        child.SetAnchors(Anchor.BottomLeft, Anchor.Top);
        child.SetOffsets(new Vector2(10, 20), new Vector2(-30, -40));
        Root.With(child.Object);
        // The anchors span half the width and the full height: 400 - 10 - 30 = 360 and 1280 - 20 -
        // 40 = 1220.
        Assert.Equal(new Rect(10, 20, 360, 1220), child.ScreenArea);

        Device.ScreenSize = new Vector2(400, 800);
        Engine.Step();

        // A window 400 wide shows the 800 wide canvas at half scale, so the canvas becomes 1600
        // high and the child 1600 - 60 = 1540. On screen everything is halved, giving 180 by 770.
        Assert.Equal(new Vector2(360, 1540), child.Size);
        Assert.Equal(new Rect(5, 10, 180, 770), child.ScreenArea);
        AssertNear(new Vector2(5, 10), child.ToWorld(new Vector3(child.Area.Min, 0)).XY);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_sees_its_canvas_where_the_canvas_is_drawn(bool isOrthographic)
    {
        // The projection centre is off the middle of the screen, so a canvas simply centred on the
        // camera's axis would land in the wrong place.
        var camera = new Camera { IsOrthographic = isOrthographic, ProjectionCenter = new Vector2(0.5f, 0.6f) };
        new SceneObject("Camera").With(camera).At(3, 6, -10).EnterScene();
        var child = Box("Child").At(120, -300, 0);
        Box("Canvas").With(new Canvas { Mode = CanvasMode.Camera, Camera = camera }).With(child).EnterScene();

        AssertNear(Middle + new Vector2(120, -300), child.Rectangle.ScreenArea.Center);
        AssertNear(child.Rectangle.ScreenArea.Center, camera.WorldToScreen(child.Transform.Position).XY);
    }

    [Fact]
    public void A_row_shares_out_its_room_again_when_children_hide_move_or_leave()
    {
        var row = Show(new StackLayout { Spacing = 10, Padding = 5 }, 800, 110).Object;
        row.With(Box("A"), Box("B").With(new LayoutItem { Share = 1 }), Box("C"),
            Box("Free").With(new LayoutItem { IsIgnored = true }));
        (float, float) Shared()
        {
            Engine.Step();
            return (row.Child("B").Rectangle.ScreenArea.X, row.Child("B").Rectangle.Size.X);
        }

        // Padding leaves 790. A, C and two gaps take 220, so B gets 570 and starts at 5 + 100 + 10
        // = 115. The ignored child takes neither room nor a gap.
        Assert.Equal((115, 570), Shared());
        row.Child("A").SetActive(false);
        // Hiding A frees its 100 and one gap, so B has 680 and starts at the padding.
        Assert.Equal((5, 680), Shared());
        row.Child("C").MoveToFirst();
        Assert.Equal((115, 680), Shared());
        row.Child("C").SetParent(Root);
        // With C gone as well, B has the whole 790.
        Assert.Equal((5, 790), Shared());
    }

    [Fact]
    public void A_column_grows_with_wrapping_text_within_the_frame()
    {
        var label = new Label { Wraps = true, FontSize = 20, Text = "Hi" };
        var column = Show(new StackLayout { Axis = Axis.Vertical, StretchesAcross = true }, 120).Object;
        // The text box starts 900 wide; the column must narrow it to 120, or the long text would
        // not wrap.
        column.With(new SizeToContent { Height = true })
            .With(Box("Text", 900).With(label, new SizeToContent { Height = true }), Box("Foot"));
        Engine.Step();
        // One line of 24 and the foot of 100.
        Assert.Equal(124, column.Rectangle.Size.Y, 0.01);

        label.Text = "Zombies everywhere tonight";
        Engine.Step();

        // Three lines now, 72 and 100.
        Assert.Equal(172, column.Rectangle.Size.Y, 0.01);
    }

    [Fact]
    public void A_grid_fills_rows_and_knows_its_height()
    {
        var grid = Show(new GridLayout { Spacing = new Vector2(10), Alignment = Anchor.TopLeft }, 330).Object;
        grid.With(new SizeToContent { Height = true }).With(Enumerable.Range(0, 4).Select(cell => Box($"{cell}", 1, 1)));
        Engine.Step();

        // Cells are laid out 100 wide despite their own size of 1, and three fit since 320 is
        // within 330. Four cells thus need two rows, 100 + 10 + 100 high.
        Assert.Equal(210, grid.Rectangle.Size.Y);
        // Cell 3 opens the second row; its centre is 50 from the left and 110 + 50 down.
        Assert.Equal(new Vector2(50, -160), grid.Child("3").Rectangle.AnchoredPosition);
    }

    [Fact]
    public void Scrolling_reports_rows_that_leave_and_enter_the_mask()
    {
        var list = ShowList(10);
        var changes = new List<string>();
        // Subscribed after the list was first laid out, yet row 9 still reports that it is hidden
        // on the next step. Row 0 is visible at the start and so says nothing until it is scrolled
        // away.
        foreach (var row in new[] { "0", "9" })
            list.Content.Object.Child<Image>(row).CulledChanged += isCulled => changes.Add($"{row} {isCulled}");
        Engine.Step();
        list.NormalizedPosition = 0;
        Engine.Step();

        Assert.Equal(["9 True", "0 True", "9 False"], changes);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, 350, 590, 25, 100)]
    [InlineData(FillMode.Clockwise, 400, 640, 50, 50)]
    public void A_quarter_filled_image_covers_that_quarter(FillMode mode, float x, float y, float width, float height)
    {
        Show(new Image { FillMode = mode, FillAmount = 0.25f });
        // A fill may take several quads, so the outermost corners of them all are compared. The
        // image spans 350 to 450 by 590 to 690 with y up, and the clockwise quarter is its upper
        // right.
        var extents = Draw().ToArray().Select(quad => quad.Points.Extent()).ToList();

        AssertNear(new Vector2(x, y), extents.Select(area => area.Min).Aggregate(Vector2.Min));
        AssertNear(new Vector2(x + width, y + height), extents.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    [Fact]
    public void Scrolling_and_drawing_a_list_of_labels_allocates_nothing()
    {
        var list = ShowList(100);
        foreach (var row in list.Content.Object.Children)
        {
            row.With(Box("Text").With(new Label { Text = "<color=red>Row</color>", OutlineWidth = 0.1f }));
            // A handler makes the reports of hidden and shown rows part of what is measured.
            row.Require<Image>().CulledChanged += _ => { };
        }

        // Shared by both laps, so that its buffers are already large enough in the second.
        var frame = new DrawList();
        long BytesForALap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i <= 50; i++)
            {
                list.NormalizedPosition = i / 50f;
                Point(Middle + new Vector2(i), isHeld: false);
                DrawPasses.Collect(frame, Device.ScreenSize);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first lap may allocate while buffers grow and caches fill; only the second, over the
        // same positions, must use nothing.
        BytesForALap();
        Assert.Equal(0, BytesForALap());
    }
}
