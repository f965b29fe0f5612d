namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The partner and team skill button.</summary>
public sealed class UITeamSkillButtonView : View<MainGameApplication>
{
    public static Action? CoolDownMethod { get; set; }
    public bool OnPartnersSkill { get; set; }
    public Vector3 PartnerSkillViewPosition { get; set; }
    public void UpdateButtonState() { }
}
