namespace Ventaro.Firebase;

/// <summary>A per-user record at one path of the realtime store.</summary>
public abstract class UserData(IUserModule userModule)
{
    protected readonly IUserModule userModule = userModule;

    /// <summary>The path below the module's root, with "{userid}" in the place of the user's id.</summary>
    public abstract string DataPath { get; }

    /// <summary>Fills the fields from the stored JSON text.</summary>
    public abstract void UpdateData(string json);

    public abstract string GetJsonValue();

    /// <summary>Fills the fields from the player record, and returns this record.</summary>
    public abstract UserData MigrateFromLocal();

    public Task<bool> DownloadUserDataAsync() => userModule.DownloadUserDataAsync(this);

    public Task<bool> SetUserDataAsync() => userModule.SetUserDataAsync(this);

    public Task<bool> UpdateUserDataAsync(params string[] updateKeys) => userModule.UpdateUserDataAsync(this, updateKeys);

    public Task<bool> DeleteUserDataAsync() => userModule.DeleteUserDataAsync(this);
}
