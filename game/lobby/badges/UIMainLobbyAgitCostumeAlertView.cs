namespace Quorvel.Lobby;

/// <summary>On while a costume is new or can be levelled up.</summary>
public sealed class UIMainLobbyAgitCostumeAlertView : AlertBadge
{
    protected override bool IsWaiting => Player.IsChangedUserCostumes() || Player.IsCanLevelUpCostumes();
}
