/*
 * Tests what lies over a scene: toasts, the ticker, tooltips, links in text, labels filled by id
 * and labels that pop. Each test opens a game with OnStage, shows a message or puts elements into
 * the viewport, then moves game time on and reads back texts, places and looks. Many expected
 * values depend on the sum of the Run calls so far, so changing one duration shifts the checks
 * after it.
 */
namespace Quorvel.Game.Tests.Framework;

public class OverlayTests : StageTest
{
    /// <summary>
    /// Null before the first toast has made the instance as well as while none is on show, which
    /// lets a test loop until the queue is empty.
    /// </summary>
    private static string? Toast => UIToastMessage.Instance?.ShownText;

    // Each toast is its rank's letter (U for unranked) and a number. The first is on show while the others arrive.
    [Theory]
    [InlineData("C1 A2", "C1 A2")]
    [InlineData("U1 B2 C3 B4", "U1 B2 B4 C3")]
    [InlineData("U1 B2 C3 A4", "A4")]
    [InlineData("A1 U2 C3", "C3")]
    [InlineData("U1 A2 U3 U4 B5", "U1 A2 B5 U3 U4")]
    public void Toasts_show_by_urgency_and_one_more_urgent_than_all_that_wait_drops_them(string arriving, string expected)
    {
        // A toast waits behind those at least as urgent as itself: in "U1 B2 C3 B4", B4 ties with
        // B2 and so goes between B2 and C3. In "U1 B2 C3 A4", A4 outranks all that wait, so they
        // are dropped and U1 is replaced at once. "A1 U2 C3" shows that the toast on show is not
        // compared: C3 outranks the waiting U2 and replaces even A1. With nothing waiting, as in
        // "C1 A2", the newcomer just queues.
        using var game = OnStage();
        foreach (var toast in arriving.Split(' '))
            UIToastMessage.Show(toast,
                Enum.TryParse(toast[..1], out UIToastMessage.Rank rank) ? rank : UIToastMessage.Rank.Unranked);

        var shown = new List<string?>();
        // A toast and the pause after it take about 2.5 seconds, so samples at 1, 3.5 and 6
        // seconds each fall in the middle of a toast.
        for (game.Run(1); Toast is not null; game.Run(2.5))
            shown.Add(Toast);

        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_toast_lasts_two_seconds_of_game_time_and_its_queue_ends_with_the_scene()
    {
        using var game = OnStage();
        foreach (var text in new[] { "First", "Second", "Lost" })
            UIToastMessage.Show(text);
        // These three seconds must not count towards the two that the first toast lasts.
        GameTime.Scale = 0;
        game.Run(3);
        GameTime.Scale = 1;

        // The samples fall at 1.9, 2.4 and 2.6 seconds of game time: first toast, pause, second
        // toast. The sequence is lazy, so the game runs while the assertion walks through it.
        Assert.Equal(["First", null, "Second"], new[] { 1.9, 0.5, 0.2 }.Select(seconds =>
        {
            game.Run(seconds);
            return Toast;
        }));

        // "Lost" is still waiting here. Had the queue outlived the scene, "Fresh" would not be on
        // show at once.
        game.LoadScene(Stage);
        UIToastMessage.Show("Fresh");
        Assert.Equal("Fresh", Toast);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(1600)]
    public void The_ticker_joins_messages_and_crosses_a_window_of_any_size_at_one_speed(float screenWidth)
    {
        using var game = OnStage();
        Device.ScreenSize = new Vector2(screenWidth, screenWidth * 1.6f);
        UISystemMessage.Show("One");
        UISystemMessage.Show("Two");
        var line = UISystemMessage.Instance!.Object.Child("MessageText");

        game.Run(2);
        Assert.Equal("One" + new string('\t', 10) + "Two", line.Require<Label>().Text);
        // Two seconds at 170 canvas units a second make 340 to the left. The unit is the canvas
        // and not the pixel, so both screen widths expect the same number.
        Assert.Equal(-340, line.Rectangle.AnchoredPosition.X, 10f);

        game.RunUntil(() => UISystemMessage.Instance is null, seconds: 10);
        // The position starts at 0 and falls, so the right end of the line must have passed the
        // full canvas width before the ticker goes.
        Assert.True(line.Rectangle.AnchoredPosition.X + line.Rectangle.Size.X <= -Theme.CanvasSize.X);
    }

    [Fact]
    public void The_ticker_stands_still_while_time_stops_and_goes_on_after()
    {
        using var game = OnStage();
        UISystemMessage.Show("One");
        var line = UISystemMessage.Instance!.Object.Child("MessageText").Rectangle;
        game.Run(0.5);
        var place = line.AnchoredPosition.X;

        GameTime.Scale = 0;
        game.Run(2);
        Assert.Equal(place, line.AnchoredPosition.X);

        GameTime.Scale = 1;
        game.Run(0.5);
        // Half a second at 170 units a second is 85, counted from the place where the line stood
        // still.
        Assert.Equal(place - 85, line.AnchoredPosition.X, 5f);
    }

    [Fact]
    public void A_held_tooltip_shows_after_half_a_second_and_never_outlives_its_element()
    {
        using var game = OnStage();
        var tip = new UIToolTipView { type = UIToolTipView.Type.B, textId = TextIds.PromotionChapter, _formatParameter = ["7"] };
        var button = Ui.Button("Item", null).Notifies("item").With(tip);
        SceneStage.FindViewport()!.With(button);
        // Moves time on before looking, so successive calls add up: 0.4 and then 0.2 seconds make
        // a press of 0.6, just past the half second.
        bool IsShownAfter(double seconds)
        {
            game.Run(seconds);
            return game.VisibleTexts().Contains("Chapter 7");
        }

        game.PressAt(game.PointOn(button));
        Assert.False(IsShownAfter(0.4));
        Assert.True(IsShownAfter(0.2));
        game.Release();
        Assert.False(IsShownAfter(0.2));

        game.PressAt(game.PointOn(button));
        Assert.True(IsShownAfter(0.6));
        // The pointer is still down, so no release can hide the tooltip; the element's going
        // inactive has to.
        button.SetActive(false);
        Assert.False(IsShownAfter(0.1));
    }

    [Theory]
    [InlineData(UIToolTipView.Direction.Left, false)]
    [InlineData(UIToolTipView.Direction.Right, true)]
    public void A_standing_tooltip_is_built_at_start_inside_its_offsets_with_the_plain_text(
        UIToolTipView.Direction direction, bool yInverted)
    {
        using var game = OnStage();
        var tip = new UIToolTipView { direction = direction, YInverted = yInverted, textId = TextIds.PromotionChapter };
        // The arguments are left, right, top and bottom. Right and top turn negative in OffsetMax
        // because they reach inwards from the far edges, hence (-20, -5).
        tip.SetRectOffset(10, 20, 5, 0);
        var element = Ui.Node("Item").Size(300, 100).With(tip);
        SceneStage.FindViewport()!.With(element);
        game.Run(0.1);

        var bubble = element.Child("ToolTip_" + (int)direction + "(Clone)");
        Assert.True(bubble.IsActiveInScene);
        Assert.Equal((new Vector2(10, 0), new Vector2(-20, -5)), (bubble.Rectangle.OffsetMin, bubble.Rectangle.OffsetMax));
        // No format parameter was given, so the placeholder stays in the text.
        Assert.Equal("Chapter {0}", bubble.Child<Label>("Text").Text);
        Assert.Equal(yInverted ? -1 : 1, bubble.Child("Edge_Glow").Transform.LocalScale.Y);
    }

    [Theory]
    [InlineData("<link=\"rules\">Rules</link>", "https://example.org/rules")]
    [InlineData("<link=\"unknown\">Rules</link>", null)]
    [InlineData("<link=\"youtube\">Unset</link>", null)]
    [InlineData("<link=\"disk\">Local</link>", null)]
    [InlineData("Rules", null)]
    public void Only_a_link_with_a_web_address_is_opened(string markup, string? opened)
    {
        using var game = OnStage();
        // The id "disk" is found in this list, yet its file address must not be opened.
        var handler = new VTRichTextLinkHandler
        {
            additionalLinks = [new UrlLink("rules", "https://example.org/rules"), new UrlLink("disk", "file:///etc/hosts")],
        };
        SceneStage.FindViewport()!.With(Ui.Heading("Links").Text(markup).With(handler));

        game.Click("Links");

        // SingleOrDefault gives null when nothing was opened and throws if one click opened two
        // links.
        Assert.Equal(opened, game.Platform.OpenedLinks.SingleOrDefault()?.ToString());
    }

    [Theory]
    [InlineData(null, TextIds.PromotionChapter, "Chapter {0}")]
    [InlineData(null, "0000000000", "")]
    [InlineData(Locale.MainTable, TextIds.PromotionChapter, "Chapter {0}")]
    [InlineData("absent", TextIds.PromotionChapter, "")]
    public void An_id_label_shows_its_text_at_once_and_nothing_for_an_absent_one(string? table, string id, string expected)
    {
        using var game = OnStage();
        UIIdLabelText linker = table is null ? new UIIdLabelText() : new UIRichTextIdLabelText { _tableName = table };
        var label = Ui.Note("Label").Text("Before").With(linker).Require<Label>();
        SceneStage.FindViewport()!.With(label.Object);
        // Without an id the label is blanked as soon as it enters the scene, so the text it was
        // built with never shows.
        Assert.Equal("", label.Text);

        linker.Id = id;

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void Labels_that_pop_again_and_again_return_to_their_own_looks()
    {
        using var game = OnStage();
        var pair = new UIKeyValuePairView();
        SceneStage.FindViewport()!.With(
            Ui.Node("Pair", Ui.Number("TextKey").Tint(Color.Red), Ui.Number("TextValue").Tint(Color.Blue).Scaled(2)).With(pair));

        pair.PopTweenBothText();
        game.Step(3);
        pair.UpdateValue("5");
        // The second pop starts three frames into the first. It must not take the enlarged,
        // whitened look of that moment for the label's own, or the label would end up too big and
        // the wrong colour.
        pair.PopTweenBothText();
        // A pop starts at 1.2 times the label's own scale, so 2 becomes 2.4.
        Assert.Equal((2.4f, Color.White), (pair._valueText!.Transform.LocalScale.X, pair._valueText.Color));

        game.Run(0.6);
        Assert.Equal((2f, Color.Blue), (pair._valueText.Transform.LocalScale.X, pair._valueText.Color));
        Assert.Equal((1f, Color.Red), (pair._keyText!.Transform.LocalScale.X, pair._keyText.Color));
    }
}
