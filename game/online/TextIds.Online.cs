/*
 * Adds the text ids for start-up, sign-in, account deletion and settings messages to the partial
 * class that also holds the VIP panel's ids. Each constant is a key of the kind that Locale.Text
 * takes, not the text itself. All parts form one class, so a name used here must not occur in
 * another part, or the build fails.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    /// <summary>
    /// Ids are strings of ten digits and must stay strings: read as a number, an id such as
    /// "0100010124" would lose its leading zero and no longer be the same key.
    /// </summary>
    public const string IntroStart = "1900030001";
    public const string ChooseSignIn = "1900030002";
    public const string IntroSigningIn = "1900030003";
    public const string IntroLoadingRecords = "1900030004";
    public const string IntroReady = "1900030008";
    public const string QuitGame = "1900030011";
    public const string ServerClosedTitle = "1900030046";
    public const string ServerClosed = "1900030047";
    public const string UpdateNeededTitle = "1900030049";
    public const string UpdateNeeded = "1900030050";
    /// <summary>
    /// This id and the next come from other ranges than their neighbours; "0105000190" follows
    /// directly on VipDailyMetal's "0105000189".
    /// </summary>
    public const string ConfirmWord = "0100010124";
    public const string DeleteAccountName = "0105000190";

    /// <summary>
    /// From here to the end the ids begin with 9003. The VIP titles begin with 9009 and can share
    /// the last digits, as "9003000071" and "9009000071" do, so compare whole ids.
    /// </summary>
    public const string Tagline = "9003000001";
    public const string SplashPresents = "9003000002";
    public const string SkipClip = "9003000003";
    public const string StoryOutbreak = "9003000011";
    public const string StorySquad = "9003000012";
    public const string StoryHourglass = "9003000013";
    public const string StoryRescue = "9003000014";

    public const string PolicyTitle = "9003000021";
    public const string PolicyTerms = "9003000022";
    public const string PolicyPrivacy = "9003000023";
    public const string PolicyAgree = "9003000024";
    public const string SignInTitle = "9003000030";

    public const string PlayAsGuest = "9003000031";
    public const string PlayAsGuestHint = "9003000032";
    public const string SignInWithGoogle = "9003000033";
    public const string SignInWithApple = "9003000034";
    public const string SignInHint = "9003000035";
    public const string SheetTitle = "9003000041";
    public const string SheetNotice = "9003000042";
    public const string SheetEmail = "9003000043";
    public const string SheetEmailExample = "9003000044";
    public const string SheetPassphrase = "9003000045";
    public const string SheetPassphraseRule = "9003000046";
    public const string SheetNewAccountHint = "9003000047";
    public const string SheetSubmit = "9003000048";
    public const string SheetWrongPassphrase = "9003000049";
    public const string SheetMalformed = "9003000050";
    public const string SheetTooManyTries = "9003000051";
    public const string SheetUnreachable = "9003000052";
    public const string SettingsResetTitle = "9003000053";
    public const string SettingsReset = "9003000054";
    public const string DeviceRepairedTitle = "9003000055";
    /// <summary>
    /// The numbers rise but are not continuous: this one jumps from 55 to 58. A gap here does not
    /// show that an id is free.
    /// </summary>
    public const string SettingsRenewed = "9003000058";

    /// <summary>
    /// In this group a title has the id just before its message, as with 61 and 62, though a title
    /// can have more than one message.
    /// </summary>
    public const string StartUpFailedTitle = "9003000061";
    public const string StartUpFailed = "9003000062";
    public const string StartUpUnreachable = "9003000063";
    public const string SignedOutTitle = "9003000064";
    public const string SignedOut = "9003000065";
    public const string Reconnecting = "9003000066";
    public const string ReconnectingHint = "9003000067";
    public const string SignInFailedTitle = "9003000068";
    public const string SignInFailed = "9003000069";
    public const string DiskFullHint = "9003000070";

    public const string DeleteAccountTitle = "9003000071";
    public const string DeleteAccountWarning = "9003000072";
    public const string DeleteAccountInstruction = "9003000073";
    public const string DeleteAccountPlaceholder = "9003000074";
    public const string KeepAccount = "9003000075";
    public const string DeleteAccount = "9003000076";
    public const string DeleteAccountFailed = "9003000077";
    public const string UnsavedTitle = "9003000078";
    public const string Unsaved = "9003000079";

    public const string AdCountdown = "9003000081";

    /// <summary>
    /// As constants, the values are copied into the code that uses them, so after a change any
    /// assembly that refers to them must be rebuilt too.
    /// </summary>
    public const string FolderTaken = "9003000091";
    public const string FolderNotWritable = "9003000092";
    public const string FolderLeadsNowhere = "9003000093";
    public const string SettingsRefused = "9003000094";
    public const string SettingsReadOnlyTitle = "9003000095";
    public const string SettingsReadOnly = "9003000096";
    public const string SettingsPartIsFolder = "9003000097";
    public const string SettingsDiskFull = "9003000098";
}
