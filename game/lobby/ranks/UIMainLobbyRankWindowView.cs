/*
 * Draws the leaderboard from one array, _rankerInfo, with the player at index 0 and the board
 * after it. OnEnable shows the cached board at once and starts DownloadAsync, which calls
 * UpdateRankInfo again when the new board is there. UpdateRankInfo rebuilds the array and the page
 * limit, then UpdatePanel draws the current page; turning a page changes only the index and
 * redraws. The rows are spawned once in OnWake, which has to come before the first draw.
 */
using Quorvel.Online;

namespace Quorvel.Lobby;

/// <summary>
/// The level leaderboard: the player's own row, then pages of ten. Every draw also counts for the rank missions.
/// </summary>
public sealed class UIMainLobbyRankWindowView : View<MainLobbyApplication>
{
    public const string ElementPath = MenuWindows.Folder + "UIRankElement";
    public const string ChatroomName = "ranking";
    public const int ItemTitleCount = 4;
    public const int ItemCountPerPage = 10;

    /// <summary>The columns' titles, from left to right.</summary>
    public static readonly IReadOnlyList<string> ItemTitlePreset =
        [TextIds.RankColumn, TextIds.NameColumn, TextIds.Level, TextIds.ChapterColumn];

    internal SceneObject rulePage = null!;
    internal Label ruleText = null!;

    internal SceneObject _rankElementGroupTransform = null!;
    internal Label[] _itemTitles = [];
    internal Label _controlPanelIndexText = null!;
    internal SceneObject _loadingPanel = null!;
    private UIMainLobbyRankElementView _userInfoElement = null!;
    private UIMainLobbyRankElementView[] _elements = [];

    // The player first, then the board.
    private RankInfo[] _rankerInfo = [];

    private int _iCurrentPage;
    /// <summary>
    /// The index of the last page, counted from 0; it is -1 for an empty board.
    /// </summary>
    private int _iMaxPage;

    private static LeaderboardModule Leaderboard => FirebaseService.Instance.Leaderboard;

    public static string GetElementValueString(RankInfo info) => $"{info.level}";

    public static string GetElementValueString(BotNameInfo info) => $"{info.userLevel}";

    /// <summary>Takes the board as the leaderboard module has it now, and redraws.</summary>
    public void UpdateRankInfo()
    {
        var (user, board) = (User.Instance, Leaderboard.Users);
        // Only the rank comes from the board, found by user id; the name, level and chapter of the
        // player's row come from the local record.
        var ownRank = Array.Find(board, row => row.uid == Services.User.Amazon.UserId).rank;
        _rankerInfo =
        [
            new(user.UserName, ownRank, user.Level, user.Chapter),
            .. board.Select(row => new RankInfo(row.name, row.rank, (int)row.level, (int)row.chapter)),
        ];
        // Rounds up, then turns the count into an index: 25 rows give 34 / 10 - 1 = 2, and no rows
        // give 0 - 1 = -1.
        _iMaxPage = (board.Length + ItemCountPerPage - 1) / ItemCountPerPage - 1;
        _loadingPanel.SetActive(false);
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        foreach (var (title, textId) in _itemTitles.Zip(ItemTitlePreset))
            title.Text = Locale.Text(textId);
        _controlPanelIndexText.Text = $"{_iCurrentPage + 1} / {_iMaxPage + 1}";
        Draw(_userInfoElement, _rankerInfo[0], isPointed: true);
        // Rank 7 counts for Top10 only and rank 42 for Top100; 0, which means not ranked, and 101
        // count for neither.
        if (_rankerInfo[0].ranking is >= 1 and <= 100 and var rank)
            GameData.Instance.AddMissionCount(rank <= 10 ? MissionType.Top10 : MissionType.Top100, 1);

        // Skips the player at index 0, so page 2 starts at 21. The page can be -1 after a turn on
        // an empty board, which would otherwise make this index negative.
        var first = 1 + Math.Max(0, _iCurrentPage) * ItemCountPerPage;
        foreach (var (line, element) in _elements.Index())
        {
            // Hides the rows past the end: with 25 on the board, page 2 shows five.
            element.Object.SetActive(first + line < _rankerInfo.Length);
            if (element.Object.IsActive)
                Draw(element, _rankerInfo[first + line], isPointed: false);
        }
    }

    public void OnPageIndexAdded(int step)
    {
        // The upper limit is applied last, so an empty board gives -1 rather than 0.
        _iCurrentPage = Math.Min(Math.Max(0, _iCurrentPage + step), _iMaxPage);
        UpdatePanel();
    }

    public void ToggleRulePage()
    {
        if (rulePage.IsActive)
        {
            RulePageExitFunction();
            return;
        }

        rulePage.SetActive(true);
        // Lets the back key close the page; every way of closing it must withdraw this entry
        // again.
        GameData.Instance.ExitFunctionStack.Push(RulePageExitFunction);
    }

    public void RulePageExitFunction()
    {
        GameData.Instance.ExitFunctionStack.Withdraw(RulePageExitFunction);
        rulePage.SetActive(false);
    }

    public void OpenChatroom() => UIChatroomView.CreateChatroom(ChatroomName);

    protected override void OnWake()
    {
        _userInfoElement = SpawnRow();
        _elements = [.. Enumerable.Range(0, ItemCountPerPage).Select(_ => SpawnRow())];

        UIMainLobbyRankElementView SpawnRow() =>
            LobbyUi.Spawn<UIMainLobbyRankElementView>(ElementPath, _rankElementGroupTransform);
    }

    protected override void OnEnable()
    {
        UpdateRankInfo();
        DownloadAsync().Forget();

        // Midnight UTC as the clock's zone reads it: 09:00:00 in a zone nine hours ahead.
        var midnight = TimeZoneInfo.ConvertTime(new DateTimeOffset(Clock.UtcNow.Date, TimeSpan.Zero), Clock.Zone).TimeOfDay;
        ruleText.Text = Locale.Text(TextIds.RankRules, $@"{midnight:hh\:mm\:ss} {Clock.Zone.DisplayName}");
    }

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(RulePageExitFunction);

    private static void Draw(UIMainLobbyRankElementView element, RankInfo info, bool isPointed) =>
        element.UpdateElement(isPointed, info.ranking, info.name, info.chapter, GetElementValueString(info));

    private async Task DownloadAsync()
    {
        // A cached board is worth looking at meanwhile.
        _loadingPanel.SetActive(_iMaxPage < 0);
        try
        {
            await Leaderboard.DownloadLeaderboardAsync();
        }
        finally
        {
            // Runs after a failed download too, and the panel may have been destroyed during the
            // wait.
            _loadingPanel.IfAlive()?.SetActive(false);
        }

        // Reached only if the download succeeded; after a failure the cached board stays.
        if (this.IsAlive())
            UpdateRankInfo();
    }
}
