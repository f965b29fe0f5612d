namespace Quorvel.BattleView;

/// <summary>The character's aiming mark; the constants are the ids of the tweens on it.</summary>
public sealed class UICrossHair : CrossHairBase
{
    public const string ShotId = "crosshair.shot";
    public const string FadeInId = "crosshair.fadein";
    public const string FadeOutId = "crosshair.fadeout";
}
