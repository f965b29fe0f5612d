/*
 * Adds the text ids of the coupon and credits windows to the shared partial class TextIds, where a
 * name may be declared in one part only.
 */
namespace Quorvel.Framework;

// The coupon and credits windows.
public static partial class TextIds
{
    public const string CouponHead = "9009000090";
    public const string CouponPlaceholder = "9009000091";
    public const string CouponNote = "9009000092";
    public const string SpecialThanks = "9009000093";
    public const string HonoraryMembers = "9009000094";
    public const string CreditsFonts = "9009000095";
    public const string CreditsFontsText = "9009000096";
    /// <summary>
    /// The title of the libraries entry has no matching text id, because UIMainLobbyCreatorsView
    /// passes its own untranslated list of names as that entry's text.
    /// </summary>
    public const string CreditsLibraries = "9009000097";
    public const string CreditsMade = "9009000098";
    public const string CreditsMadeText = "9009000099";
    public const string CreditsSquad = "9009000100";
    public const string CreditsSquadText = "9009000101";
    public const string CreditsDoctor = "9009000102";
    public const string CreditsDoctorText = "9009000103";
    public const string CreditsPlayer = "9009000104";
    public const string CreditsPlayerText = "9009000105";
}
