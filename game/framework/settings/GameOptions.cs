namespace Quorvel.Framework;

/// <summary>The player's stored options with their defaults. Setting one saves it at once.</summary>
public static class GameOptions
{
    /// <summary>From 0 to 1.</summary>
    public static float BgmVolume
    {
        get => StoredSettings.GetFloat(GameData.SettingKeyBgmVolume, 1);
        set => Store(GameData.SettingKeyBgmVolume, value);
    }

    /// <summary>From 0 to 1.</summary>
    public static float SfxVolume
    {
        get => StoredSettings.GetFloat(GameData.SettingKeySfxVolume, 1);
        set => Store(GameData.SettingKeySfxVolume, value);
    }

    public static bool Vibration
    {
        get => StoredSettings.GetInt(GameData.SettingKeyVibration, 1) == 1;
        set => Store(GameData.SettingKeyVibration, value);
    }

    /// <summary>Whether the screen is kept awake.</summary>
    public static bool PreventSleep
    {
        get => StoredSettings.GetInt(GameData.SettingKeyPreventSleep, 1) == 1;
        set => Store(GameData.SettingKeyPreventSleep, value);
    }

    private static void Store(string key, float value)
    {
        StoredSettings.SetFloat(key, value);
        StoredSettings.Save();
    }

    private static void Store(string key, bool isOn)
    {
        StoredSettings.SetInt(key, isOn ? 1 : 0);
        StoredSettings.Save();
    }
}
