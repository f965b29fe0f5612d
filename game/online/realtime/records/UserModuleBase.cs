/*
 * Moves UserData records between memory and the realtime store. Each operation builds a location
 * from the record's DataPath, the root that IsTester picks and UserId, so a derived class must set
 * those two before the first call. The record itself supplies and consumes the JSON.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvel.Online;

namespace Ventaro.Firebase;

/// <summary>Reads and writes the signed-in user's records. A failed write, update or removal throws.</summary>
public abstract class UserModuleBase<T>(T main) : ServiceModuleBase<T>(main), IUserModule
    where T : FirebaseServiceBase
{
    public override string ModuleName => "User";

    public string UserId { get; protected set; } = "";

    public string DisplayName { get; protected set; } = "";

    public string Email { get; protected set; } = "";

    public string AuthProvider { get; protected set; } = "";

    /// <summary>A tester's records lie under a root of their own, out of the leaderboard's sight.</summary>
    public bool IsTester { get; protected set; }

    public string RootPath => IsTester ? "testers" : "users-aws";

    /// <summary>What the game does once the player has signed in.</summary>
    public abstract Task OnSigninAccountAsync();

    /// <summary>
    /// For user "42", "levels/{userid}" becomes "users-aws/levels/42", or "testers/levels/42" for a
    /// tester.
    /// </summary>
    public string ReplaceDataPath(string dataPath) => $"{RootPath}/{dataPath.Replace("{userid}", UserId)}";

    public RealtimeLocation GetDataReference(UserData data) => Main.Database.At(ReplaceDataPath(data.DataPath));

    public async Task<bool> DownloadUserDataAsync(UserData data)
    {
        try
        {
            if (await GetDataReference(data).ReadAsync() is not { } json)
                return false;

            data.UpdateData(json);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public async Task<bool> SetUserDataAsync(UserData data)
    {
        await GetDataReference(data).WriteAsync(data.GetJsonValue());
        return true;
    }

    public async Task<bool> UpdateUserDataAsync(UserData data, IReadOnlyList<string>? updateKeys)
    {
        if (updateKeys is null or [])
            return await SetUserDataAsync(data);

        var record = RecordJson.Parse(data.GetJsonValue());
        // Distinct is needed because a JObject refuses two properties of one name. Keys that the
        // record's JSON lacks come back as null, and OfType drops them: "level", "level", "foo"
        // leaves only "level".
        var members = new JObject(updateKeys.Distinct().Select(key => record.Property(key)).OfType<JProperty>());
        await GetDataReference(data).UpdateAsync(members.ToString(Formatting.None));
        return true;
    }

    public async Task<bool> DeleteUserDataAsync(UserData data)
    {
        await GetDataReference(data).RemoveAsync();
        return true;
    }
}
