namespace Ventaro.Firebase;

/// <summary>Stores one user's records in the realtime store.</summary>
public interface IUserModule
{
    string UserId { get; }

    string DisplayName { get; }

    string Email { get; }

    string AuthProvider { get; }

    /// <summary>Fills the record from the store. False when there is none, or when the read failed.</summary>
    Task<bool> DownloadUserDataAsync(UserData data);

    /// <summary>Replaces the stored record.</summary>
    Task<bool> SetUserDataAsync(UserData data);

    /// <summary>Writes only the listed members; with none listed, the whole record.</summary>
    Task<bool> UpdateUserDataAsync(UserData data, IReadOnlyList<string>? updateKeys);

    Task<bool> DeleteUserDataAsync(UserData data);
}
