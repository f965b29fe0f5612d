namespace Quorvel.Lobby;

// Opening a gift box. The coins go at once; the back end draws the costume.
public sealed partial class MainLobbyController
{
    public void ShowGiftBox(int index)
    {
        if (!User.Instance.SubQuantityOfItem(Item.CostumeCoinIds[index], GameData.GiftboxRequireCoins[index]))
            return;
        OpenGiftBoxAsync(index).Forget();
        View.GiftPanel.UpdatePanel();
    }

    private async Task OpenGiftBoxAsync(int index)
    {
        var body = await RequestBodyAsync(FunctionNames.OpenGiftBox, ("Rarity", $"{index}"));
        if (!ulong.TryParse(body.Trim().Trim('"'), out var id) || GameData.Instance.GetCostume(id) is null)
        {
            ShowConfirmWindow("", Locale.GetText(TextIds.RequestFailed));
            return;
        }

        User.Instance.AddUserCostume(id);

        // Nothing blocks the screen meanwhile, so the player may have left the lobby.
        if (!this.IsAlive())
            return;
        View.PlayVideo(GameData.Instance.GachaGameVideos[(Rarity.RarityType)index]).Forget();
        View.GiftPanel.UpdatePanel();
        View.GiftPanel.ShowOpenEffect(id);
    }
}
