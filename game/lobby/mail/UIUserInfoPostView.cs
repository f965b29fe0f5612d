/*
 * Runs the mailbox: UpdatePanel refreshes the player's posts and currencies, then rebuilds the
 * rows of the chosen category. Opening the window, switching a tab, collecting from a row and both
 * bulk actions all end there. Rows hold indexes into the player's list, so whatever changes that
 * list must be followed by a redraw.
 */
namespace Quorvel.Lobby;

/// <summary>
/// The mailbox window. Its rows are made anew at every redraw, so their indexes always match the player's list.
/// </summary>
public sealed class UIUserInfoPostView : View<MainLobbyApplication>
{
    public const string ElementPath = MenuWindows.Folder + "UIPostElement";

    private readonly List<UIMainLobbyPostElementView> _elements = [];
    internal SceneObject _contentTransform = null!;
    internal SceneObject _emptyHint = null!;
    /// <summary>
    /// Kept between redraws, so collecting a post does not switch the category.
    /// </summary>
    private UserPost.Category _activatedPanel;

    public Label PostNumberText { get; set; } = null!;
    public Label GemTextUI { get; set; } = null!;
    public Label ExpTextUI { get; set; } = null!;
    public Label RelicTextUI { get; set; } = null!;

    /// <summary>
    /// For 3 posts this gives 2, 1, 0. Going down lets a loop remove the post it stands on without
    /// moving the ones it has yet to visit.
    /// </summary>
    private static IEnumerable<int> NewestFirst => Enumerable.Range(0, User.Instance.PostList.Count).Reverse();

    public void UpdatePanel()
    {
        var user = User.Instance;
        // Comes first, so that the indexes and counts below are taken from the refreshed list.
        user.UpdatePosts();
        ExpTextUI.Text = user.Exp.ToSuffixString(2);
        GemTextUI.Text = user.Gem.ToSuffixString(0);
        RelicTextUI.Text = user.Relic.ToSuffixString(0);

        Rows.DestroyAll(_elements);
        var shown = NewestFirst.Where(index => user.GetPost(index).category == _activatedPanel).ToList();
        foreach (var index in shown)
        {
            _elements.Add(LobbyUi.Spawn<UIMainLobbyPostElementView>(ElementPath, _contentTransform));
            // The row gets UpdatePanel as its callback, so using its button rebuilds the whole
            // list.
            _elements[^1].UpdatePostView(index, UpdatePanel);
        }

        // Follows the shown category only, while the count and the button image below follow the
        // posts of both.
        _emptyHint.SetActive(shown.Count == 0);

        PostNumberText.Text = Locale.Text(TextIds.PostCount, user.PostList.Count, User.MaxPostCount);
        Notify(MainLobbyEventKey.AlertUpdate);
        Require<SpriteSwap>().UpdateImage(user.PostList.Count > 0);
    }

    /// <summary>Follows the tab that was switched on.</summary>
    public void ChangePostPanel(ToggleView tab)
    {
        // A tab that is switched off falls to the last case. Going from "PostType" to "GuildType"
        // therefore ends on Guild, whichever of the two toggles reports first.
        _activatedPanel = (tab.toggle.IsOn, tab.Object.Name) switch
        {
            (true, "PostType") => UserPost.Category.Normal,
            (true, "GuildType") => UserPost.Category.Guild,
            _ => _activatedPanel,
        };
        UpdatePanel();
    }

    /// <summary>Collects the posts of both tabs.</summary>
    public void OnClickReceiveAllPosts()
    {
        foreach (var index in NewestFirst)
            User.Instance.GetPostItem(index);
        Report(TextIds.ReceiveAll, TextIds.ReceivedAll);
    }

    /// <summary>Deletes the posts of both tabs that hold nothing more.</summary>
    public void OnClickCleanPosts()
    {
        foreach (var index in NewestFirst)
        {
            // Posts with something left to collect are kept, by the same test that shows a row's
            // button.
            if (!UIMainLobbyPostElementView.HasAttachment(User.Instance.GetPost(index)))
                User.Instance.DeletePost(index);
        }

        Report(TextIds.CleanPosts, TextIds.PostsCleaned);
    }

    protected override void OnWake()
    {
        Require<SpriteSwap>().Initailize();
        // Lets the menu controller reach this window when a tab changes.
        app.view.PostView = this;
    }

    protected override void OnEnable() => UpdatePanel();

    private void Report(string titleId, string textId)
    {
        QVLUtility.ShowAlertWindow(Locale.GetText(titleId), Locale.GetText(textId));
        UpdatePanel();
    }
}
