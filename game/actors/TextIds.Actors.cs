/*
 * Gives the actors' messages their keys, which a caller turns into words through Locale.Text. The
 * keys are strings because as numbers the first two would lose their leading zero. Constants are
 * compiled into their callers, so those must be rebuilt after a change.
 */
namespace Quorvel.Framework;

public static partial class TextIds
{
    public const string RescuePlea = "0100010152";
    public const string RescueThanks = "0100010153";
    public const string BonusMonsterAppeared = "9007000001";
    public const string ProjectileCause = "9007000002";
    public const string ProjectileReward = "9007000003";
    public const string DoctorThanks = "9007000004";
    public const string PetThanks = "9007000005";
    public const string FallingObjectAppeared = "9007000006";
    public const string FallingObjectLanded = "9007000007";
    public const string FallingMissileAppeared = "9007000008";
    public const string MissileAppeared = "9007000009";
    public const string MissileLanded = "9007000010";
    public const string MissileDowned = "9007000011";
    public const string TapPrompt = "9007000012";
    public const string TapExplodingMonster = "9007000013";
}
