namespace Quorvel.Lobby;

/// <summary>The names of the menu's sub-windows, whose templates lie in <see cref="Folder"/>.</summary>
public static class MenuWindows
{
    public const string Folder = "UI/MainLobby/MenuChild/";

    public const string Rank = "RankWindow";
    public const string Post = "PostWindow";
    public const string Setting = "SettingWindow";
    public const string Coupon = "CouponWindow";
    public const string Creators = "CreatorsWindow";
    public const string Story = "StoryWindow";
    public const string Guide = "GuideWindow";

    /// <summary>The templates of all the windows.</summary>
    public static IEnumerable<string> Templates =>
        new[] { Post, Rank, Setting, Story, Guide, Coupon, Creators }.Select(window => Folder + window);

    /// <summary>What a window's tile and the menu's header, while it is open, call it and show beside that.</summary>
    public static (string TitleId, string Icon) Heading(string name) => name switch
    {
        Post => (TextIds.LobbyMail, "mail"),
        Rank => (TextIds.LobbyRanks, "trophy"),
        Story => (TextIds.MenuStory, "book"),
        Guide => (TextIds.MenuGuide, "question"),
        Coupon => (TextIds.MenuCoupon, "ticket"),
        Creators => (TextIds.MenuCredits, "star"),
        Setting => (TextIds.MenuSettings, "gear"),
        _ => (TextIds.LobbyMenu, MenuIcon),
    };

    /// <summary>The header's icon while no window is open.</summary>
    public const string MenuIcon = "menu";

    /// <summary>The window that a notification opens, if any.</summary>
    public static string? OpenedBy(string eventName) => eventName switch
    {
        MainLobbyEventKey.MenuRankingButtonClick => Rank,
        MainLobbyEventKey.MenuPostButtonClick => Post,
        MainLobbyEventKey.MenuSettingButtonClick => Setting,
        MainLobbyEventKey.MenuCouponButtonClick => Coupon,
        MainLobbyEventKey.MenuCreaterButtonClick => Creators,
        MainLobbyEventKey.MenuStoryButtonClick => Story,
        MainLobbyEventKey.MenuGuideButtonClick => Guide,
        _ => null,
    };
}
