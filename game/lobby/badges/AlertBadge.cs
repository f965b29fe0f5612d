namespace Quorvel.Lobby;

/// <summary>
/// The base of the badges. A badge must start active, so that it wakes; from then on it is refreshed even while it is off.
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

    /// <summary>Whether the badge is refreshed with the others, or keeps the state that it woke with.</summary>
    protected virtual bool FollowsUpdates => true;

    public virtual void LoadComponents()
    {
    }

    public virtual void UpdateAlert() => IsAlertOn = IsWaiting;

    protected override void OnWake()
    {
        LoadComponents();
        if (FollowsUpdates)
        {
            subscribedTo = app.view;
            subscribedTo.OnAlertUpdate += UpdateAlert;
        }

        UpdateAlert();
    }

    protected override void OnDestroy() => subscribedTo?.OnAlertUpdate -= UpdateAlert;
}
