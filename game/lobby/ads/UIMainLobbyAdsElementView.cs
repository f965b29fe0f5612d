/*
 * Shows one reward and reports clicks on its button. UpdateElement fills the row from the reward
 * table and the player's remaining plays, and remembers the index; ShowAds then raises the event
 * with that index. The row must be updated before it can be clicked, since until then the index is
 * 0.
 */
namespace Quorvel.Lobby;

/// <summary>The row of one reward for a video.</summary>
public sealed class UIMainLobbyAdsElementView : View<MainLobbyApplication>
{
    /// <summary>
    /// Used only for the picture of a gem reward; the other rewards use the picture of their own
    /// id.
    /// </summary>
    private const ulong GemPileIconId = 1605000001;

    internal Label _nameText = null!, _showAdsButtonText = null!;
    internal Image _iconImage = null!;
    internal Button _showAdsButton = null!;

    private int _index;

    /// <summary>Raised with the row's index.</summary>
    public event Action<int>? OnClickShowAdsButton;

    /// <summary>
    /// This is the whole line on the label, formatted with the amount and the plays left, and not
    /// the bare name.
    /// </summary>
    public string ElementName => _nameText.Text;

    public void UpdateElement(int index, bool isAllowed)
    {
        _index = index;
        // Both conditions must hold. The panel passes true for isAllowed, so there the player's
        // remaining plays decide.
        var isEnabled = User.Instance.IsAdsPlayable(index) && isAllowed;
        var reward = GameData.Instance.AdsRewards[index];
        var id = reward.rewardId;
        var name = id switch
        {
            ItemIds.Exp => Locale.Text(TextIds.ExpName),
            ItemIds.Gem => Locale.Text(TextIds.GemReward),
            ItemIds.Relic => Locale.Text(TextIds.RelicName),
            _ => GameData.Instance.GetDisplayName(id),
        };
        var lineId = id == ItemIds.Exp ? TextIds.AdExpRewardLine : TextIds.AdRewardLine;
        _nameText.Text = Locale.Text(lineId, name, reward.rewardCount, User.Instance.GetAdsRemainCount(index));
        _iconImage.Picture = id == ItemIds.Gem ? ItemPictures.OfId(GemPileIconId) : ItemPictures.Of(id);
        _iconImage.Color = isEnabled ? Color.White : Color.Grey;
        _showAdsButton.Interactable = isEnabled;
        _showAdsButtonText.Color = isEnabled ? Color.White : Color.Black;
        _showAdsButtonText.OutlineColor = isEnabled ? Theme.Ink : Color.Clear;
    }

    public void ShowAds() => OnClickShowAdsButton?.Invoke(_index);
}
