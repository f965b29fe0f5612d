/*
 * Fills the ranks and the chat of a lobby with two rivals' awkward names and messages, then opens
 * both windows and saves them. The rivals must have spoken before the tour starts, so that their
 * lines are there when the chat is shown.
 */
using Quorvel.Backend;

namespace Quorvel.Tools;

/// <summary>The ranks and the chat with a name as long as a name may be, long messages and characters that no font has.</summary>
internal static class LongTextShots
{
    /// <summary>
    /// Eight letters eight times: 64 characters without a space to break at.
    /// </summary>
    private static readonly string LongName = string.Concat(Enumerable.Repeat("Wolfgang", 8));

    [Shots]
    public static void LongTexts(Studio studio)
    {
        using var game = LobbyTour.Start(TestAccounts.Advanced, "en", hasCompany: false);
        var talker = new Rival(game, LongName, 500, 12);
        var neighbour = new Rival(game, "Ko 汉字 😀 Lee", 400, 10);
        neighbour.Say("ok");
        talker.Say("This message is long enough to wrap over several lines of the bubble, so that its height must follow "
            + "the lines, with nothing empty under the words.");
        neighbour.Say("Short one, then 汉字 and 😀 that no font of ours has.");
        // Seventy characters in a row without a space, so the wrapping cannot rely on gaps between
        // words.
        talker.Say(string.Concat(Enumerable.Repeat("今天打僵尸", 14)));
        talker.Say("Look: https://example.org/guides/hospital-boss/grenades-and-fever-timing-for-every-character now, "
            + "it explains all of it in a few short steps.");
        var tour = new Tour(game, studio.Save);
        tour.Stop("long_ranks", "MenuButton", "Buttons/Ranking");
        tour.Stop("long_chat", "ChatButton");
    }
}
