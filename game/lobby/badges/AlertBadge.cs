namespace Quorvel.Lobby;

/// <summary>
/// The base of the badges. A badge must start active, so that it wakes; from then on it is refreshed even while it is off.
/// Until its first refresh it shows the state that its object has in the scene.
/// </summary>
public abstract class AlertBadge : View<MainLobbyApplication>, IAlertUpdateHandler
{
    private MainLobbyView? subscribedTo;

    public bool IsAlertOn
    {
        get => Object.IsActive;
        set => Object.SetActive(value);
    }

    protected static User Player => User.Instance;

    /// <summary>Whether something waits.</summary>
    protected abstract bool IsWaiting { get; }

    /// <summary>When a badge refreshes itself.</summary>
    [Flags]
    public enum Refresh
    {
        /// <summary>Whenever the lobby raises its alert update.</summary>
        WithOthers = 1,

        /// <summary>Once, as it wakes.</summary>
        OnWake = 2,
    }

    /// <summary>The mission, inventory, costume and pet badges wait for the heartbeat, which runs as the scene starts.</summary>
    protected virtual Refresh RefreshesOn => Refresh.WithOthers;

    public virtual void LoadComponents()
    {
    }

    public virtual void UpdateAlert() => IsAlertOn = IsWaiting;

    protected override void OnWake()
    {
        LoadComponents();
        if (RefreshesOn.HasFlag(Refresh.WithOthers))
        {
            subscribedTo = app.view;
            subscribedTo.OnAlertUpdate += UpdateAlert;
        }
        if (RefreshesOn.HasFlag(Refresh.OnWake))
            UpdateAlert();
    }

    protected override void OnDestroy() => subscribedTo?.OnAlertUpdate -= UpdateAlert;
}
