/*
 * Describes a story cutscene and keeps track of whether it was shown. The condition and its value
 * form the key, and the keys of shown cutscenes are joined in one stored string that all cutscenes
 * share. ContainsRecord searches that string and RecordCutsceneKey appends to it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvel.Data;

/// <summary>Pages of story shown once, on reaching a level or a chapter. The arrays hold one entry a page.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GrowthModeCutsceneInfo
{
    /// <summary>
    /// The member names become part of the stored keys, so renaming one would make cutscenes
    /// already shown count as new.
    /// </summary>
    public enum EntryCondition
    {
        Level,
        Chapter,
    }

    public enum EntryTweenType
    {
        FromLeft,
        FromRight,
        FromUp,
        FromDown,
        FromCenterBig,
        FromCenterSmall,
        FadeIn,
    }

    [JsonProperty]
    public string[] ImageNames { get; init; } = [];

    [JsonProperty(ItemConverterType = typeof(LocaleIdStringConverter))]
    public LocaleString[] Descriptions { get; init; } = [];

    [JsonProperty("EntryCondition"), JsonConverter(typeof(StringEnumConverter))]
    public EntryCondition Condition { get; init; }

    [JsonProperty("EntryConditionValue")]
    public ulong ConditionValue { get; init; }

    [JsonProperty("EntryTweenTypes")]
    public EntryTweenType[] TweenTypes { get; init; } = [];

    /// <summary>In seconds.</summary>
    [JsonProperty("EntryTweenDurations")]
    public float[] TweenDurations { get; init; } = [];

    [GamedataKey]
    public string Key => GetKey(Condition, ConditionValue);

    private static string ShownCutscenes => StoredSettings.GetString(GameData.CutsceneShowRecordPrefsKey);

    /// <summary>
    /// The bars on both sides keep keys apart: without them "Level/1" would be found inside
    /// "Level/10". Two records read "|Level/1||Chapter/2|".
    /// </summary>
    private string RecordPiece => $"|{Key}|";

    public static string GetKey(EntryCondition condition, ulong value) => $"{condition}/{value}";

    /// <summary>Whether this device has shown the cutscene.</summary>
    public bool ContainsRecord() => ShownCutscenes.Contains(RecordPiece);

    /// <summary>Remembers that the cutscene was shown.</summary>
    public void RecordCutsceneKey()
    {
        // The check keeps a repeated call from lengthening the stored string.
        if (!ContainsRecord())
            StoredSettings.SetString(GameData.CutsceneShowRecordPrefsKey, ShownCutscenes + RecordPiece);
    }
}
