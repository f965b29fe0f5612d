using Quorvel.Online;

namespace Ventaro.Firebase.Quorvel;

/// <summary>Keeps the player's connection, level and currency records in the realtime store.</summary>
public sealed class UserModule(FirebaseService main) : UserModuleBase<FirebaseService>(main)
{
    public UserInfoData InfoData { get; private set; } = null!;

    /// <summary>The record that the leaderboard reads; the battle rewrites it when the level rises.</summary>
    public UserLevelData LevelData { get; private set; } = null!;

    public UserConsumableData ConsumableData { get; private set; } = null!;

    /// <summary>Makes three new, empty records.</summary>
    public override Task InitializeAsync()
    {
        InfoData = new UserInfoData(this);
        LevelData = new UserLevelData(this);
        ConsumableData = new UserConsumableData(this);
        return Task.CompletedTask;
    }

    /// <summary>Rewrites the connection record, and writes the other two only when the store lacks them.</summary>
    public override async Task OnSigninAccountAsync()
    {
        LoadDataFromAwsManager();
        await CheckTester();
        await UpdateUserInfoDataAsync();
        await UpdateUserDataAsync(LevelData);
        await UpdateUserDataAsync(ConsumableData);
    }

    private void LoadDataFromAwsManager()
    {
        UserId = Services.User.Amazon.UserId;
        DisplayName = User.Instance.UserName;
        Email = User.Email ?? "";
    }

    /// <summary>Asks whether the player is a tester, as the sign-in does; the operator may have named them since.</summary>
    public async Task CheckTester()
    {
        IsTester = false;
        IsTester = await Main.Database.At("testers-list/" + UserId).ReadAsync() is not null;
    }

    private async Task UpdateUserInfoDataAsync()
    {
        await DownloadUserDataAsync(InfoData);
        await InfoData.RecordConnectionInfo();
    }

    private async Task UpdateUserDataAsync(UserData data)
    {
        if (!await DownloadUserDataAsync(data))
            await SetUserDataAsync(data.MigrateFromLocal());
    }
}
