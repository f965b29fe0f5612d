using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Key = Quorvel.Data.User.UserPropertyCategory;

namespace Quorvel.Data;

// What the device keeps of the record, in one stored setting. The cloud keeps the progress.
public sealed partial class User
{
    public const string LocalRecordKey = "SavedJson";

    private static readonly DateTime DefaultResetDate = new(2016, 12, 27);

    /// <summary>Replaces the locally stored part of the record. A damaged record is logged and set aside.</summary>
    public void Load()
    {
        try
        {
            var text = StoredSettings.GetString(LocalRecordKey);
            ReadLocalRecord(text == "" ? [] : JObject.Parse(text));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"The stored setting '{LocalRecordKey}' is damaged: {exception.Message}");
            StoredSettings.SetAside(LocalRecordKey);

            // Half of a damaged record is no better than the rest: what was read before the damage goes back too.
            ReadLocalRecord([]);
            return;
        }
        NotifyValuesChanged();
    }

    /// <summary>Stores the local part of the record and flushes the stored settings. A failure is logged.</summary>
    public void Save() => Log.Guard(() =>
    {
        StoredSettings.SetString(LocalRecordKey, WriteLocalRecord().ToString(Formatting.None));
        StoredSettings.Save();
    });

    public JArray SaveRankArray() => WriteEntries(GameData.SavedRankInfo, rank => new()
    {
        ["name"] = rank.name,
        ["ranking"] = $"{rank.ranking}",
        ["level"] = $"{rank.level}",
        ["chapter"] = $"{rank.chapter}",
    });

    /// <summary>Replaces the loaded ranking when the value is an array. A row whose name is not a text stays empty.</summary>
    public void LoadRankInfo(JToken? json)
    {
        if (json is not JArray rows)
            return;
        GameData.LoadedRankInfo = [.. rows.Select(row => row["name"] is { Type: not JTokenType.String }
            ? default
            : new RankInfo(row.Text("name") ?? "", row.Int("ranking"), row.Int("level"), row.Int("chapter")))];
    }

    private static string AttackCountKey(int bodyId) => nameof(Key.AttackCountForceMetal) + bodyId;

    private void ReadLocalRecord(JObject json)
    {
        // Before anything is read, so that a record that breaks off still leaves counters to attack and save with.
        _attackCountForceMetals = new int[Characters.Count];
        _adsRemainCounts = [];
        var clock = DummyServer.Instance;
        clock.DailyLogoutTime = Time(Key.DailyClearLog, DefaultResetDate);
        clock.WeeklyLogoutTime = Time(Key.WeeklyClearLog, DefaultResetDate);
        clock.MonthlyLogoutTime = Time(Key.MonthlyClearLog, DefaultResetDate);
        _isAutoMode = json.Flag(nameof(Key.IsAutoMode));
        IsUseForceMetal = json.Flag(nameof(Key.IsUseForceMetal));
        for (var bodyId = 0; bodyId < _attackCountForceMetals.Length; bodyId++)
            _attackCountForceMetals[bodyId] = json.Int(AttackCountKey(bodyId));
        _receivedAttendanceRewards = (json[nameof(Key.ReceivedAttendanceRewards)] as JArray)?.ToObject<bool[]>();
        AdsTotalRemainCount = json.Int(nameof(Key.AdsTotalRemainCount));
        _adsRemainCounts.AddRange(json[nameof(Key.AdsRemainCounts)].Elements().Select(count => ConvertUtility.ToInt($"{count}")));
        _adsCountResetTime = Time(Key.AdsCountResetTime, DateTime.MinValue);
        TimeOfFirstPlexaAdPlayed = Time(Key.TimeOfFirstPlexaAdPlayed, DateTime.MinValue);
        LoadRankInfo(json[nameof(Key.RankingDatas)]);
        _iteamSkillCooldown = json.Int(nameof(Key.TeamSkillCooldown));
        barrierCooldown = json.Int(nameof(Key.BarrierCooldown));

        DateTime Time(Key key, DateTime fallback) =>
            json.Text(key.ToString()) is { } text ? DateTime.Parse(text, CultureInfo.InvariantCulture) : fallback;
    }

    private JObject WriteLocalRecord()
    {
        // The design data first: its creation may move the reset dates.
        var adCounts = GameData.Instance.AdsRewards.Select((_, index) => _adsRemainCounts.ElementAtOrDefault(index));
        var clock = DummyServer.Instance;
        var json = new JObject
        {
            [nameof(Key.DailyClearLog)] = $"{clock.DailyLogoutTime:d}",
            [nameof(Key.WeeklyClearLog)] = $"{clock.WeeklyLogoutTime:d}",
            [nameof(Key.MonthlyClearLog)] = $"{clock.MonthlyLogoutTime:d}",
            [nameof(Key.IsAutoMode)] = $"{IsAutoMode}",
        };
        foreach (var (bodyId, count) in _attackCountForceMetals.Index())
            json[AttackCountKey(bodyId)] = $"{count}";
        json[nameof(Key.AttendanceCount)] = $"{AttendanceCount}";
        json[nameof(Key.ReceivedAttendanceRewards)] = new JArray(ReceivedAttendanceRewards);
        json[nameof(Key.AdsTotalRemainCount)] = AdsTotalRemainCount;
        json[nameof(Key.AdsRemainCounts)] = new JArray(adCounts);
        json[nameof(Key.AdsCountResetTime)] = $"{_adsCountResetTime}";
        json[nameof(Key.TimeOfFirstPlexaAdPlayed)] = $"{TimeOfFirstPlexaAdPlayed}";
        if (GameData.SavedRankInfo.Length > 0)
            json[nameof(Key.RankingDatas)] = SaveRankArray();
        json[nameof(Key.TeamSkillCooldown)] = $"{TeamSkillCooldown}";
        json[nameof(Key.BarrierCooldown)] = $"{BarrierCooldown}";
        json[nameof(Key.IsUseForceMetal)] = IsUseForceMetal;
        return json;
    }
}
