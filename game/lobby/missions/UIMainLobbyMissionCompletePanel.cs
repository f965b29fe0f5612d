/*
 * Runs the pop-up that follows collecting, either with one large icon or with a row of small ones.
 * Each ShowPanel fills its own part and leaves the rest to Show; OnConfirm clears up, hides the
 * pop-up and tells the mission panel.
 */
namespace Quorvel.Lobby;

/// <summary>Shows what was just collected, over the mission panel, until it is confirmed.</summary>
public sealed class UIMainLobbyMissionCompletePanel : LobbyPanelView
{
    private const float SmallIconSize = 130;

    internal Image _rewardIconImage = null!;
    internal Label _rewardDescriptionText = null!;
    internal Rectangle _iconGroupTransform = null!;
    internal UIMainLobbyMissionPanelView _missionPanelView = null!;

    public void ShowPanel(Picture? icon, string text)
    {
        _rewardIconImage.Picture = icon;
        Show(text, isSingle: true);
    }

    /// <summary>
    /// Adds to whatever the row already holds, so it relies on OnConfirm having emptied it. The
    /// texts are joined one to a line.
    /// </summary>
    public void ShowPanel(IReadOnlyDictionary<RewardType, Picture?> icons, IReadOnlyDictionary<RewardType, string> texts)
    {
        foreach (var icon in icons.Values)
            _iconGroupTransform.Object.With(Ui.Icon("Image", size: SmallIconSize).Set<Image>(image => image.Picture = icon));
        Show(string.Join('\n', texts.Values), isSingle: false);
    }

    public void OnConfirm()
    {
        // Loops over a copy, since destroying an icon can change the list of children. After a
        // single reward the row is empty and nothing is destroyed.
        foreach (var icon in _iconGroupTransform.Object.Children.ToList())
            icon.Destroy();
        Object.SetActive(false);
        _missionPanelView.OnRewardAllComplete();
    }

    /// <summary>
    /// The back key counts as confirming, so the icons are cleared and the panel is told on this
    /// way out too.
    /// </summary>
    protected override void OnBack() => OnConfirm();

    private void Show(string text, bool isSingle)
    {
        _rewardDescriptionText.Text = text;
        _rewardIconImage.Object.SetActive(isSingle);
        _iconGroupTransform.Object.SetActive(!isSingle);
        Object.SetActive(true);
    }
}
