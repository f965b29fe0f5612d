/*
 * Redraws a counter whenever the player record reports a change, but only while enabled, so each
 * enabling also draws once to catch up on what it missed.
 */
namespace Quorvel.Lobby;

/// <summary>A counter that follows the player record.</summary>
public sealed class BalanceView(Balance balance) : Component
{
    public static SceneObject Build(Balance balance) => Ui.Counter(balance.Name, balance.Icon).With(new BalanceView(balance));

    protected override void OnEnable()
    {
        User.Instance.OnValuesChange += Show;
        Show();
    }

    protected override void OnDisable() => User.Instance.OnValuesChange -= Show;

    private void Show() => Object.Child<Label>("Text").Text = balance.Read();
}
