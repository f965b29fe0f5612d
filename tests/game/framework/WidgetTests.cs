/*
 * Drives single UI widgets on a bare canvas with simulated pointer input and checks their
 * notifications, layout, colours and pictures. The constructor enters a scene whose controller,
 * Ear, writes the button events into the heard list. Show attaches a widget and runs one frame,
 * after which a test clicks, presses or changes it and reads the list or the widget's properties.
 * Game, list and canvas are shared by the helpers and last for one test case, and the list is
 * cleared where earlier events would disturb a check.
 */
using Ventaro.AssetBundles;
using Ventaro.UI;

namespace Quorvel.Game.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];
    private readonly SceneObject canvas = Ui.Canvas("Canvas", 0);

    public WidgetTests() => new SceneObject("App").With(new SceneApplication(), new Ear(heard)).With(canvas).EnterScene();

    private IEnumerable<string> Clicks => heard.Where(name => name.EndsWith("lick"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit lies between the two times: after 0.3 seconds the release still clicks, after 0.6
    /// it does not.
    /// </summary>
    [Theory]
    [InlineData(0.3, "b@over b@down b@hold b@up b@click")]
    [InlineData(0.6, "b@over b@down b@hold b@up")]
    public void A_long_press_is_a_hold_and_no_click(double seconds, string expected)
    {
        game.Hold(Show(Ui.Button("Button", null).Notifies("b")), seconds);
        // Hold is reported repeatedly during a press, so repeats are removed before comparing.
        Assert.Equal(expected, string.Join(' ', heard.Distinct()));

        // A short press after the long one must click again, so the hold may not leave a mark on
        // the button.
        heard.Clear();
        game.Run(0.2);
        game.Click("Button");
        Assert.Equal(["b@click"], Clicks);
    }

    [Theory]
    [InlineData(0.1, "b@doubleClick")]
    [InlineData(0.4, "b@click b@click")]
    public void A_double_clickable_button_waits_for_a_second_click(double gap, string expected)
    {
        Show(Ui.Button("Button", null).With(new ButtonView { notification = "b", doubleClickable = true }));
        // Stopping game time shows that the wait for a second click runs on real time.
        GameTime.Scale = 0;
        game.Click("Button");
        // The first click is held back, because it may yet become half of a double click.
        Assert.Empty(Clicks);
        game.Run(gap);
        game.Click("Button");
        // Gives a single click that is still waiting the time to be reported.
        game.Run(0.3);

        Assert.Equal(expected, string.Join(' ', Clicks));
    }

    [Fact]
    public void A_button_hidden_during_a_press_does_not_come_back_held()
    {
        var button = Show(Ui.Button("Button", null).Notifies("b"));
        game.PressAt(game.PointOn(button));
        button.SetActive(false);
        // The release happens while the button is hidden, so the button has to forget the press by
        // itself.
        game.Release();
        heard.Clear();
        button.SetActive(true);
        // One second is longer than any hold needs, so a press that was still remembered would be
        // heard.
        game.Run(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_copied_tab_reports_once_and_wears_its_own_colours()
    {
        var tabs = Show(Ui.Tabs("Tabs", Ui.Tab("Tab", null).Notifies("t")));
        var copy = tabs.Child("Tab").Copy(tabs);
        game.Click(copy);

        // Demands exactly one change event, as a handler copied twice would report two. Over, down
        // and up events in the list do not count.
        Assert.Single(heard, "t@change");
        // Assert.Same compares references, so Shapes.Button must return one shared picture per
        // colour.
        Assert.Same(Shapes.Button(Theme.Primary), copy.Require<Image>().Picture);
        Assert.Same(Shapes.Button(Theme.Quiet), tabs.Child<Image>("Tab").Picture);
    }

    [Fact]
    public void The_player_scrolls_to_a_row_but_cannot_click_through_a_window()
    {
        Show(Ui.List("List", [.. Enumerable.Range(0, 20).Select(row => Ui.Button($"Row{row}", null).Notifies($"{row}"))]));
        // The last of 20 rows starts out of view, so Click has to scroll to it first.
        game.Click("Row19");
        Assert.Equal(["19@click"], Clicks);

        Show(Ui.Modal("Alert"));
        // The message must name the element that covers the row.
        Assert.Contains("Alert/Dimmer", Assert.Throws<InvalidOperationException>(() => game.Click("Row19")).Message);
    }

    /// <summary>
    /// The box is 600 by 90 and the cell 2 to 1. Three columns give 600 / 3 = 200 wide and so 100
    /// high, and three rows give 90 / 3 = 30 high and so 60 wide. Flexible cells shrink to zero,
    /// and a count of zero or less leaves the cell as it was.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumns, 3, 200, 100)]
    [InlineData(GridConstraint.FixedRows, 3, 60, 30)]
    [InlineData(GridConstraint.Flexible, 3, 0, 0)]
    [InlineData(GridConstraint.FixedColumns, 0, 100, 50)]
    [InlineData(GridConstraint.FixedRows, -2, 100, 50)]
    public void Grid_cells_are_fitted_in_their_own_shape(GridConstraint constraint, int count, float width, float height)
    {
        var grid = new GridLayout { Constraint = constraint, ConstraintCount = count, CellSize = new Vector2(100, 50) };
        Show(Ui.Node("Grid").Size(600, 90).With(grid, new GridCellSizeFitter()));

        Assert.Equal(new Vector2(width, height), grid.CellSize);
    }

    /// <summary>
    /// The parent is 800 wide and 1280 high. A quarter turn swaps the sides, so the content takes
    /// 1280 as its width, and unturned content keeps 800.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.LandscapeLeft, ScreenOrientation.Portrait, 90, 1280)]
    [InlineData(ScreenOrientation.Portrait, ScreenOrientation.LandscapeLeft, 270, 1280)]
    [InlineData(ScreenOrientation.Portrait, ScreenOrientation.AutoRotation, 0, 800)]
    public void Content_is_turned_to_fill_its_parent(ScreenOrientation target, ScreenOrientation screen, float angle, float width)
    {
        Device.Orientation = screen;
        var content = Show(Ui.Node("Content").With(new RotatedSizeFitter { targetOrientation = target })).Rectangle;

        Assert.Equal(angle, content.Angles.Z, 0.01);
        Assert.Equal(width, content.Size.X);
    }

    /// <summary>
    /// The value is clamped to 0 to 1, with NaN as 0, and then mapped to 0.001 to 1, so 0.5 gives
    /// 0.001 + 0.5 × 0.999 = 0.5005. The text shows the clamped value, not the scale.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.001, "0 %")]
    [InlineData(0.5, 0.5005, "50 %")]
    [InlineData(1.5, 1, "100 %")]
    [InlineData(float.NaN, 0.001, "0 %")]
    public void A_scale_gauge_is_clamped_and_never_flat(float value, double scale, string text)
    {
        var gauge = new UIScaleGauge { direction = UIScaleGauge.UIScaleDirection.Vertical, percentageText = new Label() };
        Show(Ui.Node("Bar").With(gauge));
        gauge.Value = value;

        Assert.Equal(scale, gauge.Transform.LocalScale.Y, 0.00001);
        Assert.Equal(text, gauge.percentageText.Text);
    }

    [Fact]
    public void Corner_brackets_have_equal_arms_and_meet_in_the_corners()
    {
        var frame = Show(Ui.Node("Frame").Size(200, 100).With(new LineGraphic(), new UICornerLineFrame()));
        // The points are fractions of the frame, so they are multiplied by its size to measure
        // them. Arms of 40 are 0.2 of the width of 200 but 0.4 of the height of 100.
        var points = frame.Require<LineGraphic>().Points.Select(point => point * frame.Rectangle.Size).ToArray();

        Assert.All(points.Chunk(2), arm => Assert.Equal(40, Vector2.Distance(arm[0], arm[1]), 0.01));
        // Each bracket has four points, two per arm, and its second point is the corner.
        Assert.Equal([new(0, 0), new(200, 0), new(200, 100), new(0, 100)], points.Chunk(4).Select(bracket => bracket[1]));
    }

    [Fact]
    public void A_train_bends_round_the_corner_ahead_and_vanishes_when_disabled()
    {
        // Speed 0 holds the train where Value puts it, so that the points can be predicted.
        var (line, train) = (new LineGraphic(), new UILineRendererTrainOnRect { speed = 0, Value = -0.25f + 0.001f });
        Show(Ui.Node("Train").With(line, train));

        // The coordinates run from the centre of a square with sides of 100. The corner at (-50,
        // -50) is cut by a short slanted piece, which makes four points instead of three.
        Assert.Equal([new(-25, -50), new(-49, -50), new(-50, -49), new(-50, -33)], line.Points.Select(Vector2.Round));
        train.Enabled = false;
        Assert.Empty(line.Points);
    }

    [Fact]
    public void Colours_and_pictures_follow_a_toggle_another_image_and_the_pointer()
    {
        var toggle = Show(Ui.Image("Toggle", null).Solid().With(new Toggle(), new ToggleColorHelper()));
        var source = toggle.Require<Image>();
        var tracer = Show(Ui.Image("Tracer", null)).Require<Image>();
        // Only the alpha is traced, so the tracer stays white and takes on 0.66 alone.
        tracer.Object.Add(new UIImageColorTracer { targetImage = source, a = true });
        // Two images share one pressed picture, so the second has no partner and must stay without
        // a picture.
        toggle.Add(new PointerMultipleSpriteSwapper { ButtonImages = [source, tracer], PressedSprites = [Picture.White] });
        Assert.Equal(Color.White, source.Color);

        game.Click(toggle);

        Assert.Equal(new Color(1, 0.5f, 0, 0.66f), source.Color);
        Assert.Equal(Color.White.WithAlpha(0.66f), tracer.Color);
        Assert.Equal((Picture.White, null), (source.Picture, tracer.Picture));
    }

    [Fact]
    public void A_state_without_a_picture_keeps_the_one_shown()
    {
        var swap = new SpriteSwap { target = Show(Ui.Image("Button", null)).Require<Image>(), sprites = [Picture.White] };
        // Only one sprite is given, so the state disable has no entry in spriteDic and must not
        // blank the image.
        swap.Initailize();

        swap.UpdateImage(ButtonStateType.enable);
        swap.UpdateImage(ButtonStateType.disable);

        Assert.Equal(Picture.White, swap.target.Picture);
        Assert.Single(swap.spriteDic);
    }

    /// <summary>
    /// A lies at the centre and B 50 to its right. A press at 10 is nearest to A, and a release at
    /// 40 is 40 from A but 10 from B, so B gets the up and there is no click. A tag that neither
    /// card has silences all three events.
    /// </summary>
    [Theory]
    [InlineData("", 10, "down A, click A, up A")]
    [InlineData("", 40, "down A, up B")]
    [InlineData("Other", 10, "")]
    public void The_closest_of_overlapping_elements_is_reported(string tag, float releaseX, string expected)
    {
        var dispatcher = new ClosestUIClickEventDispatcher { filterTag = tag };
        dispatcher.onMouseDown += closest => heard.Add("down " + closest.Name);
        dispatcher.onClick += closest => heard.Add("click " + closest.Name);
        dispatcher.onMouseUp += closest => heard.Add("up " + closest.Name);
        Show(Ui.Node("Map", Ui.Card("A"), Ui.Card("B").Pin(Anchor.Center, 50)).With(dispatcher));

        game.PressAt(Device.ScreenSize / 2 + new Vector2(10, 0));
        Input.MovePointer(Device.ScreenSize / 2 + new Vector2(releaseX, 0));
        game.Release();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_image_loader_delivers_at_once_or_later(bool isAsync)
    {
        var loader = new VTImageLoader { assetBundleName = "UI/Symbols", assetName = "coin", asyncMode = isAsync };
        // Show is avoided here because its frame step could let the asynchronous load finish
        // before the next check.
        canvas.With(Ui.Icon("Icon").With(loader).Capture(out Image image));
        Assert.Equal(isAsync, image.Picture is null);

        game.Step(2);
        Assert.Equal("coin", image.Picture?.Name);
    }

    /// <summary>
    /// The frame step lets the new piece start up and be laid out before the test touches it.
    /// </summary>
    private SceneObject Show(SceneObject piece)
    {
        canvas.With(piece);
        game.Step();
        return piece;
    }

    private sealed class Ear(List<string> heard) : Controller
    {
        public override void OnNotification(string eventName, object? target, params object?[] values)
        {
            // Notifications from other kinds of sender are left out, so the tests can compare the
            // whole list.
            if (target is ButtonView)
                heard.Add(eventName);
        }
    }
}
