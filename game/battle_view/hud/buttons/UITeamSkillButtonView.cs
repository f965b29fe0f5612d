using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>One button for two skills: it brings the partners out, and while they are out it fires the team's strike.</summary>
public sealed class UITeamSkillButtonView : View<MainGameApplication>
{
    /// <summary>The seconds between two strikes.</summary>
    public const int coolDown = 600;

    internal SceneObject _disabledCover = null!;
    internal Label _skillText = null!;
    internal Vector3 _partnerSkillViewPosition;

    private string _partnersSkillString = "";
    private string _teamSkillString = "";
    private Stat? _partnersSkillStat;
    private Stat? _teamSkillStat;

    static UITeamSkillButtonView() => ProcessState.OnReset(() => CoolDownMethod = null);

    public delegate void CoolDownDelegate();

    /// <summary>What the battle's model calls when the cooldown has run out.</summary>
    public static CoolDownDelegate? CoolDownMethod { get; private set; }

    /// <summary>Whether the partners are out.</summary>
    public bool OnPartnersSkill { get; set; }

    /// <summary>Where the camera stands while the partners are out.</summary>
    public Vector3 PartnerSkillViewPosition => _partnerSkillViewPosition;

    public Stat? PartnerSkillStat => _partnersSkillStat;

    /// <summary>How many partners the partner skill brings out at a level.</summary>
    public static int PartnerCountAt(int level) => level switch { < 3 => 1, < 7 => 2, < 14 => 3, _ => 4 };

    /// <summary>A stat's value as the minutes for which the partners stay.</summary>
    public static float ClampMinutes(float value) =>
        Math.Clamp(value, Stat.TeamSkillDurationTimeMin, Stat.TeamSkillDurationTimeMax);

    public static SceneObject Build()
    {
        var view = new UITeamSkillButtonView { _partnerSkillViewPosition = SceneStage.CameraPosition + new Vector3(0, 3, -6) };
        return Ui.RoundButton("TeamSkillButton", "squad").Silent().OnClick(view.OnTeamSkil).Covered(out view._disabledCover)
            .Capture("Text", out view._skillText).With(view);
    }

    /// <summary>Takes up the cooldown where the player record left it.</summary>
    public void Initialize()
    {
        UpdateStat();
        _partnersSkillString = Locale.Text(TextIds.PartnerSkillCaption);
        _teamSkillString = Locale.Text(TextIds.TeamSkillCaption);
        app.model.TeamSkillCooldown = User.Instance.TeamSkillCooldown;
    }

    public void UpdateStat()
    {
        _partnersSkillStat = GameData.Instance.GetStat(StatIds.PartnerSkill);
        _teamSkillStat = GameData.Instance.GetStat(StatIds.TeamSkill);
    }

    public void UpdateButtonState()
    {
        // Hidden before its first frame, it would never be initialised.
        if (_partnersSkillStat is null)
            return;

        var offersStrike = OnPartnersSkill && _teamSkillStat is { Level: > 0 };
        Object.SetActive(_partnersSkillStat.Level > 0);
        _skillText.Text = offersStrike ? _teamSkillString : _partnersSkillString;
        _disabledCover.SetActive(offersStrike ? app.model.TeamSkillCooldown != 0 : OnPartnersSkill);
    }

    /// <summary>A press of the button.</summary>
    public void OnTeamSkil()
    {
        UpdateStat();
        if (app.view.UserView.IsDead || _teamSkillStat is not { } teamSkill)
            return;

        if (!OnPartnersSkill)
        {
            app.controller.OnPartnersSkill(ClampMinutes(teamSkill.StatValue) * TimeSpan.SecondsPerMinute);
        }
        else if (app.model.TeamSkillCooldown == 0)
        {
            app.model.TeamSkillCooldown = coolDown;
            app.controller.OnTeamSkill(teamSkill);
        }
        UpdateButtonState();
    }

    protected override void OnWake() => CoolDownMethod = UpdateButtonState;

    protected override void OnStart()
    {
        Initialize();
        UpdateButtonState();
    }

    protected override void OnDestroy()
    {
        if (CoolDownMethod?.Target == this)
            CoolDownMethod = null;
    }
}
