using Quorvel.Backend;
using Quorvel.Contract;

namespace Quorvel.Tools;

/// <summary>The lobby's main screen, costumes, personal room, menu, mail, ranks and chat.</summary>
internal static class LobbyShots
{
    [Shots]
    public static void NewAccount(Studio studio) => Tour(studio, "new", TestAccounts.PastTutorials, "en", hasCompany: false);

    [Shots]
    public static void AdvancedAccount(Studio studio) => Tour(studio, "advanced", TestAccounts.Advanced, "en", hasCompany: true);

    [Shots]
    public static void Korean(Studio studio) => Tour(studio, "korean", TestAccounts.Advanced, "ko", hasCompany: true);

    /// <summary>The main screen over each chapter's first view, which its backdrop's props must leave the buttons clear of.</summary>
    [Shots]
    public static void EveryChapter(Studio studio)
    {
        for (var chapter = 1; chapter <= Chapters.Last; chapter++)
        {
            var reached = chapter;
            using var game = LobbyTour.Start(account =>
            {
                TestAccounts.Advanced(account);
                account.Chapter = reached;
            }, "en", hasCompany: false);
            game.Run(2);
            studio.Save($"lobby_chapter{chapter:00}");
        }
    }

    private static void Tour(Studio studio, string name, Action<Account> account, string language, bool hasCompany)
    {
        using var game = LobbyTour.Start(account, language, hasCompany);
        LobbyTour.Walk(game, stop => studio.Save($"lobby_{name}_{stop}"));
    }
}
