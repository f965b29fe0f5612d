namespace Quorvel.Lobby;

/// <summary>On while a pet is new or can be levelled up.</summary>
public sealed class UIMainLobbyAgitPetAlertView : AlertBadge
{
    protected override bool IsWaiting => Player.IsChangedUserPets() || Player.IsCanLevelUpPets();
}
