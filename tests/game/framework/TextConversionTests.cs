/*
 * Pins down how numbers, booleans, id lists, colours and subtitle files are turned into text or
 * read from it. Most cases compare a converter's result with a literal, including input that is
 * malformed, empty or out of range. The guide test instead reads its expectations out of the
 * localised help text, so that the text and ToSuffixString cannot drift apart. Only that test
 * needs a running game.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quorvel.Game.Tests.Framework;

public class TextConversionTests
{
    /// <summary>
    /// The letters count powers of a thousand like spreadsheet columns: 1e78 is the 26th power, Z,
    /// and 1e81 the 27th, AA. The letter is chosen before rounding, so 999999.999 stays 1000.00 A.
    /// Whole results drop their decimals. Infinity is written as the largest double, about
    /// 179.77e306, whose 102nd power is CX (3 × 26 + 24).
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 2, "NaN")]
    [InlineData(0, 2, "0")]
    [InlineData(0.5, 2, "0.50")]
    [InlineData(-1500, 0, "-1,500")]
    [InlineData(999, 2, "999")]
    [InlineData(999.5, 2, "999.50")]
    [InlineData(1000, 2, "1 A")]
    [InlineData(1600, 0, "2 A")]
    [InlineData(999999.999, 2, "1000.00 A")]
    [InlineData(1234567, 2, "1.23 B")]
    [InlineData(1.5e78, 1, "1.5 Z")]
    [InlineData(2.5e81, 1, "2.5 AA")]
    [InlineData(1.5e156, 1, "1.5 AZ")]
    [InlineData(double.PositiveInfinity, 2, "179.77 CX")]
    public void Big_numbers_get_a_letter_per_power_of_a_thousand(double value, int decimals, string expected) =>
        Assert.Equal(expected, value.ToSuffixString(decimals));

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void The_guide_explains_the_letters_as_they_are_written(SystemLanguage language)
    {
        using var game = new TestGame();
        Locale.Language = language;

        // Each claim reads "1 B = 1,000 A", unbroken: a number, and perhaps a letter that an earlier claim has explained.
        var claims = Regex.Matches(Locale.Text(TextIds.GuideNumbers), @"1\s([A-Z]+)\s=\s([\d,]+)(?:\s([A-Z]+)(?![A-Z]))?");
        var values = new Dictionary<string, double>();
        foreach (Match claim in claims)
        {
            var value = double.Parse(claim.Groups[2].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
            if (claim.Groups[3].Success)
                value *= values[claim.Groups[3].Value];
            Assert.Equal("1 " + claim.Groups[1].Value, value.ToSuffixString(2));
            values[claim.Groups[1].Value] = value;
        }
        // Also catches a guide in which the pattern finds nothing, as the loop would then check
        // nothing.
        Assert.Equal(["A", "B", "C"], values.Keys);
    }

    [Fact]
    public void Text_that_does_not_parse_gives_zero_or_is_left_out()
    {
        // 3000000000 is beyond the int maximum of 2147483647 and gives 0 instead of an overflow.
        Assert.Equal([1234, 0, 0, 0], new[] { " 1,234 ", "1.5", "3000000000", null }.Select(ConvertUtility.ToInt));
        Assert.Equal([false, false, true, true, true], new[] { "0", " FALSE ", "1", "yes", "" }.Select(ConvertUtility.ToBoolean));
        // A bad number keeps its place as 0, while a bad or empty id in the next line is removed,
        // which shortens the list.
        Assert.Equal([1, 0, 3], ConvertUtility.ParseStringsDouble("1, x, 3"));
        Assert.Equal([1ul, 3ul], ConvertUtility.ParseStringsId("1, x,, 3"));
    }

    /// <summary>
    /// The leading # and the alpha channel are optional on reading but are always written, in upper
    /// case. A JSON value that is not a string becomes opaque black.
    /// </summary>
    [Theory]
    [InlineData("\"#FF8800\"", "\"#FF8800FF\"")]
    [InlineData("\"ff880080\"", "\"#FF880080\"")]
    [InlineData("7", "\"#000000FF\"")]
    [InlineData("null", "\"#000000FF\"")]
    public void Both_kinds_of_colour_survive_their_text_form(string json, string written)
    {
        var converter = new HtmlColorConverter();
        Assert.Equal(written, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<Color>(json, converter), converter));
        Assert.Equal(written, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<ByteColor>(json, converter), converter));
    }

    /// <summary>
    /// The three-digit shorthand is refused, not expanded.
    /// </summary>
    [Fact]
    public void A_colour_needs_three_channels() => Assert.Throws<JsonSerializationException>(
        () => JsonConvert.DeserializeObject<Color>("\"#F80\"", new HtmlColorConverter()));

    [Fact]
    public void Subtitles_are_sorted_by_number_and_a_cue_without_its_blank_line_is_dropped()
    {
        // The input mixes line endings, starts with a stray title, puts cue 2 before cue 1 and
        // ends cue 1 with a line holding one space. The digits after the comma are a count of
        // milliseconds, so 00:01:02,5 is 62005 and not 62500.
        new SubtitleSrtParser().Parse(
            "title\n2\r\n00:00:02,500 --> 00:01:02,5\r\nBye\r\n\r\n1\n00:00:01,000 --> 00:00:02,500\nHello\nWorld\n \n"
            + "3\n00:02:00,000 --> 00:02:01,000\nCut off",
            out var track);

        Assert.Equal([new(1, "Hello\nWorld", 1000, 2500), new(2, "Bye", 2500, 62005)], track.subtitles);
        // A cue includes its start and excludes its end: 2500 belongs to cue 2, and 62005 to none,
        // which gives id 0.
        Assert.Equal([0, 1, 2, 0], new ulong[] { 999, 1000, 2500, 62005 }.Select(time => track.FindSubtitleInTime(time).id));
    }

    /// <summary>
    /// The last case has too many digits for a number, and must also surface as FormatException
    /// because Assert.Throws accepts no other type.
    /// </summary>
    [Theory]
    [InlineData("00:00:01,000 --> soon")]
    [InlineData("00:00:01,000 00:00:02,000")]
    [InlineData("00:00:01,000 --> 00:00:02,000 --> 00:00:03,000")]
    [InlineData("00:00:01,000 --> 00:00:02,99999999999999999999")]
    public void A_malformed_time_line_fails_the_whole_track(string line)
    {
        var failure = Assert.Throws<FormatException>(() => new SubtitleSrtParser().Parse($"1\n{line}\nHi\n\n", out _));
        Assert.Equal("Invalid Times:\n" + line, failure.Message);
    }
}
