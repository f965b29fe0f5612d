/*
 * Shows one package on a card and passes a click on to the controller with the package's id. The
 * shop's list reuses its cards for other packages, so UpdateShopElement sets every part afresh,
 * whatever the card showed before.
 */
using static Quorvel.Data.ShopPackageItem;

namespace Quorvel.Lobby;

/// <summary>A package's card in the shop.</summary>
public sealed class UIMainLobbyShopElementView : View<MainLobbyApplication>
{
    /// <summary>
    /// Equal to the index of the shop's last tab, ShopPacks.
    /// </summary>
    private const int OneTimePackCategory = 4;

    /// <summary>The one-time packs are numbered from this one, which itself goes without a number.</summary>
    private const ulong FirstOneTimePackId = 1500000015;

    private static readonly Color SoldOutColor = Color.FromBytes(255, 235, 4);

    internal Label _nameText = null!, _priceText = null!, _discriptionText = null!;
    internal Image _iconImage = null!, _gemImage = null!, _blueGemImage = null!, _saleIcon = null!;
    internal Button _purchaseButton = null!;

    /// <summary>
    /// The package last drawn, and so the one a click buys; it is zero until UpdateShopElement has
    /// run.
    /// </summary>
    private ulong _itemId;

    public void UpdateShopElement(ShopPackageItem package)
    {
        _itemId = package.Id;
        (_nameText.Text, _discriptionText.Text) = ($"{package.Name}", $"{package.Discription}");
        _iconImage.Picture = ItemPictures.OfId(package.IconId);
        _gemImage.Object.SetActive(package.PriceType == ShopPriceType.Gem);
        _blueGemImage.Object.SetActive(package.PriceType == ShopPriceType.BlueGem);
        _priceText.Text = $"{package.Price}";
        _saleIcon.Object.SetActive(package.InSale);

        // One answer decides the button, the name's colour and the extra line, so they agree with
        // each other.
        var isPurchasable = User.Instance.IsShopPackagePurchasable(package.Id);
        _purchaseButton.Interactable = isPurchasable;
        _iconImage.Color = Color.White;
        _nameText.Color = isPurchasable ? Color.White : SoldOutColor;
        // Sold-out packs show their distance from the first id: 1500000017 gives 2. The ids are
        // unsigned, so this counts on the packs of this category not being numbered below the
        // first. The name was assigned anew above, so repeated updates do not pile up lines.
        if (!isPurchasable && package is { ShopCategory: OneTimePackCategory, Id: not FirstOneTimePackId })
            _nameText.Text += "\n" + Locale.Text(TextIds.PackBought, package.Id - FirstOneTimePackId);
    }

    public void OnClickPurchaseButton() => app.controller.OnPurchasedShopPackageItem(_itemId);
}
