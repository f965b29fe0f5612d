/*
 * Keeps the list of rewarded videos up to date while the panel is open. OnEnable starts the video
 * service if it still needs it and draws the panel at once; OnFrame then redraws the counts, the
 * countdown and the rows about once a second. UpdatePanel is the shared step, which creates
 * missing rows through SpawnRow and updates each by its index. A click on a row comes back through
 * the handler that SpawnRow attaches.
 */
using Quorvel.Online;

namespace Quorvel.Lobby;

/// <summary>Lists the rewards for watching a video, with what is left of them and when they come back.</summary>
public sealed partial class UIMainLobbyAdsView : LobbyPanelView
{
    private const float RefreshSeconds = 1;

    internal Label _expText = null!, _gemText = null!, _relicText = null!, _totalRemainCountText = null!;

    /// <summary>The countdown to the refill.</summary>
    internal Label _totalRemainCountText2 = null!;

    internal SceneObject _contentPanelTransform = null!;
    internal Rectangle _loadingPanel = null!;

    /// <summary>Catches every click while an attempt runs.</summary>
    internal Image _coverPanel = null!;

    private readonly List<UIMainLobbyAdsElementView> _elements = [];
    /// <summary>
    /// The game time from which OnFrame may refresh again. It starts at 0, so the first frame does
    /// not wait.
    /// </summary>
    private double _nextResetTimeUpdate;

    public void UpdatePanel()
    {
        var user = User.Instance;
        // Must run before the rows are updated, because they read the remaining plays from the
        // user.
        user.UpdateRemainAds();
        _expText.Text = user.Exp.ToSuffixString(2);
        _gemText.Text = $"{user.Gem:0}";
        _relicText.Text = user.Relic.ToSuffixString(2);
        var count = GameData.Instance.AdsRewards.Count;
        // The loop below indexes the list up to count, so it needs a row for each reward by then.
        Rows.Fit(_elements, count, SpawnRow);
        for (var i = 0; i < count; i++)
            _elements[i].UpdateElement(i, isAllowed: true);
    }

    /// <summary>Every tab shows the same list.</summary>
    public void OnChangedPageToggle() => UpdatePanel();

    protected override void OnEnable()
    {
        // Not awaited, so the rows appear while the service is still starting.
        if (AdsMediationHelper.Instance is { NeedsInitialize: true } service)
            InitializeAsync(service).Forget();
        UpdatePanel();
        base.OnEnable();
    }

    protected override void OnFrame()
    {
        if (_nextResetTimeUpdate > GameTime.Now)
            return;

        var user = User.Instance;
        _totalRemainCountText.Text = Locale.Text(TextIds.AdsLeft, user.AdsTotalRemainCount);
        // The time left runs from the first play of the current window: with a window of 3 hours
        // and a first play 1 hour ago, 2 hours remain. DateTime.MinValue stands for no play yet,
        // and the result is then ignored in favour of dashes.
        var left = user.TimeOfFirstPlexaAdPlayed + User.AdsWindow - Clock.Now;
        _totalRemainCountText2.Text = user.TimeOfFirstPlexaAdPlayed == DateTime.MinValue
            ? Locale.Text(TextIds.AdsRefill, "--", "--", "--")
            : Locale.Text(TextIds.AdsRefill, left.Hours, left.Minutes, left.Seconds);
        UpdatePanel();
        _nextResetTimeUpdate = GameTime.Now + RefreshSeconds;
    }

    /// <summary>
    /// Shows the hourglass without the cover while the service starts. The panel can be closed or
    /// destroyed during the wait, hence the checks after it.
    /// </summary>
    private async Task InitializeAsync(AdsMediationHelper service)
    {
        _loadingPanel.Object.SetActive(true);
        await service.InitializeAsync();
        if (!this.IsAlive())
            return;
        _loadingPanel.Object.SetActive(false);
        // Still needing initialization after the attempt means that it failed. The window is
        // skipped if the player has left the panel, and otherwise receives OnBack as its callback.
        if (service.NeedsInitialize && Object.IsActiveInScene)
            QVLUtility.ShowAlertWindow(Locale.Text(TextIds.AdsUnavailableTitle), Locale.Text(TextIds.AdsUnavailable), OnBack);
    }

    private UIMainLobbyAdsElementView SpawnRow()
    {
        var row = LobbyUi.Spawn<UIMainLobbyAdsElementView>(AdsScreen.RowPath, _contentPanelTransform);
        // Attached once, when the row is created. Doing it in UpdatePanel would add a handler at
        // each refresh, and one click would then start several attempts.
        row.OnClickShowAdsButton += OnClickShowAdsButton;
        return row;
    }
}
