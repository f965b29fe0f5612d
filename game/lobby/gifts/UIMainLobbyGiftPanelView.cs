/*
 * Shows the player's costume coins and the price of each box, and switches between the boxes and
 * the costume that was won. OnEnable returns to the boxes and calls UpdatePanel, which reads the
 * balances and refreshes each box. Opening runs from OpenGiftbox through the alert window to
 * InvokeOpenGiftbox and on to the controller, which calls back UpdatePanel and, when a costume was
 * drawn, ShowOpenEffect.
 */
namespace Quorvel.Lobby;

/// <summary>Trades costume coins for a costume, with one box for each rarity.</summary>
public sealed class UIMainLobbyGiftPanelView : LobbyPanelView
{
    internal Rectangle _windowTransform = null!, _backButtonTrasnform = null!, _openEffectTransform = null!;
    internal Image _openEffectItemImage = null!;
    internal Label _openEffectName = null!, _currentCoinText = null!;

    /// <summary>By rarity.</summary>
    internal readonly UIMainLobbyGiftboxView[] _giftBoxes = new UIMainLobbyGiftboxView[Item.CostumeCoinIds.Count];

    /// <summary>By rarity: the coins held at the last refresh.</summary>
    private readonly double[] _currentCoins = new double[Item.CostumeCoinIds.Count];

    /// <summary>
    /// Carries the chosen rarity from OpenGiftbox to the window's callback, which takes no
    /// argument.
    /// </summary>
    private int _index;

    public void UpdatePanel()
    {
        var coinLine = "";
        foreach (var (rarity, coin) in Item.CostumeCoinIds.Index())
        {
            _currentCoins[rarity] = User.Instance.GetQuantityOfItem(coin);
            var price = GameData.GiftboxRequireCoins[rarity];
            // Each coin starts a quarter of the line after the one before: rarity 0 at 00%, 1 at
            // 25%, 2 at 50%. A fifth rarity would start at 100%, past the end of the line.
            coinLine += $"<pos={rarity * 25:00}%>{_giftBoxes[rarity].CoinSprite}{_currentCoins[rarity].ToSuffixString(2)}";
            _giftBoxes[rarity].UpdateGiftboxPanel(price);
            _giftBoxes[rarity].SetPurchasable(_currentCoins[rarity] >= price);
        }

        _currentCoinText.Text = coinLine;
    }

    /// <summary>Asks whether to open the box of a rarity.</summary>
    public void OpenGiftbox(int rarity)
    {
        _index = rarity;
        QVLUtility.ShowAlertWindow(
            Locale.GetText(TextIds.OpenGiftTitle), Locale.GetText(TextIds.OpenGiftQuestion), InvokeOpenGiftbox, null);
    }

    public void InvokeOpenGiftbox() => app.controller.ShowGiftBox(_index);

    /// <summary>Shows the costume that was won in place of the boxes.</summary>
    public void ShowOpenEffect(ulong costumeId)
    {
        _openEffectItemImage.Picture = ItemPictures.OfId(costumeId);
        _openEffectName.Text = GameData.Instance.GetDisplayName(costumeId);
        SetEffectShown(true);
    }

    public void CloseOpenEffect() => SetEffectShown(false);

    protected override void OnBack()
    {
        // While the won costume is shown, going back returns to the boxes; from the boxes it
        // leaves the panel.
        if (_openEffectTransform.Object.IsActive)
            CloseOpenEffect();
        else
            Notify(MainLobbyEventKey.PersonalAgitExitClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseOpenEffect();
        UpdatePanel();
    }

    private void SetEffectShown(bool isShown)
    {
        _windowTransform.Object.SetActive(!isShown);
        _backButtonTrasnform.Object.SetActive(!isShown);
        _openEffectTransform.Object.SetActive(isShown);
    }
}
