namespace Quorvel.Lobby;

/// <summary>One gift box with its price.</summary>
public sealed class UIMainLobbyGiftboxView(ulong coinId) : View<MainLobbyApplication>
{
    internal Rectangle _enabledGiftboxTransform = null!, _disabledGiftboxTransform = null!;
    internal Label _coinText = null!, _openGiftBoxButtonText = null!, _disabledText = null!;
    internal Button _openGiftboxButton = null!;

    /// <summary>The markup that draws a coin in a line of text.</summary>
    public static string CoinSprite(ulong itemId) => $"<size=150%><sprite name=\"{ItemPictures.SpriteNameOf(itemId)}\"></size>";

    public void UpdateGiftboxPanel(int coinsNeeded) => _coinText.Text = $"{CoinSprite(coinId)} {coinsNeeded}";

    public void SetPurchasable(bool canPay)
    {
        _enabledGiftboxTransform.Object.SetActive(canPay);
        _disabledGiftboxTransform.Object.SetActive(!canPay);
        _openGiftboxButton.Interactable = canPay;
        _openGiftBoxButtonText.Color = canPay ? Color.White : Color.Grey;
        _disabledText.Text = canPay ? "" : Locale.Text(TextIds.NotEnoughCoins);
        Require<SpriteSwap>().UpdateImage(canPay);
    }
}
