/*
 * Draws one gift box with its price and whether the player can pay it. The gift panel calls
 * UpdateGiftboxPanel first, which finds the child parts by name and writes the price, and then
 * SetPurchasable, which switches those same parts. _coinSpriteName is set from outside and feeds
 * CoinSprite, which the panel also uses in its line of balances.
 */
namespace Quorvel.Lobby;

/// <summary>One gift box with its price.</summary>
public sealed class UIMainLobbyGiftboxView : View<MainLobbyApplication>
{
    internal ulong _coinSpriteName;

    private Rectangle _enabledGiftboxTransform = null!, _disabledGiftboxTransform = null!;
    private Label _coinText = null!, _openGiftBoxButtonText = null!, _disabledText = null!;
    private Button _openGiftboxButton = null!;

    /// <summary>The markup that draws the box's coin in a line of text.</summary>
    public string CoinSprite => $"<size=150%><sprite name=\"{_coinSpriteName}\"></size>";

    public void LoadComponents() => Object
        .Capture("Box", out _enabledGiftboxTransform)
        .Capture("Box_Disabled", out _disabledGiftboxTransform)
        .Capture("Box_Disabled/Text", out _disabledText)
        .Capture("CoinPanel/Text", out _coinText)
        .Capture("OpenGiftboxButton", out _openGiftboxButton)
        .Capture("OpenGiftboxButton/Text", out _openGiftBoxButtonText);

    public void UpdateGiftboxPanel(int coinsNeeded)
    {
        // Fills the fields that SetPurchasable uses as well; until this has run they are null.
        LoadComponents();
        _coinText.Text = $"{CoinSprite} {coinsNeeded}";
    }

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
