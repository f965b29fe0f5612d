/*
 * Walks the lobby's panels once for each account and language, and saves a picture at every stop
 * the walk reports.
 */
using Quorvel.Backend;

namespace Quorvel.Tools;

/// <summary>The lobby's stats, inventory, pets, missions, shop, rewards, coupon and credits.</summary>
internal static class PanelShots
{
    [Shots]
    public static void NewAccount(Studio studio) => Tour(studio, "new", TestAccounts.PastTutorials, "en");

    [Shots]
    public static void AdvancedAccount(Studio studio) => Tour(studio, "advanced", TestAccounts.Advanced, "en");

    [Shots]
    public static void Korean(Studio studio) => Tour(studio, "korean", TestAccounts.Advanced, "ko");

    private static void Tour(Studio studio, string name, Action<Account> account, string language)
    {
        using var game = LobbyTour.Start(account, language, hasCompany: false);
        // The name keeps the three walks apart: a stop "shop" would give "panel_new_shop" and
        // "panel_korean_shop".
        new PanelTour(game, stop => studio.Save($"panel_{name}_{stop}")).Walk();
    }
}
