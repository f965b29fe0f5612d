/*
 * Copies the player's exp, gem and relic amounts into three labels on enable and at each
 * UpdateView call; nothing here follows later changes by itself.
 */
namespace Quorvel.Lobby;

/// <summary>The currencies at the top of the inventory.</summary>
public sealed class UIInventoryPropertyView : View<MainLobbyApplication>
{
    internal Label expValue = null!;
    internal Label gemValue = null!;
    internal Label relicValue = null!;

    public void UpdateView()
    {
        var user = User.Instance;
        (expValue.Text, gemValue.Text, relicValue.Text) = (user.Exp.ToSuffixString(2), $"{user.Gem:0}", $"{user.Relic:0}");
    }

    protected override void OnEnable() => UpdateView();
}
