/*
 * Checks how labels read markup, measure, shrink, wrap, shorten and draw their text. Show places a
 * label in a rectangle, whose width some tests pass, Draw returns the quads that come out, and
 * Middle is the point that positions are measured from. Expected heights rest on a line being 1.2
 * times the font size, so size 20 gives 24.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// Only complete, known tags vanish; an unknown colour or an unclosed tag stays as text. In the
    /// last case the first of the two "&lt;" belongs to no tag and remains, and the break becomes a
    /// newline.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("<color=#ff0000>open <size=150%>tags", "open tags")]
    [InlineData("</color></size>stray", "stray")]
    [InlineData("1 < 2 <color=nope> <b <size=x>", "1 < 2 <color=nope> <b <size=x>")]
    [InlineData("<<link=\"a\">b</link><br><pos=00%>c", "<b\nc")]
    public void Markup_is_forgiving(string? text, string expected) => Assert.Equal(expected, Markup.Strip(text));

    [Theory]
    [InlineData("<size=150%>", true, 1.5)]
    [InlineData("<size=0.5em>", true, 0.5)]
    [InlineData("<size=20>", true, 2)]
    [InlineData("<size=20>", false, 1)]
    public void Sizes_are_read_unless_markup_is_off(string tag, bool readsMarkup, float scale)
    {
        var label = Show(new Label { FontSize = 10, Text = tag + "M", ReadsMarkup = readsMarkup });

        // A line at size 10 is 12 high. The absolute size 20 doubles that to 24, and with markup
        // off the tag is plain text and the height stays 12.
        Assert.Equal(12 * scale, label.TextSize.Y, 0.01);
    }

    [Fact]
    public void Colours_nest_and_fade_with_their_label()
    {
        Show(new Label { Text = "<color=#00f>a<color=#f00>b</color>c</color>d", Alpha = 0.5f });

        // Closing red returns to blue, and closing blue to the label's white. Each colour then
        // takes on the label's alpha.
        Assert.Equal(
            new[] { Color.Blue, Color.Red, Color.Blue, Color.White }.Select(color => color.WithAlpha(0.5f)),
            Draw().ToArray().Select(quad => quad.Colors.TopLeft));
    }

    [Fact]
    public void A_link_is_found_where_a_jump_has_put_it()
    {
        var label = Show(new Label { Text = "Go<pos=50%><link=home>Home</link>" }, 400);

        // The jump starts the link at half of 400, which is the middle, so a point 20 to the right
        // lies on it; 190 to the left is near the rectangle's edge and outside it.
        Assert.Equal("home", label.LinkAt(Middle + new Vector2(20, 0)));
        Assert.Null(label.LinkAt(Middle - new Vector2(190, 0)));
    }

    [Fact]
    public void Text_shrinks_to_fit_but_no_further_than_its_least_size()
    {
        var label = Show(new Label { Text = "Timeslip", FontSize = 40, MinFontSize = 20 });
        // The lower bound catches a text that shrinks further than it needs to.
        Assert.InRange(label.TextSize.X, 90, 100.5);

        label.Text = "Timeslip again and again";
        Assert.True(label.Overflows);
        // 24 is the line height at size 20, so shrinking stopped at the least size although the
        // text still overflows.
        Assert.Equal(24, label.TextSize.Y, 0.01);

        label.Wraps = true;
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_character_comes_from_the_first_typeface_that_has_it()
    {
        Assert.False(new Font("LilitaOne").Has('한'));
        // Each character is measured in the typeface that supplies it, so the widths simply add
        // up.
        Assert.Equal(new Font("Jua").WidthOf("한") + Font.Default.WidthOf("A"), new Font("LilitaOne", "Jua").WidthOf("한A"));
    }

    [Fact]
    public void A_character_that_no_typeface_has_shows_the_first_missing_character_box_that_is_drawn()
    {
        // Lilita One's own box is blank, so the box comes from Jua.
        var font = new Font("LilitaOne", "Jua");
        using var jua = new SKFont(Typefaces.Find("Jua"), Glyph.Em);
        // Glyph 0 is a typeface's box for missing characters. Dividing by Em turns its width into
        // a share of the font size.
        Assert.Equal(jua.GetGlyphWidths([0])[0] / Glyph.Em, font.WidthOf("汉"), 0.001);
        Assert.Equal(font.WidthOf("汉"), font.WidthOf("😀"));

        Show(new Label { Font = font, Text = "汉😀?" }, 300);
        var pictures = Draw().ToArray().Select(quad => quad.Picture).ToArray();

        // The emoji takes two UTF-16 units but must yield one box, so three characters give three
        // quads.
        Assert.Equal(3, pictures.Length);
        Assert.Same(pictures[0], pictures[1]);
        Assert.NotSame(pictures[0], pictures[2]);
    }

    [Theory]
    [InlineData("Wolfgang", "Wolfgang")]
    [InlineData("Wolfgang Amadeus Mozart", "Wolfgang…")]
    [InlineData("Wolfgang Amadeus\nMozart Salzburg", "Wolfgang…Mozart Sa…")]
    [InlineData("WolfgangMozart", "Wolfgang…")]
    public void A_line_too_long_even_at_the_least_size_ends_in_an_ellipsis(string text, string shown)
    {
        // A line cut at the wrong width would stick out on the right or on the left depending on
        // its alignment, so both are tried.
        foreach (var alignment in (Vector2[])[Anchor.Left, Anchor.Right])
        {
            var label = Show(new Label
            {
                Text = text,
                FontSize = 20,
                MinFontSize = 19,
                Ellipsis = true,
                Alignment = alignment,
            }, 105);

            // ShownText joins lines without a separator, and each line is shortened on its own,
            // hence the two ellipses in the third case.
            Assert.Equal(shown, label.ShownText);
            Assert.False(label.Overflows);
            // Half the rectangle's width, and the smoothed edge around a glyph.
            foreach (var quad in Draw())
                Assert.True(Math.Abs(quad.Points.TopLeft.X - Middle.X) < 54 && Math.Abs(quad.Points.TopRight.X - Middle.X) < 54);
            label.Object.Destroy();
            // Destruction waits for the end of the frame; without this step the next round would
            // draw the old label as well.
            Engine.Step();
        }
    }

    [Fact]
    public void Wrapping_text_that_shrinks_for_a_long_word_is_measured_as_high_as_it_is_shown()
    {
        var label = Show(new Label
        {
            Wraps = true,
            FontSize = 24,
            MinFontSize = 19,
            Text = "Look at https://example.org/a/very/long/address/indeed now",
        }, 200);
        label.Object.With(new SizeToContent { Height = true });
        Engine.Step();

        Assert.True(label.TextSize.Y > 3 * 19, $"{label.TextSize}");
        // The rectangle takes its height from the measured text, so measuring at 24 while showing
        // a smaller size would make the two differ.
        Assert.Equal(label.TextSize.Y, label.Object.Rectangle.Size.Y, 0.01);
    }

    [Theory]
    [InlineData("one", true, "one", 1, false)]
    [InlineData("one two three", true, "one twothree", 2, false)]
    [InlineData("one two three four five six", true, "one twothree four…", 2, true)]
    [InlineData("one two three four five six seven eight nine", true, "one twothree four…", 2, true)]
    [InlineData("one\ntwo", false, "onetwo", 2, false)]
    [InlineData("one\ntwo\nthree", false, "onetwo…", 2, true)]
    [InlineData("one\n\nthree", false, "one…", 2, true)]
    public void A_text_of_more_lines_than_its_most_ends_in_an_ellipsis_on_the_last_and_is_measured_so(
        string text, bool wraps, string shown, int lines, bool isCut)
    {
        var label = Show(new Label { Text = text, FontSize = 20, Wraps = wraps, MaxLines = 2 }, 105);
        label.Object.With(new SizeToContent { Height = true });
        Engine.Step();

        Assert.Equal(shown, label.ShownText);
        Assert.Equal(isCut, label.IsCut);
        // Each line at size 20 is 24 high, so the limit of two gives at most 48. An empty line
        // counts as well: "one\n\nthree" ends in an ellipsis on its empty second line.
        Assert.Equal(lines * 24, label.TextSize.Y, 0.01);
        Assert.Equal(label.TextSize.Y, label.LengthNeeded(Axis.Vertical), 0.01);
        Assert.Equal(label.TextSize.Y, label.Object.Rectangle.Size.Y, 0.01);
        Assert.InRange(label.TextSize.X, 0, 105.5);

        // Zero lifts the limit and the whole text returns. Spaces are left out of the comparison
        // because wrapping drops those at a line's end.
        label.MaxLines = 0;
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), label.ShownText.Replace(" ", ""));
        Assert.False(label.IsCut);
    }
}
