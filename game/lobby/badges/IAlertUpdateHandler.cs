namespace Quorvel.Lobby;

/// <summary>A mark on a button or tab which tells that something waits behind it.</summary>
public interface IAlertUpdateHandler
{
    /// <summary>Whether the badge's own object is active.</summary>
    bool IsAlertOn { get; set; }

    /// <summary>Finds the tab marks that the badge drives.</summary>
    void LoadComponents();

    /// <summary>Recomputes the badge and its tab marks.</summary>
    void UpdateAlert();
}
