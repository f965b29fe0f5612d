namespace Quorvel.BattleView;

/// <summary>The assistant's aiming mark, which only Duzar has; the constants are the ids of the tweens on it.</summary>
public sealed class UIAssistantCrossHair : CrossHairBase
{
    public const string ShotId = "assistantCrosshair.shot";
    public const string FadeInId = "assistantCrosshair.fadein";
    public const string FadeOutId = "assistantCrosshair.fadeout";

    protected override void OnStart() => Object.SetActive(MainGameAssistantView.IsInSquad);
}
