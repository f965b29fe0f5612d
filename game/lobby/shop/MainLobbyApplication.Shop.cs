/*
 * Carries a shop purchase from the first check to the delivered goods. PurchaseShopItem tests the
 * limit and the balance, RequestPurchase shows the loading panel and sends the request, and
 * OnCompleteRequestPurchase undoes the waiting state and reads the answer. Only a receipt for the
 * requested package reaches Settle, which changes the user's record. Failed and finished purchases
 * alike end in an alert.
 */
using Newtonsoft.Json;
using static Quorvel.Data.ShopPackageItem;

namespace Quorvel.Lobby;

// Buying a package. Time stands still, and the record stays as it is, until the back end has answered.
public sealed partial class MainLobbyApplication
{
    /// <summary>The results of <see cref="PurchaseShopItem"/>.</summary>
    public const int Requested = 0, LimitReached = -1, TooFewGems = -2, TooFewBlueGems = -3;

    /// <summary>
    /// Tests the purchase limit before the balance, so a sold-out package gives LimitReached even
    /// when the user is also short of gems. Requested means only that the request was started; its
    /// outcome comes later through OnCompleteRequestPurchase.
    /// </summary>
    public int PurchaseShopItem(ulong id)
    {
        var (user, package) = (User.Instance, GameData.Instance.ShopPackages[id]);
        if (!user.IsShopPackagePurchasable(id))
            return LimitReached;
        // A balance equal to the price is enough, as only a greater price is refused.
        if (package.PriceType == ShopPriceType.BlueGem && package.Price > user.BlueGem)
            return TooFewBlueGems;
        if (package.PriceType == ShopPriceType.Gem && package.Price > user.Gem)
            return TooFewGems;

        // D10 pads the id to ten digits, so 42 becomes 0000000042. The receipt's id is later
        // compared with this very string.
        RequestPurchase($"{id:D10}", transactionId: null);
        return Requested;
    }

    public void RequestPurchase(string productId, string? transactionId)
    {
        Log.Info("Request Purchase : " + productId);
        Log.Info("RequestPurchase : " + Environment.CurrentManagedThreadId);
        Deliver(GameController.Event.ShowLoadingPanel, this, []);
        GameTime.Scale = 0;
        SendAsync().Forget();

        // Keeps productId beside the body, so that the answer can be checked against what was
        // asked for.
        async Task SendAsync() => OnCompleteRequestPurchase(
            await MainLobbyController.RequestBodyAsync(
                FunctionNames.BuyShopItem, ("Id", productId), ("TransactionId", transactionId)),
            productId);
    }

    /// <summary>
    /// Hides the loading panel and restarts time before it looks at the body, so a refusal or an
    /// unreadable answer also gives the lobby back.
    /// </summary>
    public void OnCompleteRequestPurchase(string body, string productId)
    {
        Log.Info("OnCompleteLambdaRequest : " + Environment.CurrentManagedThreadId);
        Deliver(GameController.Event.HideLoadingPanel, this, []);
        GameTime.Scale = 1;

        // Failure is the starting assumption; just the receipt branch below replaces this text.
        var message = Locale.Text(TextIds.PurchaseFailed);
        if (body is "-1" or "-2" or "-3" or "-4")
        {
            message += "\nError code : " + body;
        }
        else if (ReadReceipt(body) is { } receipt && receipt.ShopPackageId == productId)
        {
            // ulong.Parse drops the padding again: 0000000042 finds package 42.
            Settle(GameData.Instance.ShopPackages[ulong.Parse(productId)], receipt.VIPPointAdd);
            Deliver(GameController.Event.UpdateUI, this, []);
            RewardSounds.Bought();
            message = Locale.Text(TextIds.PurchaseDone);
        }

        QVLUtility.ShowAlertWindow(Locale.GetText(TextIds.PurchaseTitle), message);
    }

    /// <summary>
    /// Gives null both for malformed JSON and for the JSON word null, and the caller then keeps the
    /// failure message.
    /// </summary>
    private static Receipt? ReadReceipt(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<Receipt>(body);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>
    /// Takes the price from the balance that the price type names; for any other type both gem
    /// balances stay untouched. Call it once per receipt, since each call charges and delivers
    /// again.
    /// </summary>
    private static void Settle(ShopPackageItem package, long vipPoints)
    {
        var user = User.Instance;
        user.VipPointUp(vipPoints);
        if (package.PriceType == ShopPriceType.BlueGem)
            user.BlueGem -= (int)package.Price;
        else if (package.PriceType == ShopPriceType.Gem)
            user.Gem -= package.Price;
        user.SetUserShopPackageItemPurchased(package.Id);
        foreach (var content in package.ContentItems)
            user.DeliverItemPackage(content.itemPackage, package.Id);

        // The back end leaves it to the game to count a costume that is sold under its own id.
        if (GameData.Instance.GetCostume(package.Id) is { } costume)
        {
            // ToString("D") gives the enum member's number as text; a rarity without a collection
            // mission leaves the type null.
            var type = CostumeRules.CollectionMissionOf((int)costume.Rarity)?.ToString("D");
            AccountCall.SendAsync(FunctionNames.AddMissionCount, ("Type", type), ("MissionCount", "1")).Forget();
        }
    }

    private sealed record Receipt(string? ShopPackageId, long VIPPointAdd);
}
