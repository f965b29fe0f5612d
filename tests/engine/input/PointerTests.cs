/*
 * Drives the interface with simulated pointer and keyboard input and checks what buttons, toggles,
 * sliders, lists, pages and text fields make of it. Input is queued and takes effect when the
 * engine steps, so the tests choose whether several actions share a frame or get one each through
 * Point and Click. Components are mostly shown in the middle of the screen, where a later one lies
 * over an earlier one. Results are gathered through events and compared in order.
 */
namespace Quorvel.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    private static readonly Vector2 Away = new(10, 10);

    [Fact]
    public void A_click_within_one_frame_arrives_in_order_and_a_release_elsewhere_is_no_click()
    {
        var heard = Show(new Listener()).Heard;
        // All three inputs are queued before a step, so press and release must both survive within
        // one frame.
        Input.MovePointer(Middle);
        Input.SetPointerHeld(true);
        Input.SetPointerHeld(false);
        Engine.Step(2);
        Point(Middle, true);
        // The release still reaches the listener that was pressed, after the exit, but brings no
        // click.
        Point(Away, false);

        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], heard);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("label", 1)]
    [InlineData("image", 0)]
    [InlineData("image on a lower canvas", 1)]
    [InlineData("image in an open group", 1)]
    [InlineData("locked group", 0)]
    public void A_button_is_clicked_unless_covered_or_locked(string obstacle, int expected)
    {
        var clicks = 0;
        Show(new Button()).Clicked += () => clicks++;
        // Only the side effects of the chosen arm matter. A label lets the pointer through, while
        // an image stops it even when its colour is clear.
        _ = obstacle switch
        {
            "label" => Show(new Label { Text = "Over" }).Object,
            "image" => Show(new Image { Color = Color.Clear }).Object,
            "image on a lower canvas" => Show(new Canvas { SortingOrder = -1 }).Object,
            "image in an open group" => Show(new Group { BlocksPointer = false }).Object,
            "locked group" => Root.With(new Group { Interactable = false }),
            _ => Root,
        };
        Click(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_failing_handler_that_hides_its_object_does_not_rob_the_next_of_the_click()
    {
        var button = Show(new Button());
        // The listener shares the button's object, so it should hear the same click although the
        // button's handler hides that object and throws.
        var heard = button.Object.Add<Listener>().Heard;
        button.Clicked += () =>
        {
            button.Object.SetActive(false);
            throw new InvalidOperationException("Broken handler");
        };
        Engine.Log.Expect("Broken handler");
        Click(Middle);

        Assert.Contains("click", heard);
    }

    [Fact]
    public void Toggles_of_a_group_report_only_real_changes()
    {
        Root.Add<ToggleGroup>();
        var (back, front) = (Show(new Toggle { IsOn = true }), Show(new Toggle()));
        var changes = new List<string>();
        back.Changed += isOn => changes.Add($"back {isOn}");
        front.Changed += isOn => changes.Add($"front {isOn}");

        Click(Middle);
        // The front toggle is already on and its group keeps it on, so the second click reports
        // nothing.
        Click(Middle);
        // This also turns the front toggle off, again without a report, as the unchanged list
        // shows.
        back.SetSilently(true);

        Assert.Equal(["back False", "front True"], changes);
        Assert.False(front.IsOn);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_stops_at_its_ends()
    {
        var values = new List<float>();
        Show(new Slider()).Changed += values.Add;
        // The slider is 100 wide, so 25 left of its middle gives 0.25 and 25 right gives 0.75.
        // Both 300 and 350 lie past the end and give 1, which is reported once.
        foreach (var x in new[] { -25, 25, 300, 350 })
            Point(Middle + new Vector2(x, 0), true);

        Assert.Equal([0.25f, 0.75f, 1], values);
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_it_springs_back_from_beyond_its_end()
    {
        var list = ShowList(10);
        list.Content.Object.Child<Button>("1").Clicked += () => Assert.Fail("A drag is not a click.");
        // Stopping game time shows that the spring back does not depend on it.
        GameTime.Scale = 0;

        Point(Middle, true);
        // The list starts at its top, position 1, so pulling down by 60 drags it beyond that end.
        Point(Middle - new Vector2(0, 60), true);
        Assert.True(list.NormalizedPosition > 1);
        Point(Middle - new Vector2(0, 60), false);
        Engine.Run(1);
        Assert.Equal(1, list.NormalizedPosition);

        Input.Scroll(-100);
        Engine.Run(1);
        // Ten rows of 100 in a view of 300 leave 700 to scroll, however far the wheel turns.
        Assert.Equal(700, list.Offset);
        // This point is 50 above the view, where scrolled-out rows lie; the mask must keep them
        // from being hit.
        Assert.Null(HitTest.Top(Middle + new Vector2(0, 200)));
    }

    [Fact]
    public void Pages_come_to_rest_on_the_nearest_one()
    {
        var content = Box("Content").With(Box("0"), Box("1"), Box("2"));
        var pages = Show(new PageScroll { Content = content.Rectangle, Axis = Axis.Horizontal, PageStep = 100 });
        pages.Object.With(content);
        var turned = new List<int>();
        pages.PageChanged += turned.Add;

        Point(Middle, true);
        Point(Middle - new Vector2(70, 0), true);
        // Holding still before letting go leaves the distance to decide: 70 of a step of 100 is
        // nearer to page 1 than to page 0.
        Engine.Run(0.5);
        Point(Middle - new Vector2(70, 0), false);
        Engine.Run(1);
        Assert.Equal(-100, content.Rectangle.AnchoredPosition.X);
        // There are three pages, so 9 is brought down to the last one, 2.
        pages.GoToPage(9);

        Assert.Equal([1, 2], turned);
    }

    [Fact]
    public void A_text_field_edits_whole_characters_pastes_one_line_and_lets_go_of_the_keyboard()
    {
        var field = Show(new TextField { Label = Show(new Label()), MaxLength = 9 });
        Device.Clipboard = "<b>\r\nand more";
        Click(Middle);
        Input.Type("a😀z");
        Input.Press(Key.Left);
        Input.Press(Key.Backspace);
        // Backspace has removed the emoji whole, though it is two chars, leaving "az" with the
        // caret between. The line break is pasted as one space, and the limit of 9 leaves room for
        // 7 characters, "<b> and".
        Input.Press(Key.Paste);
        Engine.Step();
        Assert.Equal("a<b> andz", field.Text);

        field.Text = "";
        // Clicking elsewhere takes the focus away, so the text typed next must not arrive.
        Click(Away);
        Input.Type("lost");
        Engine.Step();
        Assert.Empty(field.Text);
    }

    private sealed class Listener : Component, IPointerHandler, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
