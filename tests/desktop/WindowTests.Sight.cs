/*
 * Hides the window in two ways, by unmapping it and by covering it, and checks that the game keeps
 * stepping at its normal rate without drawing. The log is the witness: one line when the window
 * goes out of sight, and one with the count of frames when it returns. After each return the
 * highlighted button must be on the screen again.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Desktop.Tests;

// An idle game is left open for hours, often behind other windows.
public sealed partial class WindowTests
{
    private const string OutOfSight = "out of sight";

    [DisplayFact]
    public void A_window_out_of_sight_is_not_drawn_and_the_game_plays_on_at_its_rate()
    {
        var agree = FindControls().Agree;
        program.WaitUntil(() => program.Log.Contains("Started"));
        var window = "";
        program.WaitUntil(() => (window = display.Do("search --onlyvisible --name ^Quorvel$")) != "");
        var area = AreaOf(window);
        program.WaitUntil(() => IsHighlighted(agree, area));

        display.Do($"windowunmap --sync {window}");
        program.WaitUntil(() => program.Log.Contains(OutOfSight));
        // At sixty frames a second, 1.5 seconds give about 90 unseen frames, enough to measure a
        // rate.
        Thread.Sleep(1500);
        display.Do($"windowmap --sync {window}");
        AssertPlayedOnUnseen(times: 1);
        program.WaitUntil(() => IsHighlighted(agree, area), "the window is drawn again");

        using (display.Cover())
        {
            // The unmapping has already logged one such line, so the cover's own is the second.
            program.WaitUntil(() => Regex.Count(program.Log, OutOfSight) == 2);
            Thread.Sleep(1500);
        }

        AssertPlayedOnUnseen(times: 2);
        program.WaitUntil(() => IsHighlighted(agree, area), "the window is drawn again");
        Assert.Equal(0, program.Close().Code);
    }

    // The frames that were not drawn were stepped all the same, about sixty a second.
    private void AssertPlayedOnUnseen(int times)
    {
        const string Stamp = @"^(\S+ \S+) .*";
        program.WaitUntil(() => Regex.Count(program.Log, "in sight again") == times);
        var log = program.Log;
        // Takes the latest hiding, and the line below its matching return, from one copy of the
        // log.
        var hidden = Regex.Matches(log, Stamp + OutOfSight, RegexOptions.Multiline)[times - 1];
        var shown = Regex.Matches(log, Stamp + @"in sight again, after (\d+) frames", RegexOptions.Multiline)[times - 1];
        DateTime Time(Match line) => DateTime.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);

        var seconds = (Time(shown) - Time(hidden)).TotalSeconds;
        // 90 frames in 1.5 seconds give 60; a stalled or an unthrottled loop falls outside the
        // range.
        Assert.InRange(int.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture) / seconds, 45, 62);
    }
}
