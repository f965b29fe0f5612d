using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>The game's shared shortcuts: windows, random numbers, monsters, reports, leaving a mode and debug logging.</summary>
public static partial class QVLUtility
{
    public const string DefaultLocaleCode = "en-us";

    private static readonly Dictionary<SystemLanguage, string> LocaleCodes = new()
    {
        [SystemLanguage.Korean] = "ko-kr",
        [SystemLanguage.English] = DefaultLocaleCode,
    };

    private static string CurrentLocaleCode = "";

    static QVLUtility() => ProcessState.OnReset(() =>
    {
        (generator, CurrentLocaleCode, _assetQualitySign) = (null, "", null);
        ETC1SupportedCustomMateirals.Clear();
    });

    /// <summary>The device's language with its region, fixed at the first read.</summary>
    public static string LocaleCode
    {
        get
        {
            if (CurrentLocaleCode == "")
            {
                CurrentLocaleCode = LocaleCodes.GetValueOrDefault(Locale.DeviceLanguage, DefaultLocaleCode);
                Log($"System Language : {Locale.DeviceLanguage}, Locale Code : {CurrentLocaleCode}");
            }
            return CurrentLocaleCode;
        }
    }

    /// <summary>The JSON of a text resource; a missing one is logged and gives none.</summary>
    public static JToken? LoadJsonAsset(string path)
    {
        var json = Resources.ReadJson<JToken>(path);
        if (json is null)
            Engine.Log.Error($"{path} is null.");
        return json;
    }

    /// <summary>Whether a list is absent or holds nothing but absent elements.</summary>
    public static bool IsNullOrEmpty<T>(IEnumerable<T>? list) => list is null || list.All(element => element is null);

    /// <summary>Vibrates the device, unless the player has switched that off.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (GameOptions.Vibration)
            Device.Vibrate(milliseconds);
    }
}
