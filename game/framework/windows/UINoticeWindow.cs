using System.Globalization;

namespace Quorvel.Framework;

/// <summary>Brings the current notice to the player: in the browser, or in a window that can be hidden for the day.</summary>
public sealed class UINoticeWindow : SceneWindow<UINoticeWindow>
{
    public const string TemplatePath = "UI/Common/NoticeWindow";

    private const string AddressKey = "notice_url";
    private const string DontShowKey = GameData.DontShowNoticePrefsKey;
    private const string HideTimeKey = GameData.NoticeHideTimeStampPrefsKey;
    private const string HashKey = GameData.NoticeHashCodePrefsKey;

    internal Label _contentText = null!;
    internal Toggle _dontShowToggle = null!;

    private bool _dontShowForDay;

    /// <summary>The notice that the window shows.</summary>
    public string Content
    {
        get => _contentText.Text;
        set => _contentText.Text = value;
    }

    /// <summary>Whether the operator has configured a notice page.</summary>
    public static bool HasAddress => !string.IsNullOrEmpty(FirebaseService.Instance.RemoteConfig.GetString(AddressKey));

    private static bool IsHidden => StoredSettings.GetInt(DontShowKey) == 1;

    /// <summary>Opens the notice page in the browser. The page is never hidden, so the flag makes no difference.</summary>
    public static void Show(bool ignoreDontShowForDay) =>
        Device.OpenLink(FirebaseService.Instance.RemoteConfig.GetString(AddressKey));

    public static UINoticeWindow? CreateInstance() => FindOrCreate(TemplatePath);

    public static void KillInstance() => Instance?.DestroyWindow();

    /// <summary>False only for the very notice that the player hid on this day of the year.</summary>
    public static bool CanShowNotice(string content, bool ignoreDontShowForDay)
    {
        if (ignoreDontShowForDay || !IsHidden)
            return true;

        _ = DateTime.TryParse(StoredSettings.GetString(HideTimeKey), CultureInfo.InvariantCulture, out var hiddenAt);
        return hiddenAt.DayOfYear != Clock.Now.DayOfYear || Hash(content) != StoredSettings.GetInt(HashKey);
    }

    public void OnDontShowToggleChange(bool isOn) => _dontShowForDay = isOn;

    public void OnClickConfirm()
    {
        StoredSettings.SetInt(DontShowKey, _dontShowForDay ? 1 : 0);
        if (_dontShowForDay)
        {
            StoredSettings.SetString(HideTimeKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
            StoredSettings.SetInt(HashKey, Hash(Content));
        }
        KillInstance();
    }

    protected override void OnEnable() => _dontShowToggle.IsOn = IsHidden;

    // The runtime's own string hash differs from one run to the next, and this one is stored.
    private static int Hash(string text) => text.Aggregate(17, (hash, character) => hash * 31 + character);
}
