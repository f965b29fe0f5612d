namespace Quorvel.Lobby;

/// <summary>
/// A panel or pop-up of the lobby that the back key closes. Its entry is on the stack exactly while it is enabled.
/// </summary>
public abstract class LobbyPanelView : View<MainLobbyApplication>
{
    /// <summary>What the back key does; by default it returns to the main screen or the personal room.</summary>
    protected virtual void OnBack() => Notify(MainLobbyEventKey.ReturnToMainLobbyButtonClick);

    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(OnBack);

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(OnBack);
}
