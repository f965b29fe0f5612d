/*
 * Holds the player's identity, connection times and VIP standing as one JSON record whose keys are
 * the field names. UserModule first downloads the stored record into it and then calls
 * RecordConnectionInfo, which overlays the local values and this sign-in's times and replaces the
 * record. Renaming a field therefore changes the stored format.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Ventaro.Firebase.Quorvel;

/// <summary>Who the player is and when they last connected. Times are seconds since 1970, in UTC.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserInfoData(IUserModule userModule) : UserData(userModule)
{
    [JsonProperty] public string uid = "";
    [JsonProperty] public string awsId = "";
    [JsonProperty] public string name = "";
    [JsonProperty] public string email = "";
    [JsonProperty] public int bodyId;
    [JsonProperty] public long clearTimeDaily;
    [JsonProperty] public long clearTimeMonthly;
    [JsonProperty] public long clearTimeWeekly;
    [JsonProperty] public long lastConnect;
    [JsonProperty] public long lastGameEndTime;
    [JsonProperty] public long lastGameStartTime;
    [JsonProperty] public string lastVersion = "";
    [JsonProperty] public string lastDevice = "";
    [JsonProperty] public string socialId = "";
    [JsonProperty] public int vipLevel;
    [JsonProperty] public long vipPoint;

    public override string DataPath => "info/{userid}";

    public override string GetJsonValue() => JsonConvert.SerializeObject(this);

    public override void UpdateData(string json)
    {
        var record = RecordJson.Parse(json);
        uid = record.Text(nameof(uid));
        awsId = record.Text(nameof(awsId));
        name = record.Text(nameof(name));
        email = record.Text(nameof(email));
        bodyId = (int)record.Number(nameof(bodyId));
        clearTimeDaily = record.Number(nameof(clearTimeDaily));
        clearTimeMonthly = record.Number(nameof(clearTimeMonthly));
        clearTimeWeekly = record.Number(nameof(clearTimeWeekly));
        lastConnect = record.Number(nameof(lastConnect));
        lastGameEndTime = record.Number(nameof(lastGameEndTime));
        lastGameStartTime = record.Number(nameof(lastGameStartTime));
        lastVersion = record.Text(nameof(lastVersion));
        lastDevice = record.Text(nameof(lastDevice));
        socialId = record.Text(nameof(socialId));
        vipLevel = (int)record.Number(nameof(vipLevel));
        vipPoint = record.Number(nameof(vipPoint));
    }

    /// <summary>
    /// Leaves the times, socialId, lastVersion and lastDevice alone, so downloaded values survive
    /// it.
    /// </summary>
    public override UserData MigrateFromLocal()
    {
        uid = awsId = userModule.UserId;
        name = userModule.DisplayName;
        email = userModule.Email;
        bodyId = (int)User.Instance.BodyId;
        vipLevel = User.Instance.VipLevel;
        vipPoint = User.Instance.VipPoint;
        return this;
    }

    /// <summary>Fills the record for this sign-in and writes it whole.</summary>
    public Task RecordConnectionInfo()
    {
        // The clock is read once, so that the day, week and month starts agree even when the call
        // runs across midnight.
        var now = Clock.UtcNow;
        MigrateFromLocal();
        lastConnect = now.ToTimestamp();
        lastVersion = GameData.Version;
        lastDevice = Device.PlatformName;
        clearTimeDaily = now.Date.ToTimestamp();
        clearTimeWeekly = GetFirstDayOfWeek(now).ToTimestamp();
        clearTimeMonthly = GetFirstDayOfMonth(now).ToTimestamp();
        // This replaces the whole record, so fields not set above, such as socialId and
        // lastGameEndTime, are written back as the earlier download left them.
        return SetUserDataAsync();
    }

    /// <summary>
    /// Counts the days back to the current culture's first weekday. With Monday (1) first, a
    /// Wednesday (3) gives (7 + 3 - 1) % 7 = 2 days back, and a Sunday (0) gives 6. Without the
    /// added 7, Sunday would give -1 and land on the day after.
    /// </summary>
    private static DateTime GetFirstDayOfWeek(DateTime date) =>
        date.Date.AddDays(-((7 + date.DayOfWeek - CultureInfo.CurrentCulture.DateTimeFormat.FirstDayOfWeek) % 7));

    private static DateTime GetFirstDayOfMonth(DateTime date) => new(date.Year, date.Month, 1);
}
