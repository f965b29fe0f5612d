using Quorvel.Backend;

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

    private static void Tour(Studio studio, string name, Action<Account> account, string language, bool hasCompany)
    {
        using var game = LobbyTour.Start(account, language, hasCompany);
        LobbyTour.Walk(game, stop => studio.Save($"lobby_{name}_{stop}"));
    }
}
