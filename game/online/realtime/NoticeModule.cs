/*
 * Serves the notice from the stored settings while its saved version is at least the one
 * InitializeAsync read from the remote configuration, and otherwise downloads and stores it anew.
 */
using System.Text;

namespace Ventaro.Firebase.Quorvel;

/// <summary>The notice text in the device's language, downloaded again only when its version rises.</summary>
public sealed class NoticeModule(FirebaseService main) : ServiceModuleBase<FirebaseService>(main)
{
    public const string Platform = "android";

    private const long MaxNoticeBytes = 1024 * 1024;

    private int noticeVersion;

    /// <summary>The module's stored settings.</summary>
    public enum PrefsKey
    {
        /// <summary>
        /// Member names become part of the stored keys, as in VTFB-notice-Int_CachedVersion, so
        /// renaming one orphans its saved value.
        /// </summary>
        Int_CachedVersion,
        Str_CachedNotice,
    }

    public override string ModuleName => "notice";

    public override Task InitializeAsync()
    {
        LoadConfig();
        return Task.CompletedTask;
    }

    public async Task<string> GetNotice()
    {
        var cached = GetPrefsString(PrefsKey.Str_CachedNotice, "");
        var isCurrent = cached != "" && GetPrefsInt(PrefsKey.Int_CachedVersion, 0) >= noticeVersion;
        return isCurrent ? cached : await DownloadNoticeAsync();
    }

    /// <summary>
    /// A missing or non-numeric setting throws FormatException, which fails the service's start-up
    /// too.
    /// </summary>
    private void LoadConfig() => noticeVersion = (int)Main.RemoteConfig.GetLong("Notice_Version");

    private async Task<string> DownloadNoticeAsync()
    {
        var bytes = await Main.Storage.DownloadAsync(GetNoticeStorageReference(Locale.Locale.GetLocaleCode()), MaxNoticeBytes);
        var text = Encoding.UTF8.GetString(bytes);
        // Text goes before version: if the second write is never reached, the older number still
        // forces a new download.
        SetPrefsString(PrefsKey.Str_CachedNotice, text);
        SetPrefsInt(PrefsKey.Int_CachedVersion, noticeVersion);
        return text;
    }

    /// <summary>
    /// With locale code en, a next-version build gets /notice/android/notice_en-next.txt.
    /// </summary>
    private string GetNoticeStorageReference(string localeCode) =>
        $"/notice/{Platform}/notice_{localeCode}{(Main.IsNextVersion ? "-next" : "")}.txt";
}
