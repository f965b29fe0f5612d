namespace Quorvel.Data;

public sealed partial class GameData
{
    public const int RequireLevelKevin = Characters.FirstUnlock;
    public const int RequireLevelSiyeon = 0;
    public const int RequireLevelWilliam = Characters.SecondUnlock;
    public const int RequireLevelDuzar = Characters.ThirdUnlock;
    public const int RequireLevelMarco = Characters.LastUnlock;

    public const int MaxChapter = Chapters.Last;
    public const int ImmortalChapter = Chapters.Endless;

    /// <summary>Rewarded advertisements of all kinds in one 24-hour window.</summary>
    public const int MaxTotalAdsLimit = AdRules.TotalLimit;

    /// <summary>Seconds between two actions of auto mode.</summary>
    public const float AutoModeExecuteDelay = 0.2f;

    /// <summary>The share of its money that auto mode loses at VIP level 0.</summary>
    public const float AutoModeDisadvantageRate = 0.2f;

    /// <summary>Seconds of a run before the rescue-time stat is added.</summary>
    public const int DefaultMainGameRescueTime = 3600;

    public const float AssistantAttackRange = 60;
    public const float TouchFeverDamageRate = 2.5f;
    public const float GrenadeDefaultDamageRate = 2.5f;

    public const ulong AwakenedWeaponStatId = StatIds.AwakenedWeapon;
    public const ulong AwakenedQuestStatId = StatIds.AwakenedQuest;
    public const ulong DefaultForceMetalId = ItemIds.NormalForceMetal;

    public const string NoEventCode = "normal";

    public const string SettingKeyBgmVolume = "BgmVolume";
    public const string SettingKeySfxVolume = "SfxVolume";
    public const string SettingKeyEnvironment = "Environment";
    public const string SettingKeyVibration = "Vibration";
    public const string SettingKeyPreventSleep = "PreventSleep";
    public const string PolicyAgreedTime = "PolicyAgreementPassedTime";
    public const string DontShowNoticePrefsKey = "DontShowNotice";
    public const string NoticeHideTimeStampPrefsKey = "NoticeHideTimeStamp";
    public const string NoticeHashCodePrefsKey = "NoticeHashCode";
    public const string CutsceneShowRecordPrefsKey = "CutsceneShowRecord";

    /// <summary>
    /// Read by body id, so it opens Marco before Duzar; <see cref="RequireLevelMarco"/> and <see cref="RequireLevelDuzar"/>
    /// have them the other way round.
    /// </summary>
    public static readonly int[] CharacterRequireLevels = [.. Characters.RequiredLevels];

    /// <summary>The first weapon of each character's block, by body id.</summary>
    public static readonly ulong[] DefaultEquippedMainGameWeaponIds = [300000077, 300000001, 300000153, 300000229, 300000305];

    public static readonly IReadOnlyDictionary<User.ClassType, ulong> DefaultCostumeIds =
        Enum.GetValues<User.ClassType>().ToDictionary(body => body, body => Characters.DefaultCostumeIds[(int)body]);

    /// <summary>The coins that open a gift box, by rarity.</summary>
    public static readonly IReadOnlyList<int> GiftboxRequireCoins = CostumeRules.GiftBoxCoins;

    public static readonly string[] TierNameIds =
        ["0100010054", "0100010055", "0100010056", "0100010057", "0100010058", "0100010059"];

    /// <summary>By body id; Duzar has none.</summary>
    public static readonly string[] SpecialWeaponIconIds = ["1600000009", "1600000010", "1600000011", "1600000012"];

    /// <summary>The games service's achievement for each level of the first four chapters, by "chapter_level".</summary>
    public static readonly IReadOnlyDictionary<string, string> GPGSChapterLevelIds = Enumerable.Range(1, 140)
        .Select(level => $"{(level <= 10 ? 1 : level <= 30 ? 2 : level <= 70 ? 3 : 4)}_{level}")
        .ToDictionary(key => key, key => "achievement_level_" + key);

    private static readonly float[] _attackRanges = [65, 90, 65, 60, 25];

    /// <summary>How far each character shoots, by body id.</summary>
    public static IReadOnlyList<float> AttackRanges => _attackRanges;

    /// <summary>How far the current character shoots.</summary>
    public float AttackRange => _attackRanges[User.Instance.BodyId];

    /// <summary>The colour and size of the shot of a weapon type.</summary>
    public static (int ColorIndex, float Scale) GetWilliamEffectAttribute(CommonWeapon.WeaponType type)
    {
        const int colorsPerSize = 4;
        var index = type - CommonWeapon.WeaponType.Blue;
        return type switch
        {
            CommonWeapon.WeaponType.LargeScallet => (4, 3),
            CommonWeapon.WeaponType.LargeIndigo => (5, 3),
            >= CommonWeapon.WeaponType.Blue and <= CommonWeapon.WeaponType.LargestRed =>
                (index % colorsPerSize, 2 + index / colorsPerSize),
            _ => (0, 2),
        };
    }
}
