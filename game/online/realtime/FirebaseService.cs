namespace Ventaro.Firebase.Quorvel;

/// <summary>The game's realtime service: its four modules, the version gate and the server's state.</summary>
public sealed class FirebaseService : FirebaseServiceBase<FirebaseService>
{
    private const string OpenServerState = "ok";

    // The modules are null until the intro has started the service.
    public UserModule User { get; private set; } = null!;

    public ChatroomModule ChatRoom { get; private set; } = null!;

    public NoticeModule Notice { get; private set; } = null!;

    public LeaderboardModule Leaderboard { get; private set; } = null!;

    /// <summary>The lowest build number that may play.</summary>
    public long GameVersionCode { get; private set; }

    /// <summary>The lowest build number that counts as the coming version.</summary>
    public long NextVersionCode { get; private set; }

    public VersionState VersionState { get; private set; }

    public string ServerState { get; private set; } = "";

    public string EventCode { get; private set; } = "";

    /// <summary>This build may play, and the server is open.</summary>
    public bool IsAllStateOk => IsCorrectVersion && IsServerOk;

    public bool IsCorrectVersion => VersionState is VersionState.Current or VersionState.Next;

    public bool IsNextVersion => VersionState == VersionState.Next;

    public bool NeedToUpdate => !IsCorrectVersion;

    public bool IsServerOk => ServerState == OpenServerState;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UpdateVersion();
        UpdateServerState();
        await User.InitializeAsync();
        await ChatRoom.InitializeAsync();
    }

    /// <summary>Judges a version text by its last dot-separated piece, the build number.</summary>
    internal static VersionState JudgeVersion(string version, long gameVersionCode, long nextVersionCode) =>
        !long.TryParse(version.Split('.')[^1], out var build) ? VersionState.NeedUpdate
        : build >= nextVersionCode ? VersionState.Next
        : build >= gameVersionCode ? VersionState.Current
        : VersionState.NeedUpdate;

    protected override async Task InitializeModulesAsync()
    {
        await (Notice = new NoticeModule(this)).InitializeAsync();
        await (Leaderboard = new LeaderboardModule(this)).InitializeAsync();
        await (User = new UserModule(this)).InitializeAsync();
        await (ChatRoom = new ChatroomModule(this)).InitializeAsync();
    }

    private void UpdateVersion()
    {
        GameVersionCode = RemoteConfig.GetLong(nameof(GameVersionCode));
        NextVersionCode = RemoteConfig.GetLong(nameof(NextVersionCode));
        VersionState = JudgeVersion(Device.AppVersion, GameVersionCode, NextVersionCode);
    }

    private void UpdateServerState()
    {
        ServerState = RemoteConfig.GetString(nameof(ServerState));
        EventCode = RemoteConfig.GetString(nameof(EventCode));
    }
}
